/*
 * Replays the acting device's aiming, shots, placements and explosions on the watching one.
 * ReadMessage reaches these readers through PlayMessages, and only while this device watches. Most
 * put the reported point, charge or weapon in place first and then call the method that acts on
 * it. What flies is found again through the registry, WeaponScript.WeaponsNow, by its ID or as its
 * first entry.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// What the watching device is told about the weapons.
public sealed partial class MultiplayerManager
{
    const int FullTurn = 360;

    /// <summary>A charge that fires by itself can be a frame past 100.</summary>
    const int LargestCharge = 120;

    /// <summary>
    /// Int refuses negative numbers unless told otherwise, so ReadBlast passes this as its lower
    /// bound. With the default of 0, a blast that carries -10 would be dropped.
    /// </summary>
    const int UpgradedToxin = -10;

    Deg360 Deg360 => WeaponScript.Deg360;

    /// <summary>
    /// Null when nothing is registered or the first entry is destroyed. Place and Turn then do
    /// nothing.
    /// </summary>
    Node? FirstRegistered => WeaponScript.WeaponsNow is [{ IsDestroyed: false } first, ..] ? first : null;

    Node? Registered(int id) => WeaponScript.FindWeaponWithId(id) is >= 0 and var index ? WeaponScript.WeaponsNow[index] : null;

    void Use(WeaponType weapon, Action press)
    {
        if (Acting.Weapon != weapon)
            WeaponScript.ChangeWeaponType(weapon);
        press();
    }

    void Release(int charge)
    {
        WeaponScript.MiniTimer = charge;
        WeaponScript.ReleasedFireButton();
    }

    void StrikeAt(Vector2 point)
    {
        Place(point, Acting);
        WeaponScript.HitKatana();
    }

    void ReadShot(PeerMessage message)
    {
        switch (message.Word("snipeFire", "minigunShoot", "deagleFire"), message.Point())
        {
            case ("snipeFire", var target):
                Place(CameraManager.OnlineSnipePos = target, CameraManager.WorldPoint);
                WeaponScript.SnipeFire();
                break;
            case ("minigunShoot", var target):
                // The ID follows the point in this kind of shot only. It is read before anything
                // moves, so a message without it changes nothing.
                var id = message.Int();
                Place(target, CameraManager.WorldPoint);
                WeaponScript.MunigunMultiplayerPos = CameraManager.WorldPoint.Position;
                if (WeaponScript.ShotMinigunOnce() is { } bullet)
                {
                    // The bullet takes the sender's ID, by which later messages such as
                    // weaponIDPos and destroyWeapon find it here.
                    bullet.BulletID = id;
                    WeaponScript.AddIDToWeaponNow(bullet.Node, id);
                }

                break;
            case (_, var target):
                Place(target, Acting.MainTargetPoint);
                WeaponScript.DeagleFire();
                break;
        }
    }

    void ReadShieldTarget(PeerMessage message)
    {
        if (message.Word("next", "prev") == "next")
            Deg360.SwitchTargetNextPressed();
        else
            Deg360.SwitchTargetPrevPressed();
    }

    void ReadPlacement(PeerMessage message)
    {
        if (message.Word("build", "cancelMode") == "cancelMode")
        {
            WeaponScript.CancelBuilingMode(false);
            return;
        }

        // The point is optional. Without one, the object is built where it already stands.
        if (message.HasMore)
            Place(message.Point(), Deg360.InjectedObject);
        Deg360.Reloading = false;
        WeaponScript.BuildSomething();
    }

    void ReadFuse(PeerMessage message)
    {
        var (kind, seconds) = (message.Word("grenade", "dynamite"), RuCulture.Format(message.Int()));
        if (kind == "grenade")
            FirstRegistered?.Get<Grenade>()?.SetGrenadeTime(seconds);
        else
            FirstRegistered?.Get<Dynamite>()?.SetDynamiteTime(seconds);
    }

    void ReadWeaponEnd(PeerMessage message)
    {
        var (kind, id) = (message.Text(), message.Int());
        var criticalDamage = kind == "bullet" ? message.Int() : 0;
        // The fields differ by kind, and && leaves the flag unread for the others.
        // "destroyWeapon:kunai:4:true:12:3" gives ID 4, no critical damage, the flag set and the
        // point (12, 3), while a grenade's point follows its ID directly.
        var effect = kind is "bullet" or "kunai" && message.Text() == "true";
        var point = message.Point();
        if (Registered(id) is not { } thing)
        {
            ErrorsText2.Text = "not found!";
            return;
        }

        Place(point, thing);
        // Both the name and the component must match. If they don't, nothing is set off, but the
        // thing still leaves the registry below.
        Action? end = kind switch
        {
            "bazukaRocket" when thing.Get<Rocket>() is { } rocket => rocket.DestroyRocket,
            "grenade" when thing.Get<Grenade>() is { } grenade => grenade.DestroyGrenade,
            "cannonBall" when thing.Get<CannonBall>() is { } ball => ball.DestroyBall,
            "dynamite" when thing.Get<Dynamite>() is { } dynamite => dynamite.Explode,
            "kunai" when thing.Get<Kunai>() is { } kunai => () => kunai.EndKunai(effect),
            "bullet" when thing.Get<Bullet>() is { } bullet => () => bullet.ActivateBullet(point, criticalDamage, true),
            _ => null,
        };
        end?.Invoke();
        WeaponScript.RemoveWeaponNowWithId(id);
    }

    void ReadBlast(PeerMessage message)
    {
        var (type, weapon) = (message.Value<ExplosiveManager.ExplosiveType>(), message.Value<WeaponType>());
        var (point, weaponDamage, criticalDamage) = (message.Point(), message.Bool(), message.Int());
        // The exception is a stickman's index, or -1, which matches none.
        var (exception, toxic) = (message.Int(-1, StickmansControl.Stickmans.Count - 1), message.Int(min: UpgradedToxin));
        ExplosiveManager.CreateAnExplosive(type, weapon, point, weaponDamage, criticalDamage, exception, toxic);
        ErrorsText2.Text = "createExplosive";
    }
}
