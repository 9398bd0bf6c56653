/*
 * Lays out three stickmen close together and checks that their name plates keep clear of each
 * other, the aim line, the angle text and the top bar. The constructor places them and pans to the
 * one aiming; each test then sets zoom and pose and waits for the plates to settle. Plates, text
 * and bar are all turned into world coordinates by the helpers at the end, so they can be compared
 * at any zoom.
 */
namespace Craterfall.Tests;

/// <summary>Three stickmen shoulder to shoulder, one of them aiming, seen at each zoom.</summary>
public sealed class NamePlateTests : IDisposable
{
    const float Room = 55;
    const float HeadRadius = 15;

    /// <summary>
    /// Distances from the aiming stickman, who takes the first place: one neighbour almost touches
    /// him at 26, the other stands at 90.
    /// </summary>
    static readonly float[] places = [0, 26, 90];

    readonly Match match = Mishaps.Duel(ORVManager.MapType.Sunrise, teamSize: 2);

    public NamePlateTests()
    {
        var (x, y) = (-2250f, 40f);
        // False sorts before true, so the acting stickman comes first and gets offset 0. The sort
        // is stable and leaves the others in their order.
        foreach (var (i, stickman) in match.Stickmen.Take(3).OrderBy(stickman => stickman != match.Acting).Index())
            stickman.Node.Position = new Vector2(x + places[i], y);

        // A long name takes up more than the bar beneath it, and reaches over to the next plate.
        var farthest = match.Stickmen.Take(3).MaxBy(stickman => stickman.Node.Position.X)!;
        farthest.StickmanName = "Lumberjack";
        farthest.SetText();
        match.Player.Wait(1);
        match.PanTo(match.Acting.Node.Position);
    }

    public void Dispose() => match.Dispose();

    /// <summary>
    /// Two group sizes, four poses and two zooms give 16 cases. The angle of 88 is almost straight
    /// up, where the line passes closest to his own plate.
    /// </summary>
    public static TheoryData<int, bool, int, float> Aims()
    {
        var aims = new TheoryData<int, bool, int, float>();
        foreach (var stickmen in new[] { 2, 3 })
        {
            foreach (var (backwards, angle) in new[] { (false, 0), (false, 45), (false, 88), (true, 45) })
            {
                foreach (var notches in new[] { 5f, -10f })
                    aims.Add(stickmen, backwards, angle, notches);
            }
        }

        return aims;
    }

    /// <summary>Backwards is an aim of 135°: he faces the other way, with his neighbours still before him.</summary>
    [Theory]
    [MemberData(nameof(Aims))]
    public void Name_plates_stay_on_their_owners_clear_of_each_other_and_of_the_aim(
        int stickmen, bool backwards, int angle, float notches)
    {
        var close = match.Stickmen.Take(3).OrderBy(stickman => stickman != match.Acting).ToList();
        var side = backwards ? -1 : 1;
        var origin = close[0].Node.Position;
        // Neighbours stand on the side he faces. With two stickmen the third is moved 700 away,
        // and his plate is not examined.
        foreach (var (i, stickman) in close.Index().Skip(1))
            stickman.Node.Position = origin + new Vector2(side * (i < stickmen ? places[i] : 700), 0);
        if (backwards)
            match.Acting.FlipLeft();
        match.Player.Input.Scroll(notches);
        match.Choose(Stickman.WeaponType.Bazuka);
        match.Aim(angle);
        match.Player.Wait(1.5f);

        var plates = close.Take(stickmen).Select(stickman => (stickman, bounds: Bounds(stickman.NamePlate))).ToList();
        // The places after 1.5 seconds are kept, to be compared with those 30 steps later.
        var settled = plates.Select(plate => plate.stickman.NamePlate.Position).ToList();
        foreach (var (stickman, plate) in plates)
        {
            var (owner, middle) = (stickman.Node.Position.X, (plate.Min.X + plate.Max.X) / 2);
            // A plate may slide sideways, but its owner must stay at least 14 inside either end:
            // the head radius less 1 for tolerance.
            Assert.InRange(owner, plate.Min.X + HeadRadius - 1, plate.Max.X - HeadRadius + 1);
            // The middle of the plate must be no farther from its owner than from any other
            // stickman, or it would seem to name the wrong one.
            Assert.All(close.Where(other => other != stickman), other =>
                Assert.True(MathF.Abs(middle - owner) <= MathF.Abs(middle - other.Node.Position.X),
                    $"{stickman.StickmanName}'s plate is over {other.StickmanName}."));
            Assert.False(DotsOver(plate), $"The aim line runs over {stickman.StickmanName}'s plate.");
            Assert.False(Overlap(plate, AngleText()), $"{stickman.StickmanName}'s plate covers the angle.");
            Assert.True(plate.Max.Y <= BarBottom, $"{stickman.StickmanName}'s plate is behind the top bar.");
        }

        // Each plate is paired only with those after it, so three plates give the pairs 0-1, 0-2
        // and 1-2.
        Assert.All(plates.SelectMany((plate, i) => plates.Skip(i + 1), (plate, other) => (plate, other)),
            pair => Assert.False(Overlap(pair.plate.bounds, pair.other.bounds), "Two plates overlap."));

        match.Player.Step(30);
        // A layout that keeps pushing plates back and forth would pass the checks above at one
        // moment; moving more than 0.5 shows it here.
        Assert.All(plates.Zip(settled), pair =>
            Assert.InRange(Vector2.Distance(pair.First.stickman.NamePlate.Position, pair.Second), 0, 0.5f));
    }

