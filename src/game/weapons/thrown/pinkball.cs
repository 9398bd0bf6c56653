namespace Craterfall.Game;

#pragma warning disable CS8981 // The name is no keyword yet.

/// <summary>One of the pink revolver's five balls. It flies on both devices of an online match.</summary>
public sealed class pinkball : Projectile, IContactListener
{
    public bool LookAt { get; set; }

    public void EndPinkball() => Finish();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Ground or Tags.Bridge or Tags.Girder or Tags.Crate))
            return;

        Blast(ExplosiveManager.ExplosiveType.Low, Stickman.WeaponType.PinkRevolver);
        EndPinkball();
    }

    protected override void OnFrame()
    {
        if (LookAt)
            LeadCamera();
        if (IsOutOfBounds)
            EndPinkball();
    }

    protected override void Leave()
    {
        (Body.Velocity, Body.AngularVelocity) = (Vector2.Zero, 0);
        ReturnToPool(AmmunitionPool.AmmunitionType.Pinkball);
    }
}
