/*
 * Checks what a blast does to stickmen, crates, charges and bridges, and when it happens within a
 * turn. BlastRule's damage and throw are tested as plain arithmetic. The rest create explosives
 * through the match's ExplosiveManager, step the game so that they take effect, and then look at
 * hit points, destroyed nodes and the turn's count. One test repeats this across two online games,
 * whose states must agree afterwards.
 */
using static Craterfall.Game.ExplosiveManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class BlastTests : IDisposable
{
    readonly Match match = Play.Local(ORVManager.MapType.Sunrise, crates: false);

    Stickman Enemy => match.Enemies[0];

    public void Dispose() => match.Dispose();

    /// <summary>
    /// The first point is 14.8 away in a straight line, but its larger axis is 10.9, and it still
    /// takes the full 35; at 11 the first point of damage is lost. The sign does not matter, as
    /// -120 shows, and even 900, far outside the radius of 180, leaves 1.
    /// </summary>
    [Theory]
    [InlineData(10.9f, -10, 35)]
    [InlineData(11, 0, 34)]
    [InlineData(-120, 40, 27)]
    [InlineData(0, 900, 1)]
    public void Damage_falls_off_with_the_larger_axis_distance(float x, float y, int damage) =>
        Assert.Equal(damage, BlastRule.Falloff(35, new Vector2(x, y), radius: 180));

    /// <summary>
    /// The results are 990 plus or minus 900. The push of 900 follows the side the victim is on,
    /// while the lift, 1.1 times as much, is added upwards in both cases, so a victim below the
    /// blast still rises at 90.
    /// </summary>
    [Theory]
    [InlineData(100, 1890)]
    [InlineData(-100, 90)]
    public void The_upward_share_always_adds_upwards(float height, float speed) =>
        Assert.Equal(speed, BlastRule.Throw(new Vector2(0, height), power: 1300, push: 0.9f, lift: 1.1f).Y, tolerance: 0.1f);

    /// <summary>
    /// The kind alone does not set the damage: a Normal blast costs 45 for the Bazuka and nothing
    /// for Teleport. For the sniper's shot the height of the hit counts too, 30 at 20 below the
    /// victim's position and 60 at 50 above it.
    /// </summary>
    [Theory]
    [InlineData(ExplosiveType.Normal, WeaponType.Bazuka, true, 0, 45)]
    [InlineData(ExplosiveType.Low, WeaponType.RocketLauncher, true, 0, 20)]
    [InlineData(ExplosiveType.Big, WeaponType.Bazuka, false, 120, 30)]
    [InlineData(ExplosiveType.Deagle, WeaponType.SniperRifle, true, -20, 30)]
    [InlineData(ExplosiveType.Deagle, WeaponType.SniperRifle, true, 50, 60)]
    [InlineData(ExplosiveType.Normal, WeaponType.Teleport, true, 0, 0)]
    public void A_blast_hurts_once_by_its_weapon(ExplosiveType kind, WeaponType weapon, bool byWeapon, float above, int damage)
    {
        var victim = Enemy;
        match.Game.ExplosiveManager.CreateAnExplosive(
            kind, weapon, victim.Node.Position + new Vector2(0, above), byWeapon, criticalDamage: 10);
        match.Player.Step(2);

        Assert.Equal(100 - damage, victim.StickmanHP);
        // The blast notes whom it has dealt with, even at zero damage. That entry keeps the second
        // step from hurting him again.
        Assert.Single(match.Player.Get<Explosive>().StickmansExeptions);
    }

    [Fact]
    public void A_flashbang_stuns_without_harm_to_him_or_the_ground()
    {
        Blast(ExplosiveType.Flashbang, WeaponType.Flashbang, Enemy.Node.Position + new Vector2(-30, -50));

        Assert.True(Enemy is { Flashed: true, Flip: true, StickmanHP: 100, Node.Active: true });
        Assert.Empty(match.Player.Get<Explosive>().GroundExeptions);
    }

    [Theory]
    [InlineData(ExplosiveType.Deagle, true)]
    [InlineData(ExplosiveType.PoisonCloud, false)]
    public void A_crate_sets_off_a_charge_beside_it_and_both_let_the_turn_go_on(ExplosiveType kind, bool chain)
    {
        // High above the level where crates appear, so that the blast meets the crate and the
        // charge but no ground or stickmen.
        var sky = new Vector2(0, match.Game.BoxesManager.BoxMaxY.Position.Y + 400);
        // Counts the crate and the charge by hand, since both are placed directly. Each takes one
        // off when it goes, so the chain ends at 0 and the harmless cloud leaves 2.
        match.Game.CCount += 2;
        match.Game.BoxesManager.SpawnBoxAtLocalPos(sky, Box.BoxType.HealBox);
        match.Game.AmmunitionPool.GetC4().Node.Position = sky + new Vector2(220, 0);

        Blast(kind, WeaponType.Pistol, sky);
        match.Player.Step(3);

        // Three blasts are the one made here, the crate's and the charge's.
        Assert.Equal(chain ? 3 : 1, match.Player.Scene.All<Explosive>().Count());
        Assert.Equal(chain ? 0 : 2, match.Game.CCount);
        Assert.Equal(chain ? 0 : 1, match.Game.AmmunitionPool.C4sActive.Count);
    }

    [Fact]
    public void A_crate_that_a_blast_only_just_reaches_in_one_of_two_online_games_goes_from_both()
    {
        using OnlineMatch online = new();
        online.StartNextTurn();
        // Without delay the crate's copy appears quickly enough for the one-second wait below.
        online.Delay = (0, 0);
        // A crate comes down between turns; the watching game refuses one during a live turn.
        online.Acting.Fire(WeaponType.AFK);
        online.Watching.Player.WaitUntil(() => !online.Watching.Game.TurnIsLive);
        var sky = new Vector2(0, online.Acting.Game.BoxesManager.BoxMaxY.Position.Y + 400);
        online.Acting.Game.CCount++;
        online.Acting.Game.BoxesManager.SpawnBoxAtLocalPos(sky + new Vector2(150, 0), Box.BoxType.HealBox);
        var copies = online.Watching.Game.BoxesManager;
        online.Acting.Player.WaitUntil(() => copies.Crates.Any(), seconds: 1);
        // Moves the watcher's copy from 150 to 260 away from the coming blast, out of its reach in
        // that game alone. The crate must then go because the acting game says so.
        Assert.Single(copies.Crates).Node.Position += new Vector2(110, 0);

        online.Acting.Game.ExplosiveManager.CreateAnExplosive(ExplosiveType.Normal, WeaponType.Bazuka, sky, weaponDamage: true);
        online.Acting.Player.Wait(1);

        Assert.All([online.Host, online.Guest], match => Assert.Empty(match.Game.BoxesManager.Crates));
        Assert.Empty(new MatchState(online.Host.Game).DifferencesFrom(new MatchState(online.Guest.Game)));
    }

    [Theory]
    [InlineData(ExplosiveType.Big, true)]
    [InlineData(ExplosiveType.Low, true)]
    [InlineData(ExplosiveType.Flashbang, false)]
    [InlineData(ExplosiveType.PoisonCloud, false)]
    public void A_blast_takes_the_post_it_touches_and_the_planks_near_its_middle(ExplosiveType kind, bool wrecks)
    {
        // The lists are taken before the blast, so that destroyed parts can still be asked about
        // afterwards.
        var parts = match.Player.Scene.All<BoxCollider>().Select(collider => collider.Node).ToList();
        var post = parts.Where(part => part.Tag == Tags.BridgeSupport).MinBy(part => part.Position.X)!;
        var planks = parts.Where(part => part.Tag == Tags.Bridge && part.Name == "Plank").ToList();
        var middle = post.Position + new Vector2(60, 10);

        Blast(kind, WeaponType.Bazuka, middle);

        Assert.Equal(wrecks, post.IsDestroyed);
        Assert.All(planks, plank => Assert.Equal(wrecks && Vector2.Distance(plank.Position, middle) < 150, plank.IsDestroyed));
        // Keeps the check above from passing idly: if the blast wrecks, at least one plank must
        // have been near enough to go.
        Assert.Contains(planks, plank => plank.IsDestroyed == wrecks);
    }

    [Fact]
    public void A_blast_in_the_last_moment_of_the_wait_still_belongs_to_its_turn()
    {
        var (victim, team) = (Enemy, match.NowTurn);
        match.Fire(WeaponType.AFK);
        // Stops at the edge of the turn change, where a blast could be charged to the next team if
        // the wait did not take notice of it.
        match.Player.WaitUntil(() => match.Game.waitForNextTurn == GameManager.SettleSteps);

        Blast(ExplosiveType.Normal, WeaponType.C4, victim.Node.Position);

        Assert.Equal((70, team), (victim.StickmanHP, match.NowTurn));
    }

    /// <summary>
    /// Steps twice before returning, so callers can assert on the effects at once. Tests that need
    /// weaponDamage off or a critical value call the manager themselves.
    /// </summary>
    void Blast(ExplosiveType kind, WeaponType weapon, Vector2 at)
    {
        match.Game.ExplosiveManager.CreateAnExplosive(kind, weapon, at, weaponDamage: true);
        match.Player.Step(2);
    }
}
