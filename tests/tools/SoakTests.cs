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
    public void A_turn_that_never_changes_fails_the_soak_and_names_its_seed()
    {
        using var output = new StringWriter();

        var clean = Soak.Run(PlayWithCountStuck, matches: 1, firstSeed: 7, output);

        Assert.False(clean);
        Assert.Contains("--seed 7", output.ToString());
        Assert.Contains("stalls=1", output.ToString());
    }

    static Outcome PlayWithCountStuck(int seed)
    {
        var match = Play.Local(ORVManager.MapType.TestWorld, teamSize: 3, seed);
        match.Game.CCount++;
        return LocalSoak.PlayOut(match, seed);
    }
}
