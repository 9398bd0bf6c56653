/*
 * Checks how crates drop, get picked up, are destroyed and hold up a turn, each case on a fresh
 * duel that is disposed when the test ends. Two things are read together: the crates listed by
 * BoxesManager, through CratesOf, and the game's CCount, which must be back at zero before a crate
 * stops delaying the turn. Crates come either from the game's own draw, by RandomizeBox or at a
 * turn change with SpawnBoxChance raised, or from DropOn, which places one above a chosen
 * stickman.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public class CrateTests
{
    [Theory]
    [InlineData(MapType.Sunrise)]
    [InlineData(MapType.Tunnels)]
    public void At_most_three_crates_drop_between_two_turns(MapType map)
    {
        using var match = Mishaps.Duel(map);
        // Set so high that the limit of three stops the drops, not an unlucky draw.
        match.Game.SpawnBoxChance = 99;

        match.Game.TimeOut();
        match.RunUntilNextTurn();

        // The three crates are still listed while CCount is back at 0, so crates lying on the map
        // do not hold the turn.
        Assert.Equal((3, 0), (CratesOf(match).Count, match.Game.CCount));
    }

    [Fact]
    public void Only_the_acting_stickman_picks_a_crate_up()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var ignored = DropOn(match, match.Enemies[0], Box.BoxType.HealBox);
        var taken = DropOn(match, match.Acting, Box.BoxType.HealBox);

        match.Player.Wait(2);

        Assert.Equal((true, 100), (ignored.Node.Active, match.Enemies[0].StickmanHP));
        // 130 lies above the 100 that the untouched enemy still has, so healing is not capped at
        // that figure.
        Assert.Equal((false, 130, 0), (taken.Node.Active, match.Acting.StickmanHP, match.Game.CCount));
    }

    [Fact]
    public void A_weapon_crate_adds_one_use()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        // Sums over the weapons because the crate's choice is random: whichever it gives, the
        // total must rise by one. Enum values below zero are left out.
        int Uses() => Enum.GetValues<Stickman.WeaponType>().Where(weapon => weapon >= 0)
            .Sum(weapon => match.Weapons.CountOf(match.NowTurn, weapon));
        var before = Uses();

        DropOn(match, match.Acting, Box.BoxType.RandomWeaponBox);
        match.Player.Wait(2);

        Assert.Equal(before + 1, Uses());
    }

    [Fact]
    public void A_crate_destroyed_under_its_parachute_releases_the_turn_once()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        Assert.True(match.Game.BoxesManager.RandomizeBox(99));
        match.Player.Step(10);

        var crate = Assert.Single(CratesOf(match));
        crate.DestroyBox();
        // The repeated call must change nothing. If each call lowered CCount, it would end at -1.
        crate.DestroyBox();

        Assert.Equal(0, match.Game.CCount);
    }

    [Fact]
    public void A_crate_blown_up_under_its_parachute_does_not_hold_up_the_next_turn()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        var turn = match.Game.TurnNumber;
        match.Game.SpawnBoxChance = 99;
        match.Game.TimeOut();
        match.Player.WaitUntil(() => CratesOf(match) is [{ Parachuting: true }], seconds: 20);
        // Stops further drops once one crate is in the air, so the result depends on this crate
        // alone.
        match.Game.SpawnBoxChance = 0;

        var crate = CratesOf(match)[0];
        match.Game.ExplosiveManager.CreateAnExplosive(
            ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.Bazuka, crate.Node.Position, weaponDamage: true);
        match.RunUntilNextTurn();

        Assert.Equal((false, 0, turn + 1), (crate.Node.Active, match.Game.CCount, match.Game.TurnNumber));
    }

    [Fact]
    public void A_landed_crate_stays_where_it_landed_when_what_it_rests_on_goes()
    {
        using var match = Mishaps.Duel(MapType.Sunrise);
        // The shelf hangs 120 above the enemy and DropOn starts at 220, so the crate lands here
        // before it can reach him.
        var shelf = match.Player.Scene.Root.AddChild(new Node
        {
            Tag = Tags.Girder,
            LocalPosition = match.Enemies[0].Node.Position + new Vector2(0, 120),
            Components = [new BoxCollider { Size = new Vector2(300, 20), Layer = Layers.Ground }],
        });
        var crate = DropOn(match, match.Enemies[0], Box.BoxType.HealBox);
        match.Player.WaitUntil(() => crate.Freeze, seconds: 3);

        var landed = crate.Node.Position;
        shelf.Destroy();
        match.Player.Wait(1);

        Assert.Equal(landed, crate.Node.Position);
    }

    [Fact]
    public void No_crate_drops_into_tunnels_that_are_flooded()
    {
        using var match = Mishaps.Duel(MapType.Tunnels);
        // One unit above the marker is enough to count as flooded. Setting the level directly
        // saves playing the turns that would raise it.
        match.Player.Get<Water>().DeathZoneUp.Position = match.Game.BoxesManager.BoxMinX[0].Position + Vector2.UnitY;

        Assert.Equal((false, 0), (match.Game.BoxesManager.RandomizeBox(99), match.Game.CCount));
    }

    static List<Box> CratesOf(Match match) => [.. match.Game.BoxesManager.Crates];

    /// <summary>
    /// Raises CCount before spawning, because the count comes down again once the crate has landed
    /// or been taken. The last entry of the list is taken to be the new crate, so this relies on
    /// crates being appended.
    /// </summary>
    static Box DropOn(Match match, Stickman stickman, Box.BoxType kind)
    {
        match.Game.CCount++;
        match.Game.BoxesManager.SpawnBoxAtLocalPos(stickman.Node.Position + new Vector2(0, 220), kind);
        return CratesOf(match)[^1];
    }
}
