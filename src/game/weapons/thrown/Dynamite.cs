namespace Craterfall.Game;

/// <summary>Sticks wherever it lands, and goes off when its fuse runs out.</summary>
public sealed class Dynamite() : ThrownCharge("dynamite"), IContactListener
{
    public int DynamiteId { get; set; } = WeaponScript.Unregistered;

    public required Sprite DynamiteSprite { get; init; }

    /// <summary>This device owns the dynamite, and reports it to the other.</summary>
    public bool SyncDynamite { get; set; }

    protected override int OnlineId => DynamiteId;
    protected override bool IsSynced => SyncDynamite;

    public override void Explode()
    {
        if (HasEnded)
            return;

        FinishAndReport();
        Blast(ExplosiveManager.ExplosiveType.Big, Stickman.WeaponType.Dynamite, ToxicFrom(PoisonsFromLevel));
    }

    public void SetDynamiteTime(string time) => ShowCountdown(time);

    public void FreezeDyno() => (thisRigidbody.Velocity, thisRigidbody.FreezePosition, thisRigidbody.FreezeRotation) = (Vector2.Zero, true, true);

    public void OnCollisionEnter(Collider other)
    {
        if (other.Tag != Tags.Water)
            FreezeDyno();
    }

    // Its fuse goes by frames, 61 to the second, whatever the game's speed.
    protected override bool BurnFuse() => miniTimer-- <= 0;
}
