using static Craterfall.Game.Ability;
using Line = Craterfall.Game.Ability.Line;

namespace Craterfall.Game;

// An ability's lock is shut, half open while the ability is on offer, and gone once it is bought.
public sealed partial class SkillTreeManager
{
    readonly LockState[] lockStates = new LockState[Ability.Count];

    // How far the acting team has come in the shown branch.
    bool nowStarterLvl;
    int upUpg;
    int midUpg;
    int downUpg;
    bool nowFinalLvl;

    enum LockState
    {
        Shut,
        HalfOpen,
        Gone,
    }

    public required IReadOnlyList<Node> SkillTreeLocks { get; init; }
    public required Clip LockAppear { get; init; }
    public required Clip LockHalfDisappear { get; init; }
    public required Clip LockDisappear { get; init; }

    void SetNowLvls(SkillTreeMode mode)
    {
        if (!IsActingDevice)
            return;

        var (branch, team) = (Branches[(int)mode], CheckNowTeam());
        (nowStarterLvl, nowFinalLvl) = (branch.Starter[team], branch.Ult[team]);
        (upUpg, midUpg, downUpg) = (branch[Line.Up][team], branch[Line.Mid][team], branch[Line.Down][team]);
    }

    /// <summary>Opens the locks of some parts of the shown branch, as far as the acting team has come.</summary>
    void CheckMode(bool startCheck, bool upCheck, bool midCheck, bool downCheck, bool ultCheck)
    {
        // In another's turn, the computer's too, the points on show are not the player's to spend.
        if (!IsActingDevice || GameManager.ComputerIsPlaying)
            return;

        if (ultCheck && nowFinalLvl)
            AlreadyUnlockAbility(Ultimate);
        if (upCheck)
            CheckLine(Line.Up, upUpg);
        if (midCheck)
            CheckLine(Line.Mid, midUpg);
        if (downCheck)
            CheckLine(Line.Down, downUpg);
        if (startCheck)
            CheckStarter();
    }

    void CheckLine(Line line, int level)
    {
        for (var bought = 1; bought <= level; bought++)
            AlreadyUnlockAbility(IndexOf(line, bought));
        if (level > 0)
            SetHalfDisappear(level < TopLevel ? IndexOf(line, level + 1) : Ultimate);
    }

    void CheckStarter()
    {
        if (!nowStarterLvl)
        {
            SetHalfDisappear(Starter);
            return;
        }

        AlreadyUnlockAbility(Starter);
        foreach (var line in Enum.GetValues<Line>())
            SetHalfDisappear(IndexOf(line, level: 1));
    }

    void ShowPurchase(int index)
    {
        var line = LineOf(index);
        SetNowLvls(currentMode);
        CheckMode(index == Starter, line == Line.Up, line == Line.Mid, line == Line.Down, index == Ultimate);
    }

    void SetLock(int index)
    {
        SkillTreeLocks[index].Active = true;
        MoveLock(index, LockState.Shut, LockAppear);
    }

    /// <summary>Offers an ability, unless it is on offer or bought already.</summary>
    void SetHalfDisappear(int index)
    {
        if (lockStates[index] == LockState.Shut)
            MoveLock(index, LockState.HalfOpen, LockHalfDisappear);
    }

    void AlreadyUnlockAbility(int index)
    {
        if (lockStates[index] == LockState.Gone)
            return;

        MoveLock(index, LockState.Gone, LockDisappear);

        // By then the page may show another branch, in which this lock is shut.
        this.InvokeCoroutine(() => SkillTreeLocks[index].Active = lockStates[index] != LockState.Gone, LockDisappear.Length);
    }

    void MoveLock(int index, LockState state, Clip clip)
    {
        lockStates[index] = state;
        ButtonsUpgrades[index].Interactable = state == LockState.HalfOpen;
        SkillTreeLocks[index].Play(clip);
    }
}
