namespace Craterfall.Tools;

public static class LocalSoak
{
    /// <summary>The seed also picks the settings. Every other match is in test mode, where all weapons are to be had.</summary>
    public static Match SetUp(int seed)
    {
        var (chance, maps) = (new Random(seed), Enum.GetValues<ORVManager.MapType>());
        return Play.Local(
            maps[(uint)seed % maps.Length],
            teamSize: chance.Next(1, LocalGameSettingsManager.LargestTeam + 1),
            matchSeconds: chance.Next(0, 300),
            turnSeconds: chance.Next(30, LocalGameSettingsManager.LongestTurnSeconds),
            host: Player.NewHost(seed) with { TestMode = seed % 2 == 0 });
    }

    public static Outcome PlayMatch(int seed) => PlayOut(SetUp(seed), seed);

    /// <summary>Plays to the result panel, or to the first sign that it will never come.</summary>
    public static Outcome PlayOut(Match match, int seed, Action? afterEachFrame = null)
    {
        using var player = match.Player;
        var (hands, referee) = (new RandomPlayer(player, seed), new Referee(player));
        while (!match.Game.GameOverGO.Active)
        {
            hands.Act();
            player.Step();
            afterEachFrame?.Invoke();
            if (referee.Inspect() is { } failure)
                return new Outcome(hands.WeaponsUsed, failure);
        }

        return new Outcome(hands.WeaponsUsed, Failure: null);
    }
}
