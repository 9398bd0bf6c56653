/*
 * Hands out kunai, C4 charges, mini rockets, bullets and pinkballs, taking a spent one from the
 * stack of its kind before making a new one from the template. Objects come back through
 * PushAmmunition, which Projectile.ReturnToPool calls after switching the node off, and Reuse
 * switches the node on again. The pool sets no position or target, so the launcher has to do that
 * for new and reused objects alike. Bullets and charges need one more step on both paths: a bullet
 * is dressed for its type, and a charge is entered in C4sActive.
 */
namespace Craterfall.Game;

/// <summary>Keeps the spent objects of the weapons that fire in numbers, and lists the C4 charges waiting to be armed.</summary>
public sealed class AmmunitionPool : BattleComponent
{
    public enum AmmunitionType
    {
        Kunai,
        C4,
        MiniRocket,
        Bullet,
        Pinkball,
    }

    public Stack<Kunai> Kunais { get; } = [];
    public Stack<C4> C4s { get; } = [];
    public Stack<MiniRocket> MiniRockets { get; } = [];
    public Stack<Bullet> Bullets { get; } = [];
    public Stack<pinkball> Pinkballs { get; } = [];
    /// <summary>
    /// Whoever retires a charge has to take it out of this list: PushAmmunition leaves the list
    /// alone, and GetC4 adds a reused charge again.
    /// </summary>
    public List<C4> C4sActive { get; } = [];

    public required Template<Kunai> KunaiPrefab { get; init; }
    public required Template<C4> C4Prefab { get; init; }
    public required Template<MiniRocket> MiniRocketPrefab { get; init; }
    public required Template<Bullet> BulletPrefab { get; init; }
    public required Template<pinkball> PinkballPrefab { get; init; }

    /// <summary>The parent of every weapon object, pooled or not.</summary>
    public Node AmmunitionZone { get => field ?? Node; set; }

    /// <summary>
    /// The node must carry the component that the type names, since Require fetches it for a typed
    /// stack. Push an object once for each use, and only when it is done with: the next Get may
    /// hand it out, and a second push would give one object to two launchers.
    /// </summary>
    public void PushAmmunition(AmmunitionType ammunitionType, Node ammunitionGO)
    {
        switch (ammunitionType)
        {
            case AmmunitionType.Kunai:
                Kunais.Push(ammunitionGO.Require<Kunai>());
                break;
            case AmmunitionType.C4:
                C4s.Push(ammunitionGO.Require<C4>());
                break;
            case AmmunitionType.MiniRocket:
                MiniRockets.Push(ammunitionGO.Require<MiniRocket>());
                break;
            case AmmunitionType.Bullet:
                Bullets.Push(ammunitionGO.Require<Bullet>());
                break;
            case AmmunitionType.Pinkball:
                Pinkballs.Push(ammunitionGO.Require<pinkball>());
                break;
        }
    }

    public Kunai GetKunai() => Reuse(Kunais) ?? InitKunai();

    public MiniRocket GetMiniRocket() => Reuse(MiniRockets) ?? InitMiniRocket();

    public pinkball GetPinkballs() => Reuse(Pinkballs) ?? InitPinkballs();

    public C4 GetC4() => Reuse(C4s) is { } charge ? Listed(charge) : InitC4();

    /// <summary>
    /// A pooled bullet may last have flown as another type, so it is dressed again just like a new
    /// one.
    /// </summary>
    public Bullet GetBullet(Bullet.BulletType bulletType) =>
        Reuse(Bullets) is { } bullet ? EditBullet(bullet, bulletType) : InitBullet(bulletType);

    public Kunai InitKunai() => AmmunitionZone.AddChild(KunaiPrefab());

    public MiniRocket InitMiniRocket() => AmmunitionZone.AddChild(MiniRocketPrefab());

    public pinkball InitPinkballs() => AmmunitionZone.AddChild(PinkballPrefab());

    public C4 InitC4()
    {
        var charge = AmmunitionZone.AddChild(C4Prefab());
        // Set only at creation, because a reused charge still has it from then.
        charge.txtSpawnZone = StickmansControl.StickmansZone;
        return Listed(charge);
    }

    public Bullet InitBullet(Bullet.BulletType bulletType) => EditBullet(AmmunitionZone.AddChild(BulletPrefab()), bulletType);

    public Bullet EditBullet(Bullet bullet, Bullet.BulletType bulletType)
    {
        bullet.bulletType = bulletType;
        // Picture, size, position and collider offset change together, so that the hit shape stays
        // matched to the sprite. Deagle and minigun bullets share one look.
        if (bulletType == Bullet.BulletType.SnipeBullet)
            Dress(WeaponScript.SnipeBullet, size: new(169, 36), position: new(-70, 0), colliderOffset: new(3, -0.5f));
        else if (bulletType is Bullet.BulletType.DeagleBullet or Bullet.BulletType.MinigunBullet)
            Dress(WeaponScript.DeagleBullet, size: new(110, 18), position: new(-40, 1), colliderOffset: new(3, 1));
        return bullet;

        void Dress(Picture picture, Vector2 size, Vector2 position, Vector2 colliderOffset)
        {
            var sprite = bullet.BulletSprite;
            (sprite.Picture, sprite.Size, sprite.LocalPosition) = (picture, size, position);
            bullet.Node.Require<CapsuleCollider>().Offset = colliderOffset;
        }
    }

    /// <summary>
    /// Gives the object pushed last, or null from an empty stack, which sends the callers on to
    /// their Init method.
    /// </summary>
    static T? Reuse<T>(Stack<T> spent) where T : Projectile
    {
        if (spent.TryPop(out var projectile))
            projectile.Node.Active = true;
        return projectile;
    }

    C4 Listed(C4 charge)
    {
        C4sActive.Add(charge);
        return charge;
    }
}
