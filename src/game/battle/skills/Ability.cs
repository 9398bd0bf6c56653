/*
 * Converts between an ability's flat index and its line and level by arithmetic, and looks up the
 * texts shown for it. SkillBranch uses the conversions to find the counter or flag behind an
 * index, and SkillTreeManager uses them to pick locks and labels. Nothing here records what a team
 * has bought.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageManager.TextPlaceExceptionsMenu;

namespace Craterfall.Game;

/// <summary>
/// The shape of every branch. An ability is known by its index: the starter, then the three lines level by level, then the
/// ultimate.
/// </summary>
public static class Ability
{
    public const int Starter = 0;
    public const int Ultimate = 10;
    public const int Count = 11;
    public const int Lines = 3;
    public const int TopLevel = 3;

    /// <summary>
    /// Rows follow the numeric order of SkillTreeMode and entries follow the ability index, since
    /// both serve directly as subscripts; reordering either side alone would mislabel abilities.
    /// </summary>
    static readonly TextPlaceExceptionsMenu[][] Names =
    [
        [
            skillTree_Demoman,
            skillTree_demoman_Radious1, skillTree_demoman_Power1, skillTree_demoman_Damage1,
            skillTree_demoman_Radious2, skillTree_demoman_Power2, skillTree_demoman_Damage2,
            skillTree_demoman_Radious3, skillTree_demoman_Power3, skillTree_demoman_Damage3,
            skillTree_demoman_PinkRevolver,
        ],
        [
            skillTree_Dodger,
            skillTree_dodger_Speed1, skillTree_dodger_Height1, skillTree_dodger_Mobility1,
            skillTree_dodger_Speed2, skillTree_dodger_Height2, skillTree_dodger_Mobility2,
            skillTree_dodger_Speed3, skillTree_dodger_Height3, skillTree_dodger_Mobility3,
            skillTree_dodger_Adrenaline,
        ],
        [
            skillTree_Chemist,
            skillTree_chemist_Poisoning1, skillTree_chemist_Time1, skillTree_chemist_Damage1,
            skillTree_chemist_Poisoning2, skillTree_chemist_Time2, skillTree_chemist_Damage2,
            skillTree_chemist_Poisoning3, skillTree_chemist_Time3, skillTree_chemist_Damage3,
            skillTree_chemist_Poison,
        ],
    ];

    /// <summary>
    /// The numeric values matter: they are offsets in the index arithmetic and subscripts into
    /// SkillBranch's levels.
    /// </summary>
    public enum Line
    {
        Up,
        Mid,
        Down,
    }

    /// <summary>0 for the starter, 1 to 3 along the lines, and 4 for the ultimate.</summary>
    public static int LevelOf(int index) => (index + Lines - 1) / Lines;

    /// <summary>
    /// Index 7 gives (7 - 1) % 3 = 0, so Up; the starter and ultimate belong to no line and give
    /// null.
    /// </summary>
    public static Line? LineOf(int index) => index is Starter or Ultimate ? null : (Line)((index - 1) % Lines);

    /// <summary>
    /// Undoes LevelOf and LineOf for levels 1 to 3: Mid at level 2 gives 3 + 1 + 1 = 5.
    /// </summary>
    public static int IndexOf(Line line, int level) => (level - 1) * Lines + (int)line + 1;

    public static string Name(SkillTreeManager.SkillTreeMode mode, int index) =>
        LanguageStaticManager.GetText(Names[(int)mode][index]);

    /// <summary>
    /// The key is built from the name's enum member plus "_Desc", so a missing or renamed member
    /// throws here at run time, not at compile time.
    /// </summary>
    public static string Description(SkillTreeManager.SkillTreeMode mode, int index) =>
        LanguageStaticManager.GetText(Enum.Parse<TextPlaceExceptionsMenu>($"{Names[(int)mode][index]}_Desc"));

    public static string LevelLabel(int index) => LanguageStaticManager.GetText(index switch
    {
        Starter => skillTree_StartAbility,
        Ultimate => skillTree_UltAbility,
        _ => skillTree_LvlAbility,
    }).Replace("@", RuCulture.Format(LevelOf(index)));
}
