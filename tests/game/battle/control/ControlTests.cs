/*
 * Plays short scenes to check how the acting stickman stands, walks, jumps, falls and flies, and
 * that nothing of this leaks into the next turn. Each test makes a match, directly or inside a
 * Duel, puts him somewhere by setting his position, and then acts through keys, the mouse or
 * helpers such as Jump, Choose and Use. Input and physics take effect as frames are stepped, so
 * waits stand between an action and its check. Tests about the change of turn run on until the
 * next one, after which match.Acting is another stickman.
 */
using System.Globalization;
using static Craterfall.Game.ORVManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public class ControlTests
{
    /// <summary>
    /// A place with no ground to land on: a stickman put here is lost, and his turn ends.
    /// </summary>
    static readonly Vector2 OverTheSea = new(-3300, 0);

    [Theory, MemberData(nameof(MapTests.AllMaps), MemberType = typeof(MapTests))]
    public void Stickmen_stand_still_on_their_own_spawn_points(MapType map)
    {
        using var match = Mishaps.Duel(map, teamSize: 6);
        // ToList takes the positions now; a lazy query would read them after the wait and compare
        // each with itself.
        var before = match.Stickmen.Select(stickman => stickman.Node.Position).ToList();

        match.Player.Wait(5);

        Assert.All(match.Stickmen, (stickman, id) => Assert.True(Vector2.Distance(before[id], stickman.Node.Position) < 1));
        // Rounds positions to cells of 50 units; twelve different cells for two teams of six mean
        // that no two stickmen share a spawn point.
        Assert.Equal(12, before.DistinctBy(point => (MathF.Round(point.X / 50), MathF.Round(point.Y / 50))).Count());
    }

    [Fact]
    public void He_crosses_slopes_seams_and_a_bridge_without_leaving_the_ground()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        match.Enemies[0].Node.Active = false;
        match.Acting.Node.Position = match.Roster.SpawnPointsBlocksTeamA[0].Position;
        match.Player.Wait(1);

        match.Player.Input.Press(Key.D);
        match.Player.WaitUntil(() =>
        {
            // Stands inside the condition so that it is checked again and again on the way and not
            // just on arrival.
            Assert.True(match.Control.IsGrounded);
            return match.Acting.Node.Position.X > 0;
        }, seconds: 25);
    }

    [Fact]
    public void He_jumps_out_of_a_bazookas_crater()
    {
        using var match = Mishaps.Duel();
        var start = match.Acting.Node.Position;
        match.BlastBeside(match.Acting, 0, spared: match.Acting.StickmanID);
        // Eight frames in, the ground under him is gone and he must count as falling, though the
        // blast is still around him.
        match.Player.Step(8);
        Assert.False(match.Control.IsGrounded, "A blast is nothing to stand on.");
        match.Player.Wait(1);
        // Confirms the depth of the crater, so that the jump below starts from its bottom.
        Assert.InRange(start.Y - match.Acting.Node.Position.Y, 85, 100);

        match.Player.Input.Press(Key.D);
        match.Player.Wait(0.8f);
        match.Jump();
        match.Player.Wait(0.5f);

        Assert.True(match.Acting.Node.Position.X > start.X + 100);
    }

    [Theory]
    [InlineData(35, true, true)]
    [InlineData(50, true, false)]
    [InlineData(62, false, true)]
    public void Walking_takes_him_up_slopes_of_up_to_55_degrees_and_he_stands_still_where_friction_holds_him(
        float slope, bool climbs, bool standsStill)
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        match.Enemies[0].Node.Active = false;
        // Lays the slope high above the map, at 2400, clear of its own ground. At 50 degrees its
        // 600 units of length rise by about 460.
        var (foot, top) = (new Vector2(0, 2400), new Vector2(0, 2400) + Geometry.Direction(slope) * 600);
        var ground = new OutlineCollider { Layer = Layers.Ground };
        // A flat stretch 600 units long leads up to the foot of the slope, on a body that reaches
        // down to 2200.
        ground.SetOutline([[new(-600, 2200), top with { Y = 2200 }, top, foot, new(-600, 2400)]]);
        match.Player.Scene.Root.AddChild(new Node { Tag = Tags.Ground }).Add(ground);
        // Starts him on the flat, 150 units before the slope, with his soles at ground level.
        match.Acting.MoveTo(new Vector2(-150, 2400 + StickmanFigure.Height / 2));
        match.Player.Wait(0.5f);

        var highest = 0f;
        match.Player.Input.Press(Key.D);
        for (var frame = 0; frame < 300; frame++)
        {
            match.Player.Step();
            // The highest point of his soles above the foot of the slope; the maximum is kept
            // because he may slide back before the key is let go.
            highest = MathF.Max(highest, match.Acting.Node.Position.Y - StickmanFigure.Height / 2 - foot.Y);
        }

        match.Player.Input.Release(Key.D);
        match.Player.Wait(0.5f);
        // Taken half a second after the key is released, so the end of the walk is not mistaken
        // for sliding.
        var stop = match.Acting.Node.Position;
        match.Player.Wait(1);

        // At 35 degrees he climbs and stays, at 50 he climbs but slides back once the key is up,
        // and at 62 he does not get up at all.
        Assert.Equal(climbs, highest > 150);
        // Where he should fail, he must stay under 60 units, well short of the 150 that count as a
        // climb.
        Assert.True(climbs || highest < 60, $"He got {highest} up a slope of {slope} degrees.");
        Assert.Equal(standsStill, Vector2.Distance(stop, match.Acting.Node.Position) < 1);
    }

    [Fact]
    public void He_cannot_shove_another_stickman()
    {
        using var match = Mishaps.Duel();
        var other = match.Enemies[0].Node;
        var before = other.Position;
        // Close beside the other, and a little above the ground so that he does not start inside
        // it.
        match.Acting.Node.Position = before + new Vector2(-60, 10);

        match.Walk(3);

        // A few units are allowed for settling; a shove over three seconds of walking would go
        // much further.
        Assert.InRange(Vector2.Distance(before, other.Position), 0, 3);
    }

    [Theory]
    [InlineData(400, 100)]
    [InlineData(830, 85)]
    [InlineData(1700, 0)]
    public void A_fall_hurts_by_its_height(float height, int hitPoints)
    {
        using var match = Mishaps.Duel(MapType.Sunrise, teamSize: 2);
        var faller = match.Acting;
        faller.Node.Position = match.Roster.SpawnPointsBlocksTeamA[1].Position + new Vector2(0, height);

        match.Player.Wait(3);

        Assert.InRange(faller.StickmanHP, hitPoints - 1, hitPoints + 1);
        // The turn goes on after a fall that he survives and ends with one that kills him.
        Assert.Equal(hitPoints > 0, match.Game.TurnIsLive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_held_through_the_change_of_turn_moves_nobody(bool drowned)
    {
        using var match = Mishaps.Duel(MapType.Sunrise, teamSize: 2);
        match.Player.Input.Press(Key.A);
        // One frame with the key down makes sure that the press belongs to the old turn.
        match.Player.Step();
        // The turn ends in one of two ways, by his death in the sea or by the clock.
        if (drowned)
            match.Acting.Node.Position = OverTheSea;
        else
            match.Game.TimeOut();
        match.RunUntilNextTurn();
        // Read after the change of turn, so this is the place of the next stickman and not of the
        // one who held the key.
        var before = match.Acting.Node.Position;

        match.Player.Wait(1);
        match.Player.Input.Release(Key.A);
        match.Player.Step();

        // Neither the held key nor its release may move him or turn him to the left.
        Assert.Equal((before, false), (match.Acting.Node.Position, match.Acting.Flip));
    }

    [Fact]
    public void Letting_go_of_one_walk_key_leaves_the_other_in_charge()
    {
        using var match = Mishaps.Duel();
        match.Player.Input.Press(Key.D);
        match.Player.Step();
        // A is pressed and let go while D stays down, so D must take over again: he moves, and
        // faces right.
        match.Player.Tap(Key.A);

        Assert.Equal((ControlManager.State.Move, false), (match.Control.RealState, match.Acting.Flip));
    }

    /// <summary>The training's line says to keep D held from the brink, through the glide, to the flag beyond.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_key_held_down_walks_on_after_a_landing_under_the_canopy_or_a_weapon_chosen(bool glides)
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        match.Enemies[0].Node.Active = false;
        (match.Acting.Node.Position, match.Game.ControlManager.VecSt) = (new Vector2(-2250, 40), new Vector2(-2250, 40));
        match.Player.Wait(1);
        match.Player.Input.Press(Key.D);
        match.Player.Wait(0.5f);
        // The weapon is chosen with D still down; without a glide, this alone must not stop the
        // walk.
        match.Choose(WeaponType.Parachute);
        if (glides)
        {
            match.Player.Tap(Key.W);
            match.Player.Wait(0.3f);
            match.Player.Tap(Key.Space);
            // Waits for the canopy to open before waiting for it to close. It is closed at first
            // too, so the second wait alone would end at once.
            match.Player.WaitUntil(() => match.Acting.ParachuteGO.Active);
            match.Player.WaitUntil(() => !match.Acting.ParachuteGO.Active && !match.Control.DontWork);
        }

        var start = match.Acting.Node.Position.X;
        match.Player.Wait(1);
        // He walks about 120 units in a second, so this range means that he walked for the whole
        // of it.
        Assert.InRange(match.Acting.Node.Position.X - start, 100, 140);
    }

    [Fact]
    public void A_teleport_cut_short_does_not_end_the_next_stickmans_turn()
    {
        using var match = Mishaps.Duel(MapType.Sunrise, teamSize: 2);
        // Sets by hand the flag that a teleport would leave behind, then loses him before he
        // lands.
        match.Control.checkGrounded = true;
        match.Acting.Node.Position = OverTheSea;
        match.RunUntilNextTurn();

        // The jump takes the next stickman off the ground and lets him land; a leftover of the
        // teleport would end his turn here.
        match.Jump();
        match.Player.Step();

        Assert.True(match.Game.TurnIsLive);
    }

    [Fact]
    public void A_teleport_into_the_sea_ends_that_turn_and_not_the_next()
    {
        using var duel = new Duel();
        var (match, traveller) = (duel.Match, duel.Shooter);
        match.Grant(WeaponType.Teleport);
        match.Place(WeaponType.Teleport, OverTheSea);
        // Waits for his death first, so that the turn which ends is surely his own.
        match.Player.WaitUntil(() => traveller.StickmanHP == 0, seconds: 10);
        match.RunUntilNextTurn();
        Assert.NotEqual(traveller, match.Acting);

        // As above, a jump by the next stickman would bring out anything left over from the
        // teleport.
        match.Jump();
        match.Player.Step();

        Assert.True(match.Game.TurnIsLive);
    }

    [Fact]
    public void A_jetpack_burns_fuel_whether_steered_or_not_and_lets_him_fall_once_it_is_gone()
    {
        using var duel = new Duel();
        var (match, player, flier) = (duel.Match, duel.Player, duel.Shooter);
        // Flight sets the gravity scale to 0, so the value to be given back must be read before
        // it.
        var gravity = flier.StRigibody.GravityScale;
        match.Grant(WeaponType.Jackpack);
        match.Fire(WeaponType.Jackpack);
        player.Wait(1);

        // A knob held at the middle of its base still flies, at the least speed. A hair to the right, so to the right.
        player.Press(player.Scene.Camera.WorldToScreen(match.Control.Circle.Position + Vector2.One));
        player.Step();
        // Read after the first frame with the knob held, so that the next 60 frames are all flown
        // alike.
        var (fuel, start) = (Fuel(), flier.Node.Position);
        player.Step(60);
        // The one number fills both X and Y: 10/7 of a unit a frame on each axis, about 86 after
        // 60 frames.
        Assert.InRange(Vector2.Distance(start + new Vector2(60 * 10 / 7f), flier.Node.Position), 0, 1);
        // One unit of fuel goes in ten frames.
        Assert.Equal(fuel - 6, Fuel());

        player.Release();
        player.Step(60);
        // Another 60 frames without a hand on the knob cost the same 6 units, 12 in all since the
        // first reading.
        Assert.Equal(fuel - 12, Fuel());
        // DontWork stays set for as long as he flies, so its end marks the end of the flight.
        player.WaitUntil(() => !match.Control.DontWork, seconds: 20);

        Assert.Equal((gravity, true), (flier.StRigibody.GravityScale, match.Game.TurnIsLive));
        // Reads the fuel from the text on the screen, so the display is tested along with the
        // burning.
        int Fuel() => int.Parse(match.Control.JackpackTxt.Text, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Keys_steer_a_jetpack_even_if_held_from_before_or_while_the_mouse_drags_the_world()
    {
        using var duel = new Duel();
        var (match, player, flier) = (duel.Match, duel.Player, duel.Shooter);
        match.Grant(WeaponType.Jackpack);
        match.Choose(WeaponType.Jackpack);
        // D goes down before the jetpack is used, so no new press reaches it in flight and the
        // held key must be noticed.
        player.Input.Press(Key.D);
        match.Use();
        player.Wait(1);
        // Pressed well away from him and his knob, so the drag moves the world and must not take
        // over the steering.
        player.Press(player.Scene.Camera.WorldToScreen(flier.Node.Position + new Vector2(-400, 300)));
        player.MoveTo(player.Scene.Camera.WorldToScreen(flier.Node.Position + new Vector2(-600, 200)));

        player.Input.Press(Key.W);
        player.Step();
        var start = flier.Node.Position;
        player.Step(30);
        // The mean movement in a frame, over 30 frames of steady flight.
        var step = (flier.Node.Position - start) / 30;
        player.Input.Release(Key.W);
        player.Input.Release(Key.D);
        player.Release();
        player.Step();

        // Both keys together push the knob to the rim halfway between them.
        var diagonal = match.Control.Circle.Size.X / 2 * MathF.Sqrt(0.5f) / 7;
        Assert.InRange(step.X, diagonal - 0.1f, diagonal + 0.1f);
        Assert.InRange(step.Y, diagonal - 0.1f, diagonal + 0.1f);
        // With keys and mouse let go, the knob must be back in the middle.
        Assert.Equal(Vector2.Zero, match.Control.Joystick.LocalPosition);
    }

    [Theory]
    [InlineData(WeaponType.Parachute, false)]
    [InlineData(WeaponType.Parachute, true)]
    [InlineData(WeaponType.Jackpack, true)]
    public void A_flight_cut_short_gives_back_gravity_and_the_turn(WeaponType gear, bool knockedDown)
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var flier = match.Acting;
        var gravity = flier.StRigibody.GravityScale;
        match.Grant(gear);
        match.Choose(gear);
        match.Player.Wait(0.5f);
        // Lifts him 300 units and lets a few frames pass, so that he is in the air when the gear
        // is used.
        flier.Node.Position += new Vector2(0, 300);
        match.Player.Step(3);
        match.Use();
        match.Player.Wait(1);
        // Proves that he is in flight; otherwise there would be nothing to cut short.
        Assert.Equal(0, flier.StRigibody.GravityScale);

        // The parachute's turn is ended by the clock, in one case with a knock-down on top. The
        // jetpack's is cut short by the knock-down alone.
        if (gear == WeaponType.Parachute)
            match.Game.TimeOut();
        if (knockedDown)
            match.KnockDown(flier);
        match.RunUntilNextTurn();

        // The gravity is that of the flier, who is no longer the acting stickman by now.
        Assert.Equal((gravity, 0), (flier.StRigibody.GravityScale, match.Game.CCount));
    }
}
