namespace Craterfall.Tests;

/// <summary>Three stickmen shoulder to shoulder, one of them aiming, seen at each zoom.</summary>
public sealed class NamePlateTests : IDisposable
{
    const float Room = 55;

    readonly Match match = Mishaps.Duel(ORVManager.MapType.Sunrise, teamSize: 2);

    public NamePlateTests()
    {
        var (x, y) = (-2250f, 40f);
        float[] places = [0, 26, 90];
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

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-10)]
    public void Name_plates_of_neighbours_keep_clear_of_each_other_and_of_the_aim_at_every_zoom(float notches)
    {
        match.Player.Input.Scroll(notches);
        match.Choose(Stickman.WeaponType.Bazuka);
        foreach (var angle in new[] { 88, 45, -60 })
        {
            match.Aim(angle);
            match.Player.Wait(1.5f);
            var plates = match.Stickmen.Take(3).Select(stickman => Bounds(stickman.NamePlate)).ToList();
            Assert.All(plates.SelectMany((plate, i) => plates.Skip(i + 1), (plate, other) => (plate, other)),
                pair => Assert.False(Overlap(pair.plate, pair.other), $"At {angle}° two plates overlap."));
            Assert.False(DotsOver(plates[0]), $"At {angle}° the aim line runs over his plate.");
        }
    }

    [Fact]
    public void A_plate_never_hides_behind_the_top_bar()
    {
        var camera = match.Player.Scene.Camera;
        match.Player.Input.Scroll(10);
        match.Player.Wait(1);
        match.PanTo(match.Acting.Node.Position - new Vector2(0, camera.HalfHeight * 0.6f));
        match.Player.Wait(1);

        var (top, barBottom) = (Bounds(match.Acting.NamePlate).Max.Y, camera.ScreenToWorld(new Vector2(0, 345)).Y);
        Assert.True(match.Acting.Node.Position.Y < barBottom, "He is out of sight.");
        Assert.True(top <= barBottom, $"The plate reaches {top}, and the bar down to {barBottom}.");
    }

    /// <summary>From the foot of the bar to the top of the name, and as wide as the wider of the two.</summary>
    static (Vector2 Min, Vector2 Max) Bounds(NamePlate plate)
    {
        var scale = MathF.Abs(plate.LossyScale.Y);
        var half = new Vector2(MathF.Max(72, plate.StickmanNameText.TextWidth) * scale / 2, 0);
        return (plate.Position - half, plate.Position + half + new Vector2(0, Room * scale));
    }

    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    /// <summary>Whether any of the dots, from the muzzle out, lies inside the plate.</summary>
    bool DotsOver((Vector2 Min, Vector2 Max) plate)
    {
        var dots = (Sprite)match.Acting.MainTrajectory;
        var length = dots.Picture!.Size.X;
        return Enumerable.Range(0, 21).Select(i => dots.ToWorld(new Vector2(length * i / 20, 0)))
            .Any(point => point.X > plate.Min.X && point.X < plate.Max.X && point.Y > plate.Min.Y && point.Y < plate.Max.Y);
    }
}
