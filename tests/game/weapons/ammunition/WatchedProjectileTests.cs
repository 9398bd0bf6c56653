/*
 * Runs both games of an online match together and checks that the watching game follows the
 * shooter's launches and blasts without losing, repeating or inventing one. Each test starts a
 * turn, takes the acting and watching sides, fires, and gathers blasts through a handler on the
 * shooter's Stepped event. The handler has to be attached before the shot, since it sees only what
 * is in the scene at each step.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class WatchedProjectileTests : IDisposable
{
    /// <summary>
    /// A crate chance of 0 keeps crates from dropping in and adding blasts of their own to the
    /// counts.
    /// </summary>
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
        // A blast stays in the scene for several steps, but the set keeps it once, so a higher
        // count means a second Explosive was made.
        HashSet<Explosive> seen = [];
        shooter.Player.Stepped += () => seen.UnionWith(watcher.Player.Scene.All<Explosive>());

        shooter.Fire(weapon, angle: -10, charge: 50);
        // Waits for the count to rise first, so that the zero before launch is not taken for the
        // end of the volley.
        shooter.Player.WaitUntil(() => shooter.Game.CCount > 0);
        shooter.Player.WaitUntil(() => shooter.Game is { CCount: 0, waitForNextTurn: >= 0 });
        // Gives late messages time to arrive, so a delayed second blast would still be counted.
        shooter.Player.Step(2 * OnlineMatch.BadNetworkFrames);

        Assert.Equal((blasts, 0), (seen.Count, watcher.Game.CCount));
        Assert.Empty(watcher.Weapons.WeaponsNow);
    }

    [Fact]
    public void A_burst_into_the_sky_makes_no_blast_in_either_game()
    {
        online.StartNextTurn();
        var (shooter, watcher) = (online.Acting, online.Watching);
        // Each game has its own world, so the ledge and the move are made in both. The shooter's X
        // serves for both to keep them in step.
        foreach (var match in new[] { shooter, watcher })
        {
            // A ledge just under the top of the map, with nothing over it.
            var top = new Vector2(shooter.Acting.Node.Position.X, match.Game.CameraManager.AccurateBorders[0].Position.Y - 200);
            match.Game.World.AddChild(new Node
            {
                Tag = Tags.Bridge,
                Components = [new BoxCollider { Size = new(200, 20), Offset = top - new Vector2(0, 66), Layer = Layers.Ground }],
            });
            // MoveTo is given a position in the parent's coordinates, hence the conversion from
            // the world point.
            match.Acting.MoveTo(match.Acting.Node.Parent!.ToLocal(top));
        }

        shooter.Player.Step(30);
        HashSet<Explosive> seen = [];
        shooter.Player.Stepped += () => seen.UnionWith([.. shooter.Player.Scene.All<Explosive>(), .. watcher.Player.Scene.All<Explosive>()]);

        shooter.Fire(WeaponType.Minigun, angle: 80);
        shooter.Player.WaitUntil(() => shooter.Game.CCount > 0);
        shooter.Player.WaitUntil(() => shooter.Game is { CCount: 0, waitForNextTurn: >= 0 });
        shooter.Player.Step(2 * OnlineMatch.BadNetworkFrames);

        // The wait for a rising count has already proved that the burst was fired, so an empty set
        // means its rounds left the map without a blast.
        Assert.Empty(seen);
        Assert.Equal(0, watcher.Game.CCount);
    }

    [Fact]
    public void After_a_burst_the_other_side_numbers_its_next_launch_as_the_first_side_does()
    {
        online.StartNextTurn();
        online.Acting.Fire(WeaponType.Minigun, angle: -10);
        online.StartNextTurn();
        // The roles are read again because StartNextTurn has handed the turn over: the side that
        // watched the burst now shoots.
        var (shooter, watcher) = (online.Acting, online.Watching);
        // Both sides must have counted the burst alike, the one that fired it and the one that saw
        // it, or the next launch would carry different numbers in the two games.
        Assert.Equal(watcher.Weapons.WeaponsID, shooter.Weapons.WeaponsID);

        HashSet<Explosive> seen = [];
        shooter.Player.Stepped += () => seen.UnionWith(watcher.Player.Scene.All<Explosive>());
        shooter.Fire(WeaponType.Bazuka, angle: -10, charge: 50);
        online.StartNextTurn();

        Assert.Single(seen);
    }
}
