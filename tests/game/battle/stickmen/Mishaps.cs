/*
 * Adds shortcuts to Match that injure stickmen through the game's own managers, and sets up small
 * matches without crates. A hit puts a ragdoll on the roster's list, KnockDown hands it to the
 * test, and WaitForRagdolls waits until that list is empty.
 */
namespace Craterfall.Tests;

/// <summary>Things that befall a stickman, without the trouble of aiming at him.</summary>
static class Mishaps
{
    extension(Match match)
    {
        public StickmansControl Roster => match.Game.StickmansControl;
        public ControlManager Control => match.Game.ControlManager;

        // The ragdoll flag is always set, so even a hit of 0 knocks the victim over.
        public void Hit(Stickman victim, int damage, int poison = 0) => match.Roster.StickmanDamaged(
            victim.StickmanID, damage, instaKill: false, ragdoll: true, poison, DPbonus: true, damageBonus: true);

        public StickmanRagdoll KnockDown(Stickman victim, int damage = 0)
        {
            match.Hit(victim, damage);
            // A new ragdoll is last in the list, so it must be fetched before anyone else falls.
            return match.Roster.StickmansRagdolls[^1];
        }

        /// <summary>A bazooka's blast at ground level, some way to the side of him.</summary>
        public void BlastBeside(Stickman victim, float dx, int spared = ExplosiveManager.NoException)
        {
            // A node's position is the middle of the figure, so half its height down is the ground
            // at his feet. A positive dx puts the blast to his right.
            match.Game.ExplosiveManager.CreateAnExplosive(ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.Bazuka,
                victim.Node.Position + new Vector2(dx, -StickmanFigure.Height / 2), weaponDamage: true, exception: spared);
            match.Player.Step(3);
        }

        public void WaitForRagdolls() => match.Player.WaitUntil(() => match.Roster.StickmansRagdolls.Count == 0, seconds: 20);
    }

    public static Match Duel(ORVManager.MapType map = ORVManager.MapType.Tunnels, int teamSize = 1) =>
        Play.Local(map, teamSize, crates: false);
}
