/*
 * Applies the two stimulants, trading health for damage and speed. DamageBonus doubles as the dose
 * counter for Stimulate, so changing BonusPerDose also means changing the thresholds in its
 * switch.
 */
namespace Craterfall.Game;

// Each further dose in one turn hits harder and costs more; mixing the two stimulants kills.
public sealed partial class Stickman
{
    const int BonusPerDose = 5;

    /// <summary>
    /// Successive doses from a bonus of 0 cost 10, 15, 30, 50 with poison 5, and then 50 with
    /// poison 10 and the kill flag; the bonus climbs by 5 each time.
    /// </summary>
    public void Stimulate()
    {
        if (Adrenaline)
        {
            Overdose();
            return;
        }

        (int Damage, int Poison, bool Kills, float? SpeedBonus)? dose = (Stimulated, DamageBonus) switch
        {
            (false, _) => (10, 0, false, 1),
            (true, < 5) => null,
            (true, < 10) => (15, 0, false, 1.5f),
            (true, < 15) => (30, 0, false, 2),
            (true, < 20) => (50, 5, false, null),
            _ => (50, 10, true, null),
        };
        // Stimulated with a bonus below 5 matches the null arm, and the dose has no effect.
        if (dose is not var (damage, poison, kills, speedBonus))
            return;

        Stimulated = true;
        DamageBonus += BonusPerDose;
        if (speedBonus is { } bonus)
            SpeedUp(bonus);
        SufferDose(damage, poison, kills);
    }

    public void AdrenalineStimulate()
    {
        // Unlike Stimulate, a second dose of the same kind is already an overdose.
        if (Stimulated || Adrenaline)
        {
            Overdose();
            return;
        }

        Adrenaline = true;
        // Adds up to a ceiling of 10: 5 becomes 10, while 10 stays.
        if (DamageBonus < 2 * BonusPerDose)
            DamageBonus += BonusPerDose;
        SpeedUp(2);
    }

    void SpeedUp(float bonus)
    {
        ControlManager.StimulatorSpeedBonus = bonus;
        GameManager.SetControlByUpgrades();
    }

    void Overdose() => SufferDose(damage: 100, poison: 10, kills: true);

    // The watching device gets this damage by message.
    void SufferDose(int damage, int poison, bool kills)
    {
        if (!IsActingDevice)
            return;

        StickmansControl.StickmanDamaged(StickmanID, damage, kills, ragdoll: false, poison, DPbonus: false, damageBonus: false);
    }
}