    [Fact]
    public void A_plate_never_hides_behind_the_top_bar()
    {
        var camera = match.Player.Scene.Camera;
        match.Player.Input.Scroll(10);
        match.Player.Wait(1);
        // The camera looks at a point 0.6 of its half height below him, which brings him up near
        // the bar.
        match.PanTo(match.Acting.Node.Position - new Vector2(0, camera.HalfHeight * 0.6f));
        match.Player.Wait(1);

        var top = Bounds(match.Acting.NamePlate).Max.Y;
        // This guards the setup: with him behind the bar himself, the check of the plate would
        // mean little.
        Assert.True(match.Acting.Node.Position.Y < BarBottom, "He is out of sight.");
        Assert.True(top <= BarBottom, $"The plate reaches {top}, and the bar down to {BarBottom}.");
    }

    /// <summary>
    /// Converted on each call, because the same screen height lies at another world height after a
    /// zoom or a pan.
    /// </summary>
    float BarBottom => match.Player.Scene.Camera.ScreenToWorld(new Vector2(0, 345)).Y;

    /// <summary>What the aim's angle takes up, or nothing when it is not shown.</summary>
    (Vector2 Min, Vector2 Max) AngleText()
    {
        var text = match.Player.Get<Deg>().DegTxt;
        var reach = new Vector2(text.TextWidth / 2, 14) * text.LossyScale.Y;
        // The default is an empty box at the world's origin. The plates stand near x = -2250, so
        // it overlaps none of them.
        return text.ActiveInScene ? (text.Position - reach, text.Position + reach) : default;
    }

    /// <summary>From the foot of the bar to the top of the name, and as wide as the wider of the two.</summary>
    static (Vector2 Min, Vector2 Max) Bounds(NamePlate plate)
    {
        // The absolute value keeps the lower corner below the upper one even if a flip makes the
        // scale negative.
        var scale = MathF.Abs(plate.LossyScale.Y);
        // The plate's position is the middle of its lower edge. At scale 1 a short name gives a
        // box from -36 to 36 and 55 high; a name wider than 72 widens it.
        var half = new Vector2(MathF.Max(72, plate.StickmanNameText.TextWidth) * scale / 2, 0);
        return (plate.Position - half, plate.Position + half + new Vector2(0, Room * scale));
    }

    /// <summary>
    /// Boxes that share up to 1 unit count as apart: with one ending at 10 and the next beginning
    /// at 9, the test 9 &lt; 9 fails.
    /// </summary>
    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    /// <summary>Whether any of the dots, from the muzzle out, lies inside the plate.</summary>
    bool DotsOver((Vector2 Min, Vector2 Max) plate)
    {
        var dots = (Sprite)match.Acting.MainTrajectory;
        var length = dots.Picture!.Size.X;
        // Samples 21 points, both ends included, a twentieth of the picture's length apart.
        // ToWorld takes them from the sprite's own space to the world, where the plate's box is
        // measured.
        return Enumerable.Range(0, 21).Select(i => dots.ToWorld(new Vector2(length * i / 20, 0)))
            .Any(point => point.X > plate.Min.X && point.X < plate.Max.X && point.Y > plate.Min.Y && point.Y < plate.Max.Y);
    }
}
