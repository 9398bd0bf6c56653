/*
 * Plays real matches on a Standoff and checks what the computer opponent does with the weapons it
 * has been given. Most tests build a standoff, optionally reshape the ground with Bridged or
 * VictimBelow, and call PlayComputersTurn, which skips the player's turn and waits for the
 * computer to finish. Where something must be changed between those two halves, the test calls
 * PassToComputer and AwaitComputer itself. VictimWasHit and Doses are gathered while AwaitComputer
 * polls, so they stay empty for a turn that is run in another way. The last two tests check the
 * rating of a point and the choice of fuse directly.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.ORVManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class OpponentTests
{
    /// <summary>
    /// A hit means lost health, a flash or poison, so the Flashbang and the Poison can pass without
    /// taking any health.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Bazuka, 900)]
    [InlineData(WeaponType.Grenade, 500)]
    [InlineData(WeaponType.Cannon, 500)]
    [InlineData(WeaponType.Dynamite, 900)]
    [InlineData(WeaponType.Flashbang, 500)]
    [InlineData(WeaponType.PinkRevolver, 900)]
    [InlineData(WeaponType.Katana, 500)]
    [InlineData(WeaponType.Katana, 800)]
    [InlineData(WeaponType.SniperRifle, 900)]
    [InlineData(WeaponType.Pistol, 900)]
    [InlineData(WeaponType.RocketLauncher, 900)]
    [InlineData(WeaponType.Minigun, 900)]
    [InlineData(WeaponType.Axe, 900)]
    [InlineData(WeaponType.Kunai, 250)]
    [InlineData(WeaponType.Hammer, 250)]
    [InlineData(WeaponType.AirStrike, 1700)]
    [InlineData(WeaponType.Poison, 1700)]
    public void With_only_one_weapon_it_hurts_its_enemy_with_that(WeaponType weapon, float distance)
    {
        using var standoff = new Standoff(distance, weapon);
        // The computer may miss, so it gets up to four turns; the loop stops at the first hit
        // because VictimWasHit stays true once set.
        for (var turn = 0; turn < 4 && !standoff.VictimWasHit; turn++)
            standoff.PlayComputersTurn();

        Assert.True(standoff.VictimWasHit);
    }

    [Fact]
    public void It_walks_up_to_its_enemy_and_skips_the_turn_when_it_has_nothing()
    {
        // The bridge spans -3000 to 3000, under both the victim at -2300 and the computer at
        // -1400, so it can walk the whole way.
        using var standoff = new Standoff(distance: 900).Bridged();
        standoff.PlayComputersTurn();
        standoff.PlayComputersTurn();

        Assert.InRange(Vector2.Distance(standoff.Computer.Node.Position, standoff.Victim.Node.Position), 100, 260);
        Assert.Equal((WeaponType.AFK, 100), (standoff.Computer.Weapon, standoff.Computer.StickmanHP));
        // Time left on the clock shows that the computer gave up the turn itself and did not just
        // let it run out.
        Assert.True(standoff.Match.Game.localtimeSec > 0);
    }

    [Fact]
    public void When_the_clock_ends_its_turn_it_lets_go_of_the_controls()
    {
        using var standoff = new Standoff(distance: 1700, WeaponType.Bazuka).Bridged();
        var (match, game) = (standoff.Match, standoff.Match.Game);
        standoff.PassToComputer();
        // The clock has to run out in the middle of a walk, so the test waits for the Move state
        // and lets half a second of it pass.
        match.Player.WaitUntil(() => game.ControlManager.RealState == ControlManager.State.Move);
        match.Player.Wait(0.5f);
        game.TimeOut();
        match.RunUntilNextTurn();

        var place = match.Acting.Node.Position;
        // It is the player's turn now and nobody touches the input, so controls still held by the
        // computer would show as a walk or a new weapon. AFK is what this same stickman used to
        // pass the turn.
        match.Player.Wait(25);
        Assert.Equal((TurnOfTeam.A, true, WeaponType.AFK), (match.NowTurn, game.TurnIsLive, match.Acting.Weapon));
        Assert.InRange(Vector2.Distance(place, match.Acting.Node.Position), 0, 1);
    }

    [Fact]
    public void In_defence_it_shields_itself_once_and_never_uses_a_teleport_that_it_lacks()
    {
        using var standoff = new Standoff(distance: 1700, WeaponType.Shild);
        var place = standoff.Computer.Node.Position;
        standoff.PlayComputersTurn();
        // The shield has to be up before the second turn, which then has nobody left to protect
        // and must end as a skip.
        Assert.True(standoff.Computer.ShildActive);

        standoff.PlayComputersTurn();
        Assert.Equal(WeaponType.AFK, standoff.Computer.Weapon);
        Assert.InRange(Vector2.Distance(place, standoff.Computer.Node.Position), 0, 20);
    }

    [Fact]
    public void Its_shield_passes_over_a_shielded_stickman_to_the_teammate_who_lacks_one()
    {
        using var standoff = new Standoff(distance: 1700, teamSize: 2, WeaponType.Shild);
        standoff.PassToComputer();
        // The acting stickman is shielded after the turn has passed but before the computer plays,
        // which leaves his teammate as the one who needs the shield.
        standoff.Match.Acting.SetShild(true);
        standoff.AwaitComputer();

        Assert.All(standoff.TeamOf(TurnOfTeam.B), stickman => Assert.True(stickman.ShildActive, stickman.StickmanName));
        Assert.True(standoff.Match.Game.localtimeSec > 0);
    }

    [Fact]
    public void Its_shield_selector_keeps_looking_while_everyone_it_finds_is_shielded()
    {
        using var standoff = new Standoff(distance: 1700, teamSize: 2, WeaponType.Shild);
        standoff.PassToComputer();
        standoff.Match.Acting.SetShild(true);
        var weapons = standoff.Match.Weapons;
        // Building mode means that the selector is open. Shielding the rest of the team at that
        // moment takes away its last valid choice while it is searching.
        standoff.Match.Player.WaitUntil(() => weapons.BuildingMode);
        standoff.TeamOf(TurnOfTeam.B).Where(stickman => !stickman.ShildActive).ToList().ForEach(stickman => stickman.SetShild(true));

        // Eight seconds later the selector must still be open and the turn live: it has neither
        // confirmed a shielded stickman nor ended the turn.
        standoff.Match.Player.Wait(8);
        Assert.True(weapons.BuildingMode && standoff.Match.Game.TurnIsLive);
    }

    [Fact]
    public void It_never_fires_a_shot_that_it_found_aiming_downwards()
    {
        // The computer stands at x -600, so the victim goes to -1300 and 900 lower. The roof
        // blocks the high arcs, which leaves shots that start flat or downwards.
        using var standoff = new Standoff(distance: 1700, WeaponType.Bazuka).VictimBelow(aside: 700, depth: 900);
        standoff.PlayComputersTurn();

        Assert.False(standoff.VictimWasHit);
        Assert.Equal(WeaponType.AFK, standoff.Computer.Weapon);
    }

    [Fact]
    public void It_takes_only_the_stimulant_that_its_side_has()
    {
        // Each of its turns ends in two refused shots, and each of them may be dosed first; the victim stays whole.
        using var standoff = new Standoff(distance: 1700, WeaponType.Bazuka, WeaponType.Adrenaline)
            .VictimBelow(aside: 700, depth: 900);
        // Dosing is left to chance, hence up to ten turns, ending once Adrenaline has been seen.
        for (var turn = 0; turn < 10 && !standoff.Doses.Adrenaline; turn++)
            standoff.PlayComputersTurn();

        // The pair is (Stimulated, Adrenaline), gathered over all the turns played, so one moment
        // under the stimulant that it lacks would fail the test.
        Assert.Equal((false, true), standoff.Doses);
    }

    [Theory]
    [InlineData(WeaponType.Teleport)]
    [InlineData(WeaponType.BigJump)]
    public void When_it_cannot_walk_it_travels(WeaponType gear)
    {
        // The computer starts at x 1700 on a ledge 80 wide, so a move of more than 400 has to come
        // from the gear.
        using var standoff = new Standoff(distance: 4000, gear);
        var place = standoff.Computer.Node.Position;
        standoff.PlayComputersTurn();
        standoff.PlayComputersTurn();

        Assert.True(Vector2.Distance(place, standoff.Computer.Node.Position) > 400);
    }

    /// <summary>
    /// The radius is 175 and the computer stands to the right of the victim. At distance 250, a
    /// point 100 to the left is 100 from the victim and 350 from the computer, so it is in reach;
    /// 300 to the left reaches nobody. At distance 150 even a point on the victim is useless,
    /// because the computer itself is within the radius.
    /// </summary>
    [Theory]
    [InlineData(250, 0, AI.Rating.DirectHit)]
    [InlineData(250, -100, AI.Rating.InReach)]
    [InlineData(250, -300, AI.Rating.Useless)]
    [InlineData(150, 0, AI.Rating.Useless)]
    public void A_point_is_worth_hitting_with_an_enemy_in_reach_and_no_friend(float distance, float aside, AI.Rating rating)
    {
        using var standoff = new Standoff(distance);
        // Friend and enemy are judged from the side whose turn it is, so the computer must be
        // acting first.
        standoff.PassToComputer();
        var point = standoff.Victim.Node.Position + new Vector2(aside, 0);
        var computer = standoff.Match.Game.AIManager;
        Assert.Equal(rating, computer.CheckEnemyStickmansAtPointWithRadious(point, 175, onlyStickmanShoot: false));
    }

    /// <summary>
    /// Over the same 1000, steep throws at power 50 need 3 or 4 seconds where a flat one at 95
    /// needs 2; a throw over 200 needs 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 95, 2)]
    [InlineData(1000, 55, 50, 4)]
    [InlineData(1000, -60, 50, 3)]
    [InlineData(200, 0, 50, 1)]
    public void The_fuse_suits_the_throw(float distance, int aim, int power, int seconds) =>
        Assert.Equal(seconds, AI.FuseFor(distance, aim, power));
}
