/*
 * Checks how weapons are handled through the controls: aiming, charging, backing out, running out
 * of time, placing things and taking doses. The tests share the field duel, which is new for each
 * case because xUnit creates an instance of the class per case and disposes of it afterwards. They
 * act through Match and Player as a person would, then read the state of Weapons and the duel.
 * Where a count of uses matters, it is read before the weapon is fired and compared at the end.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class WeaponHandlingTests : IDisposable
{
    readonly Duel duel = new();

    Match Match => duel.Match;
    Player Player => duel.Player;
    WeaponScript Weapons => duel.Weapons;

    public void Dispose() => duel.Dispose();

    [Fact]
    public void Pulling_the_knob_down_aims_up_from_either_side_of_him_and_through_a_turn()
    {
        Match.Choose(WeaponType.Bazuka);
        var centre = Player.Scene.Camera.WorldToScreen(duel.Start);
        Player.Press(Player.Get<Deg>().DegGreenGO);
        // The pointer goes to the right of him while the knob ends up on his left, opposite to the
        // way he aims.
        Player.MoveTo(centre + new Vector2(80, -60));
        Assert.InRange(Weapons.Dgree, 50, 51);
        Assert.True(Player.Get<Deg>().DegGreenGO.Position.X < duel.Start.X);

        var circle = Player.Get<Deg>();
        // The angle is worked out once more from the same pointer while the knob is still held;
        // this must not move the aim.
        Weapons.ChangeDegree(circle.LeftUp, circle.RightDownTR, Player.Scene.Camera.ScreenToWorld(Player.Input.Pointer));
        Player.Release();
        Match.Face(left: true);
        var barrel = duel.Shooter.MainTargetPoint.Position - duel.Shooter.MainSpawnPoint.Position;
        // Facing left mirrors the angle: about 50.5 becomes 180 - 50.5 = 129.5.
        Assert.InRange(barrel.Angle, 128.5f, 130.5f);
    }

    [Fact]
    public void A_weapon_taken_in_hand_points_where_the_aim_circle_says()
    {
        Match.Choose(WeaponType.Bazuka);
        Match.Aim(40);
        // Changing weapons after aiming is the point here: the new one has to take over the 40
        // degrees without the circle being touched.
        Match.Choose(WeaponType.Grenade);

        var throwing = duel.Shooter.MainTargetPoint.Position - duel.Shooter.MainSpawnPoint.Position;
        Assert.Equal(40, Weapons.Dgree);
        Assert.InRange(MathF.Abs(throwing.Angle), 39, 41);
    }

    [Fact]
    public void Only_the_acting_stickman_shows_the_dotted_aim_line_and_only_until_his_shot_has_gone()
    {
        List<string> seen = [];
        foreach (var weapon in new[] { WeaponType.Bazuka, WeaponType.Grenade, WeaponType.Cannon, WeaponType.Pistol })
        {
            var turn = Match.Game.TurnNumber;
            Match.Fire(weapon, angle: 45, charge: 40);
            // Goes frame by frame through the shot, the wait and the start of the next turn, so
            // that a line shown for a single frame is noticed.
            while (Match.Game.TurnNumber == turn || !Match.Game.TurnIsLive)
            {
                Player.Step();
                var waiting = Match.Game.waitForNextTurn >= 0;
                // For the acting stickman the line is wrong only during the wait between turns;
                // for the others it is wrong at any time. Except keeps each message once, however
                // many frames it lasts.
                seen.AddRange(Match.Stickmen
                    .Where(stickman => (stickman != Match.Acting || waiting) && stickman.MainTrajectory.ActiveInScene)
                    .Select(stickman => $"{stickman.StickmanName} after the {weapon}{(waiting ? ", in the wait" : "")}")
                    .Except(seen));
                // The next turn has to be accepted here, or it would not become live and the loop
                // would not end.
                if (Match.Game.WaitingForAcceptNextTurn)
                    Match.StartTurn();
            }
        }

        Assert.Empty(seen);
    }

    [Fact]
    public void A_full_charge_fires_once_by_itself_and_letting_go_later_does_nothing()
    {
        Match.Choose(WeaponType.BigJump);
        Match.Aim(80);
        var uses = duel.UsesOf(WeaponType.BigJump);
        // The key stays down through the whole charge, so the jump that follows comes from the
        // full charge and not from letting go.
        Player.Input.Press(Key.Space);
        Player.WaitUntil(() => Weapons.BigJump, seconds: 2);
        // The jump has to be over before the key is released, as the test is about a late release
        // starting a second one.
        Player.WaitUntil(() => !Weapons.BigJump);
        Player.Input.Release(Key.Space);
        Player.Step();

        Assert.False(Weapons.BigJump);
        Assert.Equal(uses - 1, duel.UsesOf(WeaponType.BigJump));
    }

    [Fact]
    public void A_press_in_the_middle_of_a_big_jump_opens_the_parachute()
    {
        Match.Fire(WeaponType.BigJump, angle: 84, charge: 80);
        // A speed below -50 means that he is past the top and falling when the key is tapped.
        Player.WaitUntil(() => duel.Shooter.StRigibody.Velocity.Y < -50);
        Player.Tap(Key.Space);
        Assert.True(duel.Shooter.Parachuteing);

        // Waits for the landing, when the weapon panel can be used again, so the full health
        // covers the whole descent.
        Player.WaitUntil(() => Player.CanPress(Weapons.OpenPanelWeapon));
        Assert.Equal(100, duel.Shooter.StickmanHP);
        Assert.True(Match.Game.timeMove);
    }

    [Theory]
    [InlineData(WeaponType.SniperRifle)]
    [InlineData(WeaponType.Beam)]
    [InlineData(WeaponType.Shild)]
    public void Backing_out_costs_nothing_and_gives_the_turn_back(WeaponType weapon)
    {
        Match.Grant(weapon);
        var uses = duel.UsesOf(weapon);
        Match.Fire(weapon);
        Player.Wait(1);
        Player.Tap(Key.Escape);
        Player.Wait(1);
        // Walking shows that the controls are his again; having both buttons usable shows that he
        // can still choose and fire.
        Match.Walk(0.5f);

        Assert.Equal(uses, duel.UsesOf(weapon));
        Assert.True(duel.Advance > 30 && Player.CanPress(Weapons.OneButton) && Player.CanPress(Weapons.OpenPanelWeapon));
    }

    [Fact]
    public void Between_pistol_shots_the_camera_comes_back_to_the_shooter()
    {
        Match.Grant(WeaponType.Pistol);
        Match.Fire(WeaponType.Pistol, angle: 75);
        // The camera first has to go more than 600 away with the shot. Without this step, a camera
        // that had not moved at all would pass.
        Player.WaitUntil(() => Vector2.Distance(Player.Scene.Camera.Position, duel.Start) > 600, seconds: 3);
        Player.WaitUntil(() => Player.CanPress(Weapons.OneButton), seconds: 10);

        // One of the three shots is gone, so he is still in the same turn with two left.
        Assert.Equal(2, Weapons.DeagleShots);
        Assert.InRange(Vector2.Distance(Player.Scene.Camera.Position, duel.Shooter.Node.Position), 0, 150);
    }

    [Theory]
    [InlineData(WeaponType.SniperRifle)]
    [InlineData(WeaponType.Pistol)]
    [InlineData(WeaponType.Teleport)]
    [InlineData(WeaponType.Shild)]
    public void What_the_clock_cuts_short_leaves_the_next_turn_alone(WeaponType weapon)
    {
        Match.Grant(weapon);
        var uses = duel.UsesOf(weapon);
        // The weapon is started and then left alone, so the clock has to end the turn with the
        // scope, the pistol or the preview still in use.
        Match.Fire(weapon, angle: 60);
        Match.RunUntilNextTurn();

        Assert.Equal(uses, duel.UsesOf(weapon));
        Assert.False(Weapons.SnipeEffectGO.Active || Weapons.BuildingMode);
        // The next stickman must be able to throw at once; a Kunai brings CCount to 3.
        Match.Fire(WeaponType.Kunai, angle: 60);
        Player.WaitUntil(() => Match.Game.CCount == 3, seconds: 2);
    }

    /// <summary>
    /// The point 300 below the start is inside the ground. The one at (800, 400) is in the air but
    /// too far for a girder.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Beam, 0, -300)]
    [InlineData(WeaponType.Beam, 800, 400)]
    [InlineData(WeaponType.Teleport, 0, -300)]
    public void Nothing_is_placed_inside_rock_and_no_girder_out_of_reach(WeaponType weapon, float x, float y)
    {
        var uses = duel.UsesOf(weapon);
        Match.Fire(weapon);
        Match.MovePreview(duel.Ahead(x, y));
        Player.Wait(0.5f);
        Player.Tap(Key.Space);
        // The girder is also built by a direct call, so that the refusal is shown to lie in the
        // building itself and not just in the key.
        if (weapon == WeaponType.Beam)
            Weapons.BuildSomething();

        Assert.True(Weapons.BuildingMode && Match.Game.TurnIsLive);
        Assert.Equal(uses, duel.UsesOf(weapon));
    }

    [Fact]
    public void A_girder_is_turned_by_its_knob_and_can_be_stood_on()
    {
        var place = duel.Ahead(300, 250);
        Match.Fire(WeaponType.Beam);
        Match.MovePreview(place);
        // Dragging the knob to a point level with the girder's middle sets its angle before it is
        // built.
        Player.Drag(Weapons.Deg360.Joystick, Player.Scene.Camera.WorldToScreen(place + new Vector2(400, 0)));
        Player.Click(Weapons.BuildIt);
        // The enemy is dropped from 100 above and 120 to the side of the middle. Coming to rest 65
        // to 80 above it means that the girder carries him there.
        duel.Enemy.Node.Position = place + new Vector2(120, 100);
        Player.Wait(1);

        Assert.InRange(duel.Enemy.Node.Position.Y - place.Y, 65, 80);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(170, false)]
    public void A_built_girder_goes_with_a_blast_near_its_middle(float offset, bool gone)
    {
        Match.Place(WeaponType.Beam, duel.Ahead(200, 300));
        // The node is fetched before the blast, because its own IsDestroyed is what the test reads
        // afterwards.
        var girder = Player.Get<Balka>().Node;

        Match.Game.ExplosiveManager.CreateAnExplosive(
            ExplosiveManager.ExplosiveType.Big, WeaponType.Bazuka, girder.Position + new Vector2(offset, 0), weaponDamage: true);
        // The girder is given a few frames to go before it is checked.
        Player.Step(3);

        Assert.Equal((Tags.Girder, gone), (girder.Tag, girder.IsDestroyed));
    }

    [Fact]
    public void The_shield_can_be_given_to_a_teammate()
    {
        Match.Fire(WeaponType.Shild);
        // The selection begins with the shooter, so one step to the next moves it to his teammate.
        Player.Click(Weapons.Deg360.ButtonGoNext);
        Player.Click(Weapons.BuildIt);
        Match.RunUntilNextPanel();

        // Assert.Single fails for none as well as for two, so the shooter cannot have been
        // shielded too.
        var shielded = Assert.Single(Match.Stickmen, stickman => stickman.ShildActive);
        Assert.True(shielded != duel.Shooter && shielded.StickmanTeam == duel.Shooter.StickmanTeam);
    }

    /// <summary>
    /// The first Stimulator costs 10, so ending at 45 after three means that the other two cost 45
    /// together. Mixing kills in either order, although Adrenaline alone costs nothing.
    /// </summary>
    [Theory]
    [InlineData(45, WeaponType.Stimulator, WeaponType.Stimulator, WeaponType.Stimulator)]
    [InlineData(0, WeaponType.Stimulator, WeaponType.Adrenaline)]
    [InlineData(0, WeaponType.Adrenaline, WeaponType.Stimulator)]
    public void Doses_cost_more_and_more_and_mixing_them_kills(int healthLeft, params WeaponType[] doses)
    {
        // A dose does not end the turn, so they are all taken by the same stickman in one turn.
        foreach (var dose in doses)
        {
            Match.Grant(dose);
            Match.Fire(dose);
        }

        Match.RunUntilNextPanel();
        Assert.Equal(healthLeft, duel.Shooter.StickmanHP);
    }
}
