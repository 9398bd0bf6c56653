/*
 * Answers two questions about a weapon with switches that keep no state. ControlsOf tells which
 * controls work it, and PowerOf turns a charge into a power, for several weapons through Share as
 * a percentage of that weapon's full power. A weapon that a switch does not name gets a single
 * button, or its charge back unchanged.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

/// <summary>What is fixed about each weapon: the controls that work it, and the power that a charge gives it.</summary>
public static class WeaponTable
{
    public const int FullCharge = 100;

    const int WeakestKatanaCharge = 25;
    const int WeakestBigJump = 400;

    /// <summary>
    /// Each single control has its own bit, so that a weapon can combine them: AimAndCharge is 1 |
    /// 2 = 3.
    /// </summary>
    [Flags]
    public enum Controls
    {
        None = 0,
        AimCircle = 1,
        ChargeButton = 2,
        OneButton = 4,
        Fuse = 8,
        AimAndCharge = AimCircle | ChargeButton,
    }

    /// <summary>Every weapon, each at the index of its value.</summary>
    public static IReadOnlyList<WeaponType> All { get; } = [.. Enum.GetValues<WeaponType>().Except([WeaponType.Nothing])];

    public static Controls ControlsOf(WeaponType weapon) => weapon switch
    {
        WeaponType.Nothing => Controls.None,
        WeaponType.Bazuka or WeaponType.Cannon or WeaponType.Axe => Controls.AimAndCharge,
        WeaponType.Katana or WeaponType.BigJump or WeaponType.PinkRevolver => Controls.AimAndCharge,
        WeaponType.Grenade or WeaponType.Dynamite or WeaponType.Flashbang => Controls.AimAndCharge | Controls.Fuse,
        WeaponType.Hammer => Controls.ChargeButton,
        WeaponType.Kunai or WeaponType.Pistol => Controls.AimCircle | Controls.OneButton,
        WeaponType.RocketLauncher or WeaponType.Minigun => Controls.AimCircle | Controls.OneButton,
        WeaponType.C4 => Controls.OneButton | Controls.Fuse,
        _ => Controls.OneButton,
    };

    /// <summary>
    /// Weak charges are raised for two weapons: without adrenaline, a charge of 10 counts as 25 for
    /// Katana and gives 400, and BigJump's 160 becomes 400. Hammer goes in steps: 39 gives 40, 65
    /// gives 65, and 66 gives 65 + 66 / 15 = 69.
    /// </summary>
    public static int PowerOf(WeaponType weapon, int charge, bool adrenaline) => weapon switch
    {
        WeaponType.Bazuka => Share(1250, charge),
        WeaponType.Grenade or WeaponType.Flashbang => Share(1000, charge),
        WeaponType.Cannon => Share(1500, charge),
        WeaponType.Dynamite => Share(850, charge),
        WeaponType.PinkRevolver => Share(1100, charge),
        WeaponType.Axe => charge / 10,
        WeaponType.Katana => Share(adrenaline ? 1300 : 1600, Math.Clamp(charge, WeakestKatanaCharge, FullCharge)),
        WeaponType.BigJump => Math.Max(WeakestBigJump, Share(adrenaline ? 2000 : 1600, charge)),
        WeaponType.Hammer => charge switch
        {
            < 40 => adrenaline ? 60 : 40,
            <= 65 => charge,
            _ => 65 + charge / (adrenaline ? 4 : 15),
        },
        _ => charge,
    };

    /// <summary>
    /// The fraction is cut off, not rounded: 33 percent of 1250 is 412.
    /// </summary>
    public static int Share(int whole, int percent) => (int)(percent / 100f * whole);
}
