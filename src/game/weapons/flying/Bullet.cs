namespace Craterfall.Game;

/// <summary>A shot of the sniper rifle, the pistol or the minigun. The watching device's copy only follows messages.</summary>
public sealed class Bullet : StraightFlyer
{
    public enum BulletType
    {
        SnipeBullet,
        DeagleBullet,
        MinigunBullet,
    }

    const int PoisonsFromLevel = 3;

    bool pause;

    /// <summary>A hit on this frame's stretch of its path has been dealt with.</summary>
    bool wasExpl;

    public required Sprite BulletSprite { get; init; }
    public float MoveSpeed { get; init; } = 30;

    public BulletType bulletType { get; set; }
    public int BulletID { get; set; } = WeaponScript.Unregistered;
    public int SnipeBulletLive { get; set; }

    /// <summary>This device owns the bullet, and reports it to the other.</summary>
    public bool SyncBullet { get; set; }

    protected override int OnlineId => BulletID;

    bool IsOwned => SyncBullet || !GameManager.IsOnline;

    public void InitBullet() => FaceTarget();

    /// <summary>Strikes the nearest thing that stops a bullet on its way between two points.</summary>
    public void CheckCollision(Vector2 localPastPos, Vector2 localNowPos)
    {
        if (pause)
            return;

        foreach (var hit in Physics.LinecastAll(localPastPos, localNowPos))
        {
            if (!IsOwned)
            {
                (pause, thisRigidbody.Simulated) = (true, false);
                return;
            }

            if (!wasExpl && Strikes(hit.Collider.Tag))
            {
                wasExpl = true;
                ActivateBullet(hit.Point, criticalDamage: 0, effect: true);
            }
        }
    }

    public void DestroyOrPause()
    {
        if (IsOwned)
            ActivateBullet(Node.Position, criticalDamage: 0, effect: false);
        else
            pause = true;
    }

    public void ActivateBullet(Vector2 position, int criticalDamage, bool effect)
    {
        if (HasEnded)
            return;

        // The watching device makes its blast where it is told that the bullet ended.
        Node.Position = position;
        if (bulletType == BulletType.DeagleBullet && IsActingDevice)
            WeaponScript.SetCanDeagleShoot(true);
        if (bulletType == BulletType.SnipeBullet && (SnipeBulletLive <= 0 || !effect))
        {
            WeaponScript.CancelSnipeingAfterShooting();
            GameManager.WaitForNextTurn();
        }

        // A bullet that flies off the map ends without a blast. The watching device hears of its end as of any other,
        // and would otherwise make a blast out there that the acting device never made.
        if (effect && !IsOutOfBounds && BlastOf(bulletType) is var (kind, weapon))
            CreateExpl(position, kind, weapon, criticalDamage, multiplayerCanBeSended: false);
        DestroyBullet(criticalDamage);
    }

    public void CreateExpl(
        Vector2 pos, ExplosiveManager.ExplosiveType explosiveDangerLvl, Stickman.WeaponType weaponType, int criticalDamage,
        bool multiplayerCanBeSended)
    {
        var toxic = weaponType == Stickman.WeaponType.Minigun ? 0 : ToxicFrom(PoisonsFromLevel);
        ExplosiveManager.MultiplayerCanBeSended = multiplayerCanBeSended;
        ExplosiveManager.CreateAnExplosive(explosiveDangerLvl, weaponType, pos, weaponDamage: true, criticalDamage, toxic: toxic);
    }

    public void DestroyBullet(int criticalDamage)
    {
        if (!HasEnded)
            Report("destroyWeapon", "bullet", BulletID, criticalDamage, "false", Node.Position);
        Finish();
    }

    /// <summary>Makes the bullet fit for another shot.</summary>
    public void ClearBullet()
    {
        WeaponScript.RemoveWeaponNowWithId(BulletID);
        Node.Get<WeaponNowId>()?.Remove();
        (pause, SyncBullet, BulletID, thisRigidbody.Simulated) = (false, false, WeaponScript.Unregistered, true);
    }

    protected override void OnFrame()
    {
        if (!pause && IsActingDevice)
            Fly();
        if (SyncBullet && !HasEnded)
            Report("weaponIDPos", Node.Position, BulletID);
    }

    static (ExplosiveManager.ExplosiveType, Stickman.WeaponType)? BlastOf(BulletType type) => type switch
    {
        BulletType.SnipeBullet => (ExplosiveManager.ExplosiveType.Deagle, Stickman.WeaponType.SniperRifle),
        BulletType.DeagleBullet => (ExplosiveManager.ExplosiveType.Deagle, Stickman.WeaponType.Pistol),
        BulletType.MinigunBullet => (ExplosiveManager.ExplosiveType.Minigun, Stickman.WeaponType.Minigun),
        _ => null,
    };

    void Fly()
    {
        LeadCamera();
        var from = Node.Position;
        Advance(MoveSpeed);
        wasExpl = false;
        CheckCollision(from, Node.Position);
        if (IsOutOfBounds)
            DestroyOrPause();
    }

    bool Strikes(string tag)
    {
        switch (tag)
        {
            case Tags.Stickman or Tags.Ragdoll:
                AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);
                SnipeBulletLive--;
                return true;
            case Tags.Ground or Tags.Bridge or Tags.Crate:
                SnipeBulletLive = 0;
                return true;
            default:
                return false;
        }
    }
}
