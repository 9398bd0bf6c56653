using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Every list here is indexed by weapon. A time rule is the number of rounds for which a weapon stays locked.
public sealed partial class WeaponScript
{
    public const int Unlimited = -1;

    const int GrantNoticeSteps = 300;

    public required IReadOnlyList<int> CasualWeaponCount { get; init; }
    public required IReadOnlyList<int> CasualGameTimeRules { get; init; }
    public required IReadOnlyList<int> TutorialWeaponCount { get; init; }
    public required IReadOnlyList<int> TutorialGameTimeRules { get; init; }
    public required IReadOnlyList<int> InfinityWeaponCount { get; init; }

    public List<int> GameWeaponCountTeamA { get; } = [];
    public List<int> GameWeaponCountTeamB { get; } = [];
    public List<int> GameWeaponTimeRulesTeamA { get; } = [];
    public List<int> GameWeaponTimeRulesTeamB { get; } = [];

    public static bool CheckWeaponUltState(WeaponType weaponType) =>
        weaponType is WeaponType.PinkRevolver or WeaponType.Adrenaline or WeaponType.Poison;

    public int CountOf(TurnOfTeam team, WeaponType weapon) => CountsOf(team)[(int)weapon];

    public int LockOf(TurnOfTeam team, WeaponType weapon) => LocksOf(team)[(int)weapon];

    public void LoadGameRules()
    {
        var training = ORVManager.CurrentPlayType == ORVManager.PlayType.TutorialMatch;
        var (counts, locks) = ORVManager.TEST_MODE && !training
            ? (InfinityWeaponCount, InfinityWeaponCount)
            : (CasualWeaponCount, CasualGameTimeRules);
        GameWeaponCountTeamA.AddRange(training ? TutorialWeaponCount : counts);
        GameWeaponTimeRulesTeamA.AddRange(training ? TutorialGameTimeRules : locks);
        GameWeaponCountTeamB.AddRange(counts);
        GameWeaponTimeRulesTeamB.AddRange(locks);
    }

    public void MinusWeaponCount(WeaponType wpn, int count)
    {
        if (wpn != WeaponType.Nothing && CountOf(GameManager.NowTurn, wpn) is > 0 and var left)
            CountsOf(GameManager.NowTurn)[(int)wpn] = Math.Max(0, left - count);
    }

    /// <summary>Adds to whatever the count is: uses added to an unlimited weapon make it a limited one.</summary>
    public void AddWeaponCount(WeaponType weaponType, TurnOfTeam turnOfTeam, int count)
    {
        if (Enum.IsDefined(turnOfTeam))
            CountsOf(turnOfTeam)[(int)weaponType] += count;
    }

    public void SetInfinityCount(WeaponType weaponType, TurnOfTeam turnOfTeam)
    {
        if (Enum.IsDefined(turnOfTeam))
            CountsOf(turnOfTeam)[(int)weaponType] = Unlimited;
    }

    /// <summary>Grants uses of one limited weapon, never an ultimate. Gives Nothing when there is no such weapon.</summary>
    public WeaponType AddRandomWeaponCount(TurnOfTeam turn, int count, bool message)
    {
        List<WeaponType> avaibleWeapons = Enum.IsDefined(turn)
            ? [.. WeaponTable.All.Where(weapon => CountOf(turn, weapon) >= 0 && !CheckWeaponUltState(weapon))]
            : [];
        if (avaibleWeapons.Count == 0)
        {
            Log.Write("max weapons limit.");
            return WeaponType.Nothing;
        }

        var granted = Dice.Pick(avaibleWeapons);
        AddWeaponCount(granted, turn, count);
        if (message)
            GameManager.SetDownMessage($" +{count} {WeaponNames[(int)granted]}", true, GrantNoticeSteps);
        return granted;
    }

    public void MinusTimeRulesForTeam(TurnOfTeam Team)
    {
        if (Team == TurnOfTeam.A || GameManager.NowTurn == TurnOfTeam.B)
            LowerLocks(Team);
    }

    /// <summary>Brings each of a team's locked weapons one round nearer, whoever has the turn.</summary>
    public void LowerLocks(TurnOfTeam team)
    {
        var locks = LocksOf(team);
        for (var i = 0; i < locks.Count; i++)
        {
            if (locks[i] > 0)
                locks[i]--;
        }
    }

    /// <summary>Puts the weapon away if the acting team has used it up, and says whether it did.</summary>
    public bool CheckWeaponCountAndMaybeSwith(WeaponType weaponType)
    {
        var usedUp = CountOf(GameManager.NowTurn, weaponType) == 0;
        if (usedUp)
            ChangeWeaponType(WeaponType.Nothing);
        return usedUp;
    }

    List<int> CountsOf(TurnOfTeam team) => team == TurnOfTeam.A ? GameWeaponCountTeamA : GameWeaponCountTeamB;

    List<int> LocksOf(TurnOfTeam team) => team == TurnOfTeam.A ? GameWeaponTimeRulesTeamA : GameWeaponTimeRulesTeamB;
}
