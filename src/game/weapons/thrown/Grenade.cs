/*
 * Runs a thrown grenade or flashbang, whose kind is chosen by InitGrenadeAs and decides its size,
 * picture and blast. The base class counts the seconds on the acting device, asking BurnFuse each
 * frame, and calls Explode when none are left. Collisions meanwhile bump stickmen and play bounce
 * sounds.
 */
namespace Craterfall.Game;

/// <summary>The grenade and the flashbang: they bounce until the fuse runs out.</summary>
public sealed class Grenade() : ThrownCharge("grenade"), IContactListener
{
    public enum GrenadeType
    {
        Explosive,
        Flashbang,
    }

    const int BumpDamage = 1;
    const float QuietestBounce = 5;
    const int FramesBetweenBounceSounds = 10;

    int soundReload;

    public required Sprite Sprite { get; init; }

    public GrenadeType grenadeType { get; private set; }
    public int GrenadeID { get; set; } = WeaponScript.Unregistered;

    /// <summary>This device owns the grenade, and reports it to the other.</summary>
    public bool SyncGrenade { get; set; }

    protected override int OnlineId => GrenadeID;
    protected override bool IsSynced => SyncGrenade;

    public void InitGrenadeAs(GrenadeType grType, Picture grenadeSprite)
    {
        // Sends Seconds as it stands, so a launcher that wants another fuse length must set it
        // first.
        ReportSeconds();
        (grenadeType, Sprite.Picture) = (grType, grenadeSprite);
        (Node.Require<CapsuleCollider>().Size, Sprite.Size) = grType == GrenadeType.Explosive
            ? (new Vector2(4, 4), new Vector2(13, 23))
            : (new Vector2(1.5f, 10), new Vector2(10, 27.8f));
    }

    public override void Explode()
    {
        if (HasEnded)
            return;

        if (grenadeType == GrenadeType.Explosive)
            Blast(ExplosiveManager.ExplosiveType.MiniNormal, Stickman.WeaponType.Grenade, ToxicFrom(PoisonsFromLevel));
        else
            Blast(ExplosiveManager.ExplosiveType.Flashbang, Stickman.WeaponType.Flashbang);
        DestroyGrenade();
    }

    public void DestroyGrenade() => FinishAndReport();

    public void SetGrenadeTime(string time) => ShowCountdown(time);

    public void OnCollisionEnter(Collider other)
    {
        if (other.Stickman is { } stickman)
        {
            StickmansControl.Strike(stickman.StickmanID, BumpDamage, damageBonus: false)?.AddForce(thisRigidbody.Velocity);
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);
        }

        // Both axes must exceed 5, so a grenade rolling at (20, 3) stays silent.
        var isLively = Vector2.Abs(thisRigidbody.Velocity) is { X: > QuietestBounce, Y: > QuietestBounce };
        if (other.Tag != Tags.Water && soundReload <= 0 && isLively)
        {
            AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.FlashbangBound);
            soundReload = FramesBetweenBounceSounds;
        }
    }

    /// <summary>
    /// The fuse follows the game's speed: a second takes 60 frames at Pace 1 and 120 at 0.5. The
    /// base refills miniTimer after each true.
    /// </summary>
    protected override bool BurnFuse() => (miniTimer -= Pace) <= 0;

    protected override void OnFrame()
    {
        // Counts down on both devices, before the base may explode the grenade.
        soundReload--;
        base.OnFrame();
    }
}
