/*
 * Interrupts weapons at awkward instants and checks that the turn still ends properly, with the
 * right number of uses and nothing left over. Each test brings a Duel or an OnlineMatch to one
 * exact moment, by waiting on the game's own state or by putting several inputs into one frame,
 * and then disturbs it. The order of input and frame steps is therefore the substance of these
 * tests: an extra step between two inputs would test a different case.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class AwkwardMomentTests
{
    /// <summary>
    /// The flag tells whether the use is already spent at the moment of the fall. The sniper rifle
    /// and the pistol are interrupted before a shot, so both of their uses remain.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Bazuka, true)]
    [InlineData(WeaponType.SniperRifle, false)]
    [InlineData(WeaponType.Pistol, false)]
    [InlineData(WeaponType.Hammer, true)]
    [InlineData(WeaponType.Katana, true)]
    [InlineData(WeaponType.BigJump, true)]
    [InlineData(WeaponType.Jackpack, true)]
    [InlineData(WeaponType.Stimulator, true)]
    [InlineData(WeaponType.C4, true)]
    [InlineData(WeaponType.RocketLauncher, true)]
    [InlineData(WeaponType.Minigun, true)]
    public void A_shooter_knocked_down_halfway_through_leaves_nothing_pending_for_the_next_turn(WeaponType weapon, bool takesUse)
    {
        using var duel = new Duel();
        var (match, player) = (duel.Match, duel.Player);
        duel.Stock(weapon, uses: 2);
        // The Bazuka is caught while charging, so the key goes down and stays down; the others are
        // fired completely and caught later.
        if (weapon == WeaponType.Bazuka)
        {
            match.Choose(weapon);
            match.Aim(30);
            player.Input.Press(Key.Space);
            player.Wait(0.3f);
        }
        else
        {
            match.Fire(weapon, angle: 30, charge: 60);
            player.WaitUntil(() => HalfwayThrough(duel, weapon), seconds: 5);
        }

        match.KnockDown(duel.Shooter);
        // Letting go after the fall must not release the interrupted charge. Only the Bazuka's
        // branch holds this key.
        player.Input.Release(Key.Space);
        match.RunUntilNextTurn();

        Assert.Equal((takesUse ? 1 : 2, 0), (duel.UsesOf(weapon), match.Game.CCount));
        Assert.DoesNotContain(player.Scene.All<Projectile>(), projectile => projectile.IsRunning);
        // A Kunai brings CCount to 3, so reaching that within two seconds shows that the next
        // stickman can fire freely.
        match.Fire(WeaponType.Kunai, angle: 60);
        player.WaitUntil(() => match.Game.CCount == 3, seconds: 2);
    }

    /// <summary>
    /// Gives the state that marks the middle of each weapon's action. The Stimulator and C4 fall
    /// through to true, as they are interrupted right after firing.
    /// </summary>
    static bool HalfwayThrough(Duel duel, WeaponType weapon) => weapon switch
    {
        WeaponType.SniperRifle => duel.Weapons.ExitSnipe.Interactable,
        WeaponType.Pistol => !duel.Weapons.BlockShooting,
        WeaponType.Hammer => duel.Match.Game.ControlManager.WorkMoveOnly,
        WeaponType.Katana => duel.Weapons.KatanaAttacking,
        WeaponType.BigJump => duel.Shooter.BigJumpAction,
        WeaponType.Jackpack => duel.Weapons.Jackpacking && duel.Advance > 0,
        WeaponType.RocketLauncher or WeaponType.Minigun => duel.Player.Scene.All<Projectile>().Any(shot => shot.IsRunning),
        _ => true,
    };

    [Theory]
    [InlineData(WeaponType.Beam)]
    [InlineData(WeaponType.Teleport)]
    public void A_preview_cannot_be_confirmed_in_the_instant_that_it_is_dragged_into_rock(WeaponType weapon)
    {
        using var duel = new Duel();
        var (match, player) = (duel.Match, duel.Player);
        match.Fire(weapon);
        // The preview starts in open air, where it could be confirmed. The knob stays pressed so
        // that the next move of the pointer drags the preview along.
        match.MovePreview(duel.Ahead(200, 250));
        player.Press(duel.Weapons.Deg360.MoveGO);
        player.Wait(0.2f);
        // The key goes down while the place is still good, and the preview enters the rock within
        // the same single frame. Staying in building mode means that the place was checked again
        // after the move.
        player.Input.Press(Key.Space);
        player.MoveTo(player.Scene.Camera.WorldToScreen(duel.Ahead(0, -300)), frames: 1);
        player.Input.Release(Key.Space);
        player.Step();

        Assert.True(duel.Weapons.BuildingMode);
    }

    [Fact]
    public void Leaving_the_scope_and_firing_in_one_frame_gives_no_free_shot()
    {
        using var duel = new Duel();
        var input = duel.Player.Input;
        duel.Match.Grant(WeaponType.SniperRifle);
        duel.Match.Fire(WeaponType.SniperRifle);
        duel.Player.Wait(2);
        duel.Match.PanTo(duel.Ahead(400, 400));
        // Both keys are pressed and released before the one Step, so the game sees leaving and
        // firing together.
        input.Press(Key.Escape);
        input.Press(Key.Space);
        input.Release(Key.Escape);
        input.Release(Key.Space);
        duel.Player.Step();

        Assert.Equal(0, duel.Match.Game.CCount);
    }

    /// <summary>
    /// There is no assertion at the end: the test rests on RunUntilNextPanel coming back, which
    /// needs the leap to finish.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Hammer)]
    [InlineData(WeaponType.BigJump)]
    public void A_leap_that_ends_wedged_in_a_crack_with_his_feet_in_the_air_still_ends(WeaponType weapon)
    {
        using var duel = new Duel();
        var crack = duel.Ahead(0, 500);
        duel.Match.Grant(weapon);
        duel.Match.Fire(weapon, angle: 80);
        // The walls are added once the leap is under way, so they do not affect the take-off.
        duel.Player.WaitUntil(() => duel.Shooter.CanHammerAttack || duel.Shooter.BigJumpAction);
        foreach (var side in (int[])[-1, 1])
        {
            // The walls are 100 wide with centres 67 to either side, which leaves a gap of 34. He
            // is put 110 above its centre, at rest, and drops into it.
            var wall = duel.Player.Scene.Root.AddChild(new Node { Position = crack + new Vector2(side * 67, 0) });
            wall.Add(new BoxCollider { Size = new Vector2(100), Layer = Layers.Ground });
        }

        (duel.Shooter.Node.Position, duel.Shooter.StRigibody.Velocity) = (crack + new Vector2(0, 110), Vector2.Zero);
        duel.Match.RunUntilNextPanel();
    }

    [Fact]
    public void Bailing_out_of_the_last_big_jump_leaves_him_holding_the_parachute_in_both_games()
    {
        using var online = new OnlineMatch { Delay = (0, 0) };
        online.StartNextTurn();
        var jumper = online.Acting;
        // Takes away all but one use, so 3 of 4 for instance. Both games need the same change, or
        // their counts would disagree.
        foreach (var match in (Match[])[online.Host, online.Guest])
            match.Weapons.MinusWeaponCount(WeaponType.BigJump, match.Weapons.CountOf(match.NowTurn, WeaponType.BigJump) - 1);

        jumper.Fire(WeaponType.BigJump, angle: 80, charge: 60);
        // This second press comes during the jump and opens the parachute, after the last big jump
        // has been spent.
        jumper.Use();
        jumper.Player.Wait(0.3f);

        Assert.Equal((WeaponType.Parachute, WeaponType.Parachute), (jumper.Acting.Weapon, online.Watching.Acting.Weapon));
    }
}
