/*
 * Clears stimulants from all stickmen, rebuilds the current team's speed and jump from its Dodger
 * skills, and deals one tick of poison at a time.
 */
namespace Craterfall.Game;

// What poison, stimulants and the Dodger's skills do from turn to turn.
public sealed partial class GameManager
{
    static readonly (float Speed, float Jump) DodgerStarterBonus = (0.02f, 30);
    /// <summary>
    /// Indexed by skill level, 0 to 3. Each entry is the whole bonus for that level, not an
    /// addition to the one before.
    /// </summary>
    static readonly float[] DodgerSpeedByLevel = [0, 0.2f, 0.4f, 0.6f];
    static readonly float[] DodgerJumpByLevel = [0, 45, 80, 120];

    /// <summary>Stimulants last one turn.</summary>
    public void CheckStimulatorEffect()
    {
        foreach (var stickman in StickmansControl.Stickmans)
        {
            if (stickman.DamageBonus > 0)
                (stickman.DamageBonus, stickman.Stimulated) = (0, false);
            stickman.Adrenaline = false;
        }
        ControlManager.StimulatorSpeedBonus = 0;
    }

    public void SetControlByUpgrades()
    {
        var team = SkillTreeManager.CheckNowTeam();
        var starter = SkillTreeManager.DodgerStarter[team] ? DodgerStarterBonus : default;
        // Going back to the minimum first keeps bonuses from piling up. The starter skill with
        // DodgerUp at 2 then adds 0.02 + 0.4 = 0.42 to speed.
        ControlManager.SetSpeedMin();
        ControlManager.SetJumpPowerMin();
        ControlManager.PlusMinusSpeed(starter.Speed + DodgerSpeedByLevel[SkillTreeManager.DodgerUp[team]]);
        ControlManager.PlusMinusJump(starter.Jump + DodgerJumpByLevel[SkillTreeManager.DodgerMid[team]]);
        if (ControlManager.StimulatorSpeedBonus > 0)
            ControlManager.ApplyStimulatorSpeedBonus();
    }

    void TickPoison(Stickman stickman)
    {
        // A duration of 2 hurts on two ticks, and the third stops the poison.
        if (stickman.PoisonedEffectDuration <= 0)
            stickman.StopPoisoned();
        else
            StickmansControl.StickmanDamagedFromPoison(stickman.StickmanID);
        stickman.PoisonedEffectDuration--;
    }
}
