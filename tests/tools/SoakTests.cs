namespace Craterfall.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_players_finish_a_match()
    {
        var outcome = LocalSoak.PlayMatch(seed: 2);

        Assert.Null(outcome.Failure);
        Assert.NotEmpty(outcome.WeaponsUsed);
    }

    [Fact]
    public void The_computers_big_jump_caught_on_an_edge_lands_and_the_match_goes_on()
    {
        // In this match the computer's stickman comes down from a big jump onto an edge, where he hangs unmoving while the
        // solver still gives him a fall's speed.
        var outcome = ComputerSoak.PlayMatch(seed: 102185);

        Assert.Null(outcome.Failure);
    }

    [Fact]
    public void A_turn_that_never_changes_fails_the_soak_and_names_its_seed()
    {
        using var output = new StringWriter();

        var clean = Soak.Run(PlayWithCountStuck, matches: 1, firstSeed: 7, output);

        Assert.False(clean);
        Assert.Contains("--seed 7", output.ToString());
        Assert.Contains("stalls=1", output.ToString());
    }

    [Fact]
    public void Games_that_differ_once_the_online_match_is_over_are_a_disagreement()
    {
        var outcome = OnlineSoak.PlayMatch(seed: 4, online =>
        {
            // Sudden death from the start, for a short match.
            foreach (var match in new[] { online.Host, online.Guest })
                match.Game.SetMatchClock(0, 0);

            // A stickman whom the watching game, and it alone, has hurt after the end.
            online.Host.Player.Stepped += () =>
            {
                if (online.Host.Game.GameOver && online.Guest.Game.GameOver && online.Watching.Stickmen[0] is { StickmanHP: not 7 } hurt)
                    hurt.SetHp(7);
            };
        });

        Assert.Equal(FailureKind.Disagreement, outcome.Failure?.Kind);
        Assert.StartsWith("after the end: stickman 0: ", outcome.Failure?.What);
    }

    [Fact]
    public void A_word_about_play_that_reaches_the_acting_game_during_its_turn_is_an_error()
    {
        var sent = false;
        var outcome = OnlineSoak.PlayMatch(seed: 4, online => online.Host.Player.Stepped += () =>
        {
            if (sent || !online.Acting.Game.TurnIsLive || !online.Watching.Game.TurnIsLive)
                return;

            sent = true;
            online.Watching.Game.MultiplayerManager.Client.SendMessageToEnemy("stickmanJump:true");
        });

        Assert.Equal(FailureKind.Error, outcome.Failure?.Kind);
        Assert.EndsWith("came to the device whose turn it is.", outcome.Failure?.What);
    }

    static Outcome PlayWithCountStuck(int seed)
    {
        var match = Play.Local(ORVManager.MapType.TestWorld, teamSize: 3, seed);
        match.Game.CCount++;
        return LocalSoak.PlayOut(match, seed);
    }
}
