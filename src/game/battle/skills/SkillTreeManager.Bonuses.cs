/*
 * Turns the acting team's purchases into the numbers that weapons and poison use. SetBonuses reads
 * the team's flags and levels from the branches and writes the results to one Bonuses object,
 * which the static properties then read. A purchase refreshes them through UnlockAbility; after a
 * change of turn they still describe the earlier team until SetBonuses runs again.
 */
namespace Craterfall.Game;

public sealed partial class SkillTreeManager
{
    const float BasePower = 2750;

    // The acting team's bonuses, as of the last SetBonuses.
    public static float DestroyerRadiousUpg => Acquired.Radious;
    public static float DestroyerPowerUpg => Acquired.Power;
    public static int DestroyerDamageUpg => Acquired.Damage;
    public static int ToxicDamageUpg => Acquired.ToxicDamage;
    public static int ToxicTimeUpg => Acquired.ToxicTime;

    /// <summary>
    /// This and the similar properties below return the branch's own arrays, not copies, so a write
    /// through them changes what a team owns.
    /// </summary>
    public bool[] DestroyerStarter => Destroyer.Starter;
    public int[] DestroyerUp => Destroyer[Ability.Line.Up];
    public int[] DestroyerMid => Destroyer[Ability.Line.Mid];
    public int[] DestroyerDown => Destroyer[Ability.Line.Down];
    public bool[] DestroyerUlt => Destroyer.Ult;

    public bool[] DodgerStarter => Dodger.Starter;
    public int[] DodgerUp => Dodger[Ability.Line.Up];
    public int[] DodgerMid => Dodger[Ability.Line.Mid];
    public int[] DodgerDown => Dodger[Ability.Line.Down];
    public bool[] DodgerUlt => Dodger.Ult;

    public bool[] ChemistStarter => Chemist.Starter;
    public int[] ChemistUp => Chemist[Ability.Line.Up];
    public int[] ChemistMid => Chemist[Ability.Line.Mid];
    public int[] ChemistDown => Chemist[Ability.Line.Down];
    public bool[] ChemistUlt => Chemist.Ult;

    /// <summary>How far the acting team has come along the line that makes its weapons poisonous.</summary>
    public int ActingChemistLevel => ChemistUp[CheckNowTeam()];

    /// <summary>
    /// The values belong to the current engine instead of this component, which lets static
    /// properties reach them without a manager at hand.
    /// </summary>
    static Bonuses Acquired => Engine.Current.Statics<Bonuses>();

    SkillBranch Destroyer => Branches[(int)SkillTreeMode.ModeDestroyer];
    SkillBranch Dodger => Branches[(int)SkillTreeMode.ModeDodger];
    SkillBranch Chemist => Branches[(int)SkillTreeMode.ModeChemist];

    /// <summary>
    /// Recomputes from scratch instead of adding to the old values, so repeated calls do no harm.
    /// With the starter and three levels in each line, radius is 0.08 + 0.21 = 0.29, power 2750 +
    /// 600 = 3350, damage 1 + 12 = 13, toxic time 2 + 3 = 5 and toxic damage 3 + 9 = 12.
    /// </summary>
    public void SetBonuses()
    {
        var team = CheckNowTeam();
        var (destroyer, chemist) = (DestroyerStarter[team] ? 1 : 0, ChemistStarter[team] ? 1 : 0);
        Acquired.Radious = 0.08f * destroyer + 0.07f * DestroyerUp[team];
        Acquired.Power = BasePower + 200 * DestroyerMid[team];
        Acquired.Damage = destroyer + 4 * DestroyerDown[team];
        Acquired.ToxicTime = 2 * chemist + ChemistMid[team];
        Acquired.ToxicDamage = 3 * chemist + 3 * ChemistDown[team];
    }

    sealed class Bonuses
    {
        public float Radious;
        /// <summary>
        /// Starts at the base, so a read before the first SetBonuses gives the power of a team
        /// without upgrades, not zero.
        /// </summary>
        public float Power = BasePower;
        public int Damage;
        public int ToxicDamage;
        public int ToxicTime;
    }
}
