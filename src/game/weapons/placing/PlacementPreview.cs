namespace Craterfall.Game;

/// <summary>Something that can be confirmed only once it has been clear of every obstacle for a few frames.</summary>
public abstract class PlacementPreview(int framesToClear) : BattleComponent, IContactListener
{
    const int FirstFramesToClear = 3;

    int miniTimerEnabled = FirstFramesToClear;
    (Vector2 Position, float Angle) testedPose;

    public bool canBeSeted { get; private set; }

    /// <summary>It has moved since the last physics step, so nobody knows yet what it overlaps.</summary>
    public bool IsUntested => testedPose != (Node.Position, Node.Angle);

    /// <summary>Something other than an obstacle keeps it from being confirmed.</summary>
    protected virtual bool IsHeldBack => false;

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag is Tags.Ground or Tags.Stickman or Tags.Girder or Tags.Bridge)
            Block();
    }

    protected abstract void Show(bool valid);

    protected void Block()
    {
        miniTimerEnabled = framesToClear;
        Judge(valid: false);
    }

    protected override void OnCreate() => Judge(valid: false);

    protected override void OnStep() => testedPose = (Node.Position, Node.Angle);

    protected override void OnFrame()
    {
        if (!canBeSeted && !IsHeldBack && miniTimerEnabled-- == 0)
            Judge(valid: true);
    }

    void Judge(bool valid)
    {
        canBeSeted = WeaponScript.BuildIt.Interactable = valid;
        Show(valid);
    }
}
