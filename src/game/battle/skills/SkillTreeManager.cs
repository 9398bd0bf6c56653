using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

/// <summary>
/// The damage points that each team earns in a match, and the abilities that it buys with them. The menu has one too, which
/// only shows the tree and knows no teams.
/// </summary>
public sealed partial class SkillTreeManager : BattleComponent
{
    const float PointsPerDamage = 2.5f;

    static readonly WeaponType[] UltimateWeapons = [WeaponType.PinkRevolver, WeaponType.Adrenaline, WeaponType.Poison];

    public enum SkillTreeMode
    {
        ModeDestroyer,
        ModeDodger,
        ModeChemist,
    }

    public static int SkillTreeDodgerLevel => 7;
    public static int SkillTreeChemistLevel => 15;
    public static float SkillTreeMaxLevel => SkillTreeChemistLevel;

    public bool MenuSkillTree { get; init; }

    /// <summary>The counter in the battle's interface.</summary>
    public required Label CurrentDP { get; init; }

    public int[] TeamDamagePoints { get; } = new int[2];

    /// <summary>What the teams have bought, by <see cref="SkillTreeMode"/>.</summary>
    public IReadOnlyList<SkillBranch> Branches { get; } = [new(), new(), new()];

    /// <summary>The acting team's index in every per-team array.</summary>
    public int CheckNowTeam() => (int)GameManager.NowTurn;

    public void PlusDP(int dpCount, GameManager.TurnOfTeam team)
    {
        TeamDamagePoints[(int)team] += (int)(dpCount * PointsPerDamage);
        SetDPText((int)team);
    }

    public void ChangeTeam()
    {
        // Left open, the panel would spend the next team's points.
        Dismiss();
        SetDPText(CheckNowTeam());
    }

    public void SetDPText(int team)
    {
        CurrentDP.Text = RuCulture.Format(TeamDamagePoints[team]);
        CurrentDPAtPanel.Text = Points(TeamDamagePoints[team]);
    }

    /// <summary>Gives the acting team an ability, unless it has it already. Paying is the caller's business.</summary>
    public bool UnlockAbility(SkillTreeMode mode, int index)
    {
        Report("skillTree:upgraded", mode, index);
        if (Enum.IsDefined(mode) && index is >= Ability.Starter and <= Ability.Ultimate)
        {
            if (!Branches[(int)mode].Raise(CheckNowTeam(), index))
                return false;

            if (mode == currentMode)
                ShowPurchase(index);
            TakeEffect(mode, index);
        }

        SetBonuses();
        return true;
    }

    /// <summary>Mirrors the other device's purchase, price and all, so that both show the same points.</summary>
    public void MirrorPurchase(SkillTreeMode mode, int index)
    {
        if (UnlockAbility(mode, index))
            Pay(PriceOf(mode, index));
    }

    static string Points(int count) => $"DP: {count}";

    void TakeEffect(SkillTreeMode mode, int index)
    {
        if (index == Ability.Ultimate)
            WeaponScript.AddWeaponCount(UltimateWeapons[(int)mode], GameManager.NowTurn, 1);
        else if (mode == SkillTreeMode.ModeDodger && Ability.LineOf(index) == Ability.Line.Down)
            WeaponScript.MinusTimeRulesForTeam(GameManager.NowTurn);
        else if (mode == SkillTreeMode.ModeDodger)
            GameManager.SetControlByUpgrades();
    }

    void Pay(int price)
    {
        var team = CheckNowTeam();
        TeamDamagePoints[team] = Math.Max(0, TeamDamagePoints[team] - price);
        SetDPText(team);
    }
}
