/*
 * Checks the turn clock and the match clock: when they tick, what the match clock pays, and what
 * follows once it has run out. The first test steps exact frames, because the turn must end on one
 * particular frame. The others save time by ticking the match clock directly or by starting with a
 * very short one.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public sealed class ClockTests
{
    [Fact]
    public void A_turn_runs_out_after_its_seconds_and_the_clock_shows_00_until_the_next()
    {
        using var match = Play.Local(MapType.Sunrise, turnSeconds: 10, matchSeconds: 60, crates: false);
        var (game, player) = (match.Game, match.Player);
        player.Step(StepsPerSecond);
        Assert.Equal(("09", "00.59", 15), (game.txtLocalTime.Text, game.txtGlobalTime.Text, game.CoinsEarned));

        game.WeaponScript.PanelWeaponScript.Active = true;
        // With the second already played, this stops one frame short of ten seconds; the single
        // step after it must end the turn.
        player.Step(9 * StepsPerSecond - 1);
        Assert.True(game.TurnIsLive);
        player.Step();
        Assert.False(game.TurnIsLive || game.WeaponScript.PanelWeaponScript.Active);

        match.RunUntilNextPanel();
        Assert.Equal(("00", "00.50"), (game.txtLocalTime.Text, game.txtGlobalTime.Text));
        match.StartTurn();
        Assert.Equal("10", game.txtLocalTime.Text);
    }

    /// <summary>
    /// A minute pays 15 coins: 150 seconds hold two full minutes, so 30, while 1800 hold thirty but
    /// pay for ten, so 150.
    /// </summary>
    [Theory]
    [InlineData(150, 30)]
    [InlineData(1800, 150)]
    public void Each_minute_of_the_match_clock_pays_ten_times_at_most(int seconds, int coins)
    {
        using var match = Play.Local(MapType.TestWorld, matchSeconds: seconds);
        // The five extra ticks check that the clock stays at 00.00 and pays nothing more.
        for (var second = 0; second < seconds + 5; second++)
            match.Game.MinusGlobalTime();
        Assert.Equal((coins, "00.00"), (match.Game.CoinsEarned, match.Game.txtGlobalTime.Text));
    }

    [Theory, MemberData(nameof(MapTests.AllMaps), MemberType = typeof(MapTests))]
    public void In_sudden_death_the_zone_rises_once_a_turn_until_a_team_has_drowned(MapType map)
    {
        using var match = Play.Local(map, matchSeconds: 15, turnSeconds: 10);
        var zone = (match.Game.Water?.Node ?? match.Game.DownCloudZone?.Node)!;
        List<float> rises = [];
        while (!match.Game.GameOver && rises.Count < 80)
        {
            var level = zone.Position.Y;
            match.RunUntilNextTurn();
            rises.Add(zone.Position.Y - level);
        }

        match.RunUntilResults();
        Assert.Equal(0, rises[0]);
        // From the second turn on, each rise is 25 larger than the one before, up to 250. The last
        // is left out, as the match may end partway through it.
        Assert.All(rises[1..^1], (rise, i) => Assert.Equal(Math.Min(rises[1] + 25 * i, 250), rise, tolerance: 5f));
        Assert.False(match.Game.CheckStickmansAlive(OpponentOf(match.Game.Winner!.Value)));
    }
}
