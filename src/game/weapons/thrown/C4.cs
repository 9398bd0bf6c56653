namespace Craterfall.Game;

/// <summary>A charge that is placed during a turn and counts down once that turn has ended.</summary>
public sealed class C4 : TimedCharge, IContactListener
{
    public int C4Timer { get; set; }

    /// <summary>It is counting down.</summary>
    public bool Active { get; private set; }

    public void InitC4() => Pin(false);

    public void ActivateC4()
    {
        if (Active || HasEnded)
            return;

        Active = true;
        ShowCountdown($"{C4Timer}");
        StartTimer(nameof(MinusC4Timer), MinusC4Timer, delay: 0, period: 1);
    }

    public void MinusC4Timer()
    {
        ShowCountdown($"{--C4Timer}");
        if (C4Timer <= 0)
            DestroyC4();
    }

    public void DestroyC4()
    {
        if (HasEnded)
            return;

        Blast(ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.C4);
        Finish();
    }

    // It falls as a trigger: a solid charge would shove the stickman out of whose hand it drops.
    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && other.Tag is not (Tags.Stickman or Tags.Water))
            Pin(true);
    }

    protected override void Leave()
    {
        Active = false;
        AmmunitionPool.C4sActive.Remove(this);
        ReturnToPool(AmmunitionPool.AmmunitionType.C4);
    }

    void Pin(bool pinned) => (thisRigidbody.Velocity, thisRigidbody.FreezePosition, thisRigidbody.FreezeRotation) = (Vector2.Zero, pinned, pinned);
}
