using static Craterfall.Game.ORVManager;

namespace Craterfall.Tools;

public static class ComputerSoak
{
    static readonly MapType[] Maps = [MapType.Sunrise, MapType.Tunnels, MapType.Wasteland];

    /// <summary>The seed also picks the map and the team size. Every fourth match is in test mode, with all the weapons.</summary>
    public static Outcome PlayMatch(int seed)
    {
        var match = Play.Local(
            Maps[(uint)seed % Maps.Length],
            teamSize: new Random(seed).Next(1, LocalGameSettingsManager.LargestTeam + 1),
            computer: true,
            turnSeconds: 60,
            host: Player.NewHost(seed) with { TestMode = seed % 4 == 0 });
        var scout = new ComputerScout(match.Game);
        var outcome = LocalSoak.PlayOut(match, seed, scout.Watch);
        return outcome with { WeaponsUsed = [.. outcome.WeaponsUsed, .. scout.WeaponsUsed], Rates = scout.Rates };
    }
}
