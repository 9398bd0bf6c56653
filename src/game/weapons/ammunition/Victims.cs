namespace Craterfall.Game;

/// <summary>Whom a weapon has touched.</summary>
static class Victims
{
    extension(Collider collider)
    {
        public Stickman? Stickman => collider.Tag == Tags.Stickman ? collider.Node.GetAbove<Stickman>() : null;

        public StickmanRagdoll? Ragdoll => collider.Tag == Tags.Ragdoll ? collider.Node.GetAbove<StickmanRagdoll>() : null;
    }

    extension(StickmansControl roster)
    {
        /// <summary>A weapon's hit, which knocks its victim down and earns damage points. Gives the body to push.</summary>
        public Body? Strike(int stickmanID, int damage, int poisonedCount = 0, bool damageBonus = true)
        {
            roster.StickmanDamaged(
                stickmanID, damage, instaKill: false, ragdoll: true, poisonedCount, DPbonus: true, damageBonus);
            return roster.FindStickmanRagdollWithID(stickmanID)?.ThisRigibody;
        }
    }

    extension(SkillTreeManager skills)
    {
        /// <summary>What the axe and the katana poison with.</summary>
        public int BladePoison => skills.ActingChemistLevel >= 2 ? SkillTreeManager.ToxicDamageUpg : 0;
    }
}
