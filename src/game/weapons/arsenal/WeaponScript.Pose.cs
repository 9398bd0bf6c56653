using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// How the aim turns what the acting stickman holds.
public sealed partial class WeaponScript
{
    /// <summary>The aim, in degrees above the way he faces.</summary>
    public int Dgree { get; private set; }

    public void ControlWeaponsDegree(float count)
    {
        Dgree = (int)count;
        var (stickman, side) = (Acting, Acting.Flip ? -1 : 1);
        if (AimMountOf(stickman, stickman.Weapon) is var (mount, _))
            (mount == stickman.Node ? stickman.MainToRotate : mount).Angle = side * count;

        var (rightArm, leftArm) = ArmAngles(stickman.Weapon, count, stickman.Flip);
        stickman.RightArm.Angle = side * rightArm ?? stickman.RightArm.Angle;
        stickman.LeftArm.Angle = side * leftArm ?? stickman.LeftArm.Angle;
    }

    /// <summary>What the aim indicator hangs on, and where. On a gun it turns with the gun; on the stickman, by itself.</summary>
    static (Node Mount, Vector2 Place)? AimMountOf(Stickman stickman, WeaponType weapon) => weapon switch
    {
        WeaponType.Bazuka => (stickman.BazukaGO, new(10, 13)),
        WeaponType.Cannon => (stickman.CannonGO, new(15, -5)),
        WeaponType.Pistol => (stickman.DeagleGO, new(-30, 4)),
        WeaponType.RocketLauncher => (stickman.RocketLauncher, new(30, -4)),
        WeaponType.Minigun => (stickman.MinigunGO, new(30, -7)),
        WeaponType.PinkRevolver => (stickman.PinkRevolverGO, new(37, 9)),
        // The flashbang is thrown like the grenade. Left where the last weapon had it, it would leave from that one's muzzle.
        WeaponType.Grenade or WeaponType.Flashbang or WeaponType.Dynamite or WeaponType.Axe
            or WeaponType.Katana or WeaponType.Kunai or WeaponType.BigJump => (stickman.Node, new(0, 15)),
        _ => null,
    };

    /// <summary>Measured the way he faces. An arm without an angle is left to his clips.</summary>
    static (float? Right, float? Left) ArmAngles(WeaponType weapon, float aim, bool facesLeft) => weapon switch
    {
        WeaponType.Bazuka => (aim / 2 + 70, null),
        WeaponType.Grenade or WeaponType.Flashbang => (aim / 4 + 80, null),
        WeaponType.Cannon => (aim + 45, null),
        WeaponType.Pistol => (aim / 2 + 85, aim / 2 + 70),
        WeaponType.RocketLauncher => (aim / 2 + (facesLeft ? 55 : 0), aim / 2),
        WeaponType.Minigun => (aim / 2 + 20, aim / 2),
        WeaponType.PinkRevolver => (aim / 2 + (facesLeft ? 20 : 0), aim / 15 - 25),
        _ => (null, null),
    };

    void MountAimIndicator(WeaponType weapon)
    {
        if (AimMountOf(Acting, weapon) is not var (mount, place))
            return;

        var indicator = mount.AddChild(Acting.MainToRotate);
        (indicator.LocalPosition, indicator.LocalAngle) = (place, 0);
    }
}
