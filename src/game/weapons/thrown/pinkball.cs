namespace Craterfall.Game;

#pragma warning disable CS8981 // The name is no keyword yet.

/// <summary>One of the pink revolver's five balls. It flies on both devices of an online match.</summary>
public sealed class pinkball : Projectile, IContactListener
{
    const int FramesOfFuse = 400;

    int miniTimer;

    public bool LookAt { get; set; }

    /// <summary>It has touched down on the watching device, and bursts by itself should it stay in the world.</summary>
    public bool destTimer { get; set; }

    public void EndPinkball() => Finish();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Ground or Tags.Bridge or Tags.Girder or Tags.Crate))
            return;

        destTimer = !IsActingDevice;
        Burst();
    }

    protected override void OnActivate() => (destTimer, miniTimer) = (false, FramesOfFuse);

    protected override void OnFrame()
    {
        if (LookAt)
            LeadCamera();
        if (IsOutOfBounds)
            EndPinkball();
        else if (destTimer && --miniTimer <= 0)
            Burst();
    }

    protected override void Leave()
    {
        (thisRigidbody.Velocity, thisRigidbody.AngularVelocity) = (Vector2.Zero, 0);
        ReturnToPool(AmmunitionPool.AmmunitionType.Pinkball);
    }

    void Burst()
    {
        Blast(ExplosiveManager.ExplosiveType.Low, Stickman.WeaponType.PinkRevolver);
        EndPinkball();
    }
}
