/*
 * Checks how charge becomes weapon power and how each team's stock of weapons is shown, unlocked
 * and refilled. The power cases ask WeaponTable directly and need no match. The others start a
 * local match, change its stock by grants or by passing turns, and read the result back from the
 * panel or from the match's Weapons object, which keeps counts and locks per team.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public class WeaponStockTests
{
    /// <summary>
    /// The Bazuka's 625 at charge 50 is half of 1250, so charge works as a percentage there.
    /// Adrenaline does not simply raise power: the Katana at charge 10 drops from 400 to 325, while
    /// the Hammer at 100 rises from 71 to 90.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Bazuka, 50, false, 625)]
    [InlineData(WeaponType.Axe, 59, false, 5)]
    [InlineData(WeaponType.Katana, 10, false, 400)]
    [InlineData(WeaponType.Katana, 10, true, 325)]
    [InlineData(WeaponType.BigJump, 10, false, 400)]
    [InlineData(WeaponType.BigJump, 100, true, 2000)]
    [InlineData(WeaponType.Hammer, 39, true, 60)]
    [InlineData(WeaponType.Hammer, 65, false, 65)]
    [InlineData(WeaponType.Hammer, 100, false, 71)]
    [InlineData(WeaponType.Hammer, 100, true, 90)]
    public void A_charge_gives_each_weapon_its_own_power(WeaponType weapon, int charge, bool adrenaline, int power) =>
        Assert.Equal(power, WeaponTable.PowerOf(weapon, charge, adrenaline));

    [Fact]
    public void The_panel_offers_only_what_can_be_used()
    {
        using var match = Play.Local(ORVManager.MapType.Tunnels);
        match.Grant(WeaponType.AirStrike);
        match.Player.Tap(Key.Q);

        (bool, string, bool, bool) Shown(WeaponType weapon)
        {
            // The enum's numeric value indexes the panel's arrays, so their order has to follow
            // WeaponType.
            var (panel, i) = (match.Weapons, (int)weapon);
            return (panel.butSelectWeapon[i].Interactable, panel.WeaponsCountTxt[i].Text, panel.WeaponsTimeLimitedGO[i].Active,
                panel.WeaponsNonActiveGO[i].Active);
        }

        Assert.Equal((true, "∞", false, false), Shown(WeaponType.Bazuka));
        Assert.Equal((false, "1", true, true), Shown(WeaponType.Minigun));
        Assert.Equal((false, "0", false, true), Shown(WeaponType.Poison));
        // Two in stock and neither overlay showing, yet the button is off: a count above zero does
        // not by itself make a weapon selectable.
        Assert.Equal((false, "2", false, false), Shown(WeaponType.AirStrike));
    }

    [Theory]
    [InlineData(TurnOfTeam.A)]
    [InlineData(TurnOfTeam.B)]
    public void A_round_unlocks_the_weapons_of_both_teams_whichever_began(TurnOfTeam first)
    {
        // The seed decides who begins, so seeds are tried in order until the wanted team has the
        // first turn. First throws if none of the twenty gives it.
        using var match = Enumerable.Range(1, 20)
            .Select(seed => Play.Local(ORVManager.MapType.Sunrise, crates: false, seed: seed))
            .First(match => match.NowTurn == first);
        var locked = match.Weapons.LockOf(TurnOfTeam.A, WeaponType.AirStrike);
        // Two turns, one for each team, make a round. The lock must fall by one over both, not by
        // one per turn.
        for (var turn = 0; turn < 2; turn++)
        {
            match.Fire(WeaponType.AFK);
            match.RunUntilNextTurn();
        }

        Assert.Equal(locked - 1, match.Weapons.LockOf(TurnOfTeam.A, WeaponType.AirStrike));
        Assert.Equal(locked - 1, match.Weapons.LockOf(TurnOfTeam.B, WeaponType.AirStrike));
    }

    [Fact]
    public void Random_grants_pass_over_unlimited_weapons_and_ultimates_but_a_counted_grant_adds_to_anything()
    {
        using var match = Play.Local(ORVManager.MapType.Sunrise);
        var weapons = match.Weapons;
        weapons.AddWeaponCount(WeaponType.Bazuka, TurnOfTeam.A, 3);
        // Adding 3 to the unlimited Bazuka gives 2, which fits an unlimited stock counted as -1
        // and a plain addition.
        Assert.Equal(2, weapons.CountOf(TurnOfTeam.A, WeaponType.Bazuka));
        weapons.AddWeaponCount(WeaponType.Bazuka, (TurnOfTeam)2, 3);
        Assert.Equal(2, weapons.CountOf(TurnOfTeam.A, WeaponType.Bazuka));

        // Leaves the Axe as the one limited weapon below PinkRevolver, which makes the random pick
        // predictable. Weapons from PinkRevolver upwards keep their stock and must be passed over
        // as ultimates.
        foreach (var weapon in WeaponTable.All.Where(weapon => weapon is not WeaponType.Axe and < WeaponType.PinkRevolver))
            weapons.SetInfinityCount(weapon, TurnOfTeam.A);
        Assert.Equal(WeaponType.Axe, weapons.AddRandomWeaponCount(TurnOfTeam.A, 1, message: true));

        weapons.SetInfinityCount(WeaponType.Axe, TurnOfTeam.A);
        // With no candidate left the call must return Nothing and tell the player, not grant
        // something unlimited.
        Assert.Equal(WeaponType.Nothing, weapons.AddRandomWeaponCount(TurnOfTeam.A, 1, message: true));
        Assert.Contains("max weapons limit.", match.Player.Log);
    }
}
