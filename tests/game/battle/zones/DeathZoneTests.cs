/*
 * Plays local matches to check what the death zone does to a stickman that ends up in it and how
 * it climbs in sudden death. Play.Local builds a match, the test moves a node offshore or lets
 * turns run, and the match state is read afterwards.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public class DeathZoneTests
{
    /// <summary>Beyond the land's west end on every map.</summary>
    static readonly Vector2 Offshore = new(-3300, -700);

    public static TheoryData<MapType> WaterAndClouds => [MapType.Sunrise, MapType.Wasteland];

    [Theory, MemberData(nameof(WaterAndClouds))]
    public void Falling_in_kills_the_acting_stickman_and_ends_his_turn(MapType map)
    {
        using var match = Play.Local(map, crates: false);
        // Read before the fall, because the acting stickman and the team on turn change once the
        // turn passes.
        var (victim, team, start) = (match.Acting, match.NowTurn, match.Player.Engine.Time.Now);

        victim.Node.Position = Offshore;
        match.RunUntilNextPanel();

        Assert.DoesNotContain(victim, match.Game.StickmansControl.GetAllAliveStickmansFromTeam(team));
        Assert.NotEqual(team, match.NowTurn);
        Assert.InRange(match.Player.Engine.Time.Now - start, 0, 12);
    }

    [Theory, MemberData(nameof(WaterAndClouds))]
    public void Another_stickman_falls_in_without_ending_the_turn(MapType map)
    {
        using var match = Play.Local(map);

        match.Enemies[0].Node.Position = Offshore;
        match.Player.Wait(10);

        Assert.Single(match.Enemies);
        Assert.True(match.Game.TurnIsLive);
    }

    [Theory]
    [InlineData(MapType.Sunrise, new[] { 100, 125, 150, 175, 200 })]
    [InlineData(MapType.Wasteland, new[] { 150, 175, 200, 225 })]
    public void In_sudden_death_the_zone_rises_farther_each_turn(MapType map, int[] rises)
    {
        using var match = Play.Local(map, teamSize: 4, matchSeconds: 0, turnSeconds: 15, crates: false);
        var edge = match.Player.Get<DeathZone>().DeathZoneUp;

        foreach (var rise in rises)
        {
            // Both values are read again in each pass, so a rise is measured per turn. On Sunrise
            // the first turn must lift the edge by 100 to 101.5 and the second by another 125 to
            // 126.5.
            var (before, turn) = (edge.Position.Y, match.Game.TurnNumber);
            match.RunUntilNextTurn();
            Assert.InRange(edge.Position.Y - before, rise, rise + 1.5f);
            Assert.Equal(turn + 1, match.Game.TurnNumber);
        }
    }

    [Theory]
    [InlineData(MapType.Tunnels)]
    [InlineData(MapType.Mountains)]
    public void The_rising_zone_ends_a_match_in_which_nobody_moves(MapType map)
    {
        using var match = Play.Local(map, teamSize: 6, matchSeconds: 0, turnSeconds: 15);

        // The cap of 14 turns makes a match that does not end fail the assertion instead of
        // looping forever.
        for (var turn = 0; turn < 14 && !match.Game.GameOver; turn++)
            match.RunUntilNextTurn();

        Assert.True(match.Game.GameOver);
    }
}
