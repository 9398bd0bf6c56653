/*
 * Checks how hits, poison, falls and impacts turn into lost hit points. The first three tests
 * injure an enemy in a small match and read his state, while the last two call static formulas
 * that need no match.
 */
namespace Craterfall.Tests;

public class DamageTests
{
    /// <summary>
    /// Bonus adds to damage: 100 - (30 + 15) leaves 55. When dying is off, 80 from 30 stops at 1
    /// instead of 0.
    /// </summary>
    [Theory]
    [InlineData(30, 29, 0, true, 1)]
    [InlineData(30, 30, 0, true, 0)]
    [InlineData(100, 30, 15, true, 55)]
    [InlineData(30, 80, 0, false, 1)]
    public void A_hit_leaves(int before, int damage, int bonus, bool mayDie, int after)
    {
        using var match = Mishaps.Duel(teamSize: 2);
        var victim = match.Enemies[0];
        victim.SetHp(before);
        (match.Acting.DamageBonus, match.Roster.CanStickmansDie) = (bonus, mayDie);

        match.Hit(victim, damage);
        // A stickman's node is inactive while his ragdoll lies there, so only after the wait does
        // an inactive node mean death.
        match.WaitForRagdolls();

        Assert.Equal((after, after > 0), (victim.StickmanHP, victim.Node.Active));
    }

    [Fact]
    public void A_shield_takes_one_hit_and_its_poison()
    {
        using var match = Mishaps.Duel();
        var victim = match.Enemies[0];
        victim.SetShild(true);

        // The shield swallows both the 60 and the poison and is then gone, so the same hit again
        // leaves 40 and poison 5.
        match.Hit(victim, 60, poison: 5);
        Assert.Equal((100, 0), (victim.StickmanHP, victim.PoisonedEffect));

        match.Hit(victim, 60, poison: 5);
        match.WaitForRagdolls();
        Assert.Equal((40, 5), (victim.StickmanHP, victim.PoisonedEffect));
    }

    [Fact]
    public void Poison_stops_at_the_last_hit_point()
    {
        using var match = Mishaps.Duel();
        var victim = match.Enemies[0];
        (victim.StickmanHP, victim.PoisonedEffect) = (10, 15);

        // The first dose of 15 exceeds the 10 left and stops at 1; the second must not go below
        // that.
        match.Roster.StickmanDamagedFromPoison(victim.StickmanID);
        match.Roster.StickmanDamagedFromPoison(victim.StickmanID);

        Assert.Equal((1, true), (victim.StickmanHP, victim.Node.Active));
    }

    /// <summary>
    /// The limits are sharp: exactly 500 is free and 500.01 costs 6, while a step from 1000 to 1001
    /// raises the cost from 18 to 29.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(500.01f, 6)]
    [InlineData(601, 8)]
    [InlineData(1000, 18)]
    [InlineData(1001, 29)]
    [InlineData(1300, 52)]
    [InlineData(1500, 100)]
    public void A_fall_costs(float height, int damage) => Assert.Equal(damage, ControlManager.FallDamage(height));

    [Theory]
    [InlineData(100, 0)]
    [InlineData(150, 2)]
    [InlineData(300, 5)]
    [InlineData(500, 11)]
    [InlineData(650, 19)]
    [InlineData(1000, 40)]
    public void A_ragdolls_impact_costs(float impact, int damage) =>
        Assert.Equal(damage, StickmanRagdoll.CalculateDMGFromDifference(impact));
}
