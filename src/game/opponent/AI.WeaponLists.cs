/*
 * Sorts the usable weapons into lists by purpose, from which the planner picks.
 * UpdateAvaibleWeaponLists builds them all anew from the locks and counts of the AI's team, so it
 * has to run before planning: until then they are empty, and the planner takes an empty list as
 * having no such weapon. A weapon may stand in several lists, as the grenade does for normal and
 * close throws.
 */
using static Craterfall.Game.GameManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// What its side can use in this turn, by what each weapon is good for.
public sealed partial class AI
{
    const int Unlimited = -1;

    List<WeaponType> parabolaNormalWeapons = [];
    List<WeaponType> parabolaCloseWeapons = [];
    List<WeaponType> straightWeapons = [];
    List<WeaponType> closedStraightWeapons = [];
    List<WeaponType> nearTargetWeapons = [];
    List<WeaponType> farAvailableWeapons = [];
    List<WeaponType> neutralAvailableWeapons = [];
    List<WeaponType> moveAvailableWeapons = [];
    List<WeaponType> buffAvailableWeapons = [];

    // The stimulator, unless only the adrenaline put a dose on the list: a side without a stimulator that took one anyway
    // would get its dose for nothing, as a use is never taken from an empty count.
    WeaponType Stimulant =>
        WeaponAvailable(buffAvailableWeapons, WeaponType.Stimulator) ? WeaponType.Stimulator : WeaponType.Adrenaline;

    public static bool WeaponAvailable(List<WeaponType> list, WeaponType weapon) => list.Contains(weapon);

    /// <summary>
    /// Changes the list it is given and returns that same list, not a copy.
    /// </summary>
    public static List<WeaponType> DeleteFromWeaponList(List<WeaponType> list, WeaponType weapon)
    {
        list.Remove(weapon);
        return list;
    }

    /// <summary>
    /// The katana stays out until the lists are next rebuilt, even if a nearer target is chosen
    /// meanwhile.
    /// </summary>
    public void EditList(List<WeaponType> list)
    {
        if (CurrentTargetDistanceType >= TargetDistanceType.far)
            DeleteFromWeaponList(list, WeaponType.Katana);
    }

    void UpdateAvaibleWeaponLists()
    {
        parabolaNormalWeapons = Available(
            WeaponType.Bazuka, WeaponType.Grenade, WeaponType.Cannon, WeaponType.Dynamite, WeaponType.Flashbang,
            WeaponType.PinkRevolver);
        parabolaCloseWeapons = Available(
            WeaponType.Grenade, WeaponType.Dynamite, WeaponType.Katana, WeaponType.Flashbang, WeaponType.PinkRevolver);
        straightWeapons = Available(WeaponType.SniperRifle, WeaponType.Pistol, WeaponType.RocketLauncher, WeaponType.Minigun);
        closedStraightWeapons = Available(WeaponType.Axe);
        nearTargetWeapons = Available(WeaponType.Kunai, WeaponType.Hammer);
        farAvailableWeapons = Available(WeaponType.AirStrike, WeaponType.Poison);
        neutralAvailableWeapons = Available(WeaponType.Teleport, WeaponType.Shild);
        moveAvailableWeapons = Available(WeaponType.BigJump);
        buffAvailableWeapons = Available(WeaponType.Adrenaline, WeaponType.Stimulator);

        // Must come after the list is filled, or the air strike would be back in it.
        if (ORVManager.CurrentMapType == ORVManager.MapType.Tunnels)
            DeleteFromWeaponList(farAvailableWeapons, WeaponType.AirStrike);
    }

    List<WeaponType> Available(params WeaponType[] weapons) => [.. weapons.Where(IsAvailable)];

    bool IsAvailable(WeaponType weapon)
    {
        var locks = AITeam == TurnOfTeam.A ? WeaponScript.GameWeaponTimeRulesTeamA : WeaponScript.GameWeaponTimeRulesTeamB;
        // The lock must have run down to 0 or less, and the count must be above 0 or exactly -1,
        // for unlimited; a count of 0 means none left. The lock is looked up by the weapon's
        // number, so the order of WeaponType must agree with these arrays.
        return locks[(int)weapon] <= 0 && WeaponScript.CountOf(AITeam, weapon) is > 0 or Unlimited;
    }
}
