/*
 * Turns a fall into the zone into a death. StickmanDeath takes a stickman's sensor and
 * StickmanRagdollDeath a part of a ragdoll; both look up the owner above the node they are given,
 * kill him through StickmansControl and report the place. If the victim was the one whose turn it
 * is, the turn ends with him.
 */
namespace Craterfall.Game;

// Only the acting device calls these: the watching one hears of a death by message.
public abstract partial class DeathZone
{
    const string DeathMessage = "stickmanWaterDeath";
    const float SecondsBeforeHiding = 3;

    /// <summary>Knocking a stickman into the zone earns the damage points of this share of his health.</summary>
    const int HealthPerRewardedPoint = 3;

    protected void StickmanDeath(Node sensor)
    {
        if (sensor.GetAbove<Stickman>() is not { } stickman)
            return;

        EndTurnOf(stickman.StickmanID);
        Report(DeathMessage, stickman.StickmanID, stickman.Node.Position);
        StickmansControl.StickmanDamaged(
            stickman.StickmanID, damage: 0, instaKill: true, ragdoll: true, poisonedCount: 0, DPbonus: false, damageBonus: false);
        GameManager.SetGOStateToAfterDelay(false, SecondsBeforeHiding, sensor);
    }

    protected void StickmanRagdollDeath(Node part)
    {
        if (part.GetAbove<StickmanRagdoll>() is not { } body)
            return;

        // A body that is already dead is only reported with its position; the damage, the hiding
        // and the end of the turn belong to the fall that kills.
        if (body.Alive)
        {
            // Whole-number division: 100 hit points give 33, and fewer than 3 give 0.
            var damage = body.StickmanHP / HealthPerRewardedPoint;
            StickmansControl.StickmanDamaged(
                body.StickmanID, damage, instaKill: true, ragdoll: true, poisonedCount: 0, DPbonus: true, damageBonus: false);
            GameManager.SetGOStateToAfterDelay(false, SecondsBeforeHiding, part);
            EndTurnOf(body.StickmanID);
        }

        Report(DeathMessage, body.StickmanID, body.Node.Position);
    }

    void EndTurnOf(int stickmanID)
    {
        // The death of anyone else leaves the current turn running.
        if (stickmanID == StickmansControl.NowCourse)
            NowCourseFailed();
    }

    void NowCourseFailed()
    {
        GameManager.HideOrShowUI(false);
        ControlManager.DontWork = true;
        GameManager.WaitForNextTurn();
        WeaponScript.CanUseWeapons = true;
        SkillTreeManager.CanUseSkillTree = true;
    }
}
