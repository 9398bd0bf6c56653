using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class WatchedProjectileTests : IDisposable
{
    readonly OnlineMatch online = new(testMode: true, prepare: match => match.Game.SpawnBoxChance = 0);

    public void Dispose() => online.Dispose();

    [Theory]
    [InlineData(WeaponType.Bazuka, 1)]
    [InlineData(WeaponType.Grenade, 1)]
    [InlineData(WeaponType.Dynamite, 1)]
    [InlineData(WeaponType.Kunai, 3)]
    [InlineData(WeaponType.RocketLauncher, 3)]
    [InlineData(WeaponType.PinkRevolver, 5)]
    [InlineData(WeaponType.Minigun, 20)]
    public void The_watcher_sees_each_blast_once_and_is_left_with_nothing_in_flight(WeaponType weapon, int blasts)
    {
        online.StartNextTurn();
        var (shooter, watcher) = (online.Acting, online.Watching);
        HashSet<Explosive> seen = [];
        shooter.Player.Stepped += () => seen.UnionWith(watcher.Player.Scene.All<Explosive>());

        shooter.Fire(weapon, angle: -10, charge: 50);
        shooter.Player.WaitUntil(() => shooter.Game.CCount > 0);
        shooter.Player.WaitUntil(() => shooter.Game is { CCount: 0, waitForNextTurn: >= 0 });
        shooter.Player.Step(2 * OnlineMatch.BadNetworkFrames);

        Assert.Equal((blasts, 0), (seen.Count, watcher.Game.CCount));
        Assert.Empty(watcher.Weapons.WeaponsNow);
    }
}
