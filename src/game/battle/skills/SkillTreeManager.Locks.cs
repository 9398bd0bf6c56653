namespace Craterfall.Game;

// An ability's lock is shut, half open while the ability is on offer, and gone once it is bought.
public sealed partial class SkillTreeManager
{
    readonly LockState[] lockStates = new LockState[Ability.Count];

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

    /// <summary>Opens the locks of the shown branch as far as the acting team has come.</summary>
    void CheckMode()
    {
        if (!IsActingDevice)
            return;

        var (branch, team) = (Branches[(int)currentMode], CheckNowTeam());
        for (var i = 0; i < Ability.Count; i++)
        {
            if (branch.Owns(team, i))
                AlreadyUnlockAbility(i);
            else if (branch.Reaches(team, i))
                SetHalfDisappear(i);
        }
    }

    void SetLock(int index)
    {
        SkillTreeLocks[index].Active = true;
        MoveLock(index, LockState.Shut, LockAppear);
    }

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
        SkillTreeAbilitys[index].Interactable = state == LockState.HalfOpen;
        SkillTreeLocks[index].Play(clip);
    }
}
