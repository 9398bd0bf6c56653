/*
 * Fires the weapons whose strength depends on how long the button is held. ChargeTo presses the
 * button and stores the charge to wait for in HoldTimer; ReleaseChargeWhenReady lets go once
 * WeaponScript.MiniTimer reaches it. The attacks pick a target or a found shot, work out the
 * charge and pass it to ChargeTo after a delay.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// The weapons that are fired by holding the button down.
public sealed partial class AI
{
    const int FullCharge = 100;
    const float AxeReach = 1200;
    const float HammerLeapPerCharge = 6;

    bool hold;
    int HoldTimer;

    /// <summary>Seconds of fuse: more for a far target or a high lob, less for a hard throw.</summary>
    public static int FuseFor(float distance, int aim, int power) =>
        (distance > 300 ? (int)(distance / 265) : 1) + Math.Max(0, aim / 50) - (power >= 90 ? 1 : 0);

    public void InjectWeaponScriptHoldTo(bool state, int releaseAt) => (hold, HoldTimer) = (state, releaseAt);

    void ReleaseChargeWhenReady()
    {
        if (!hold || WeaponScript.MiniTimer < HoldTimer)
            return;

        // Cleared before letting go, so that one press gets one release.
        InjectWeaponScriptHoldTo(false, 0);
        WeaponScript.ReleasedFireButton();
    }

    void ChargeTo(float charge, bool isLastPress = true)
    {
        // Callers can ask for more than a full charge: an axe thrown at 1200 asks for at least 110
        // and gets 100.
        InjectWeaponScriptHoldTo(true, (int)Math.Clamp(charge, 0, FullCharge));
        WeaponScript.HoldingFireButton();
        if (isLastPress)
            EndActions();
    }

    void SwingHammer() => AfterAMoment(() =>
    {
        SearchNearestClosedTarget();
        // A target 300 away gives a charge of 50; from 600 on it is full.
        ChargeTo(MathF.Abs(TargetPosition.X - Position.X) / HammerLeapPerCharge);
    });

    void ThrowAxe()
    {
        SearchNearestClosedTarget();
        if (DistanceToTarget > AxeReach)
        {
            AttackFailed();
            return;
        }

        FaceTarget();
        AfterAMoment(() =>
        {
            AimAtTarget();
            // At a distance of 600 this is 50 plus the random extra.
            var charge = DistanceToTarget / AxeReach * FullCharge + Dice.Range(10, 20);
            DoActionWithDelay(Dice.Range(1f, 2), () => ChargeTo(charge));
        });
    }

    void UseFoundShot(WeaponType weapon)
    {
        // Refuses NotSearched for its -2, NothingFound for its length, and any shot spread below
        // 0. Angle and power are copied to locals, so resetting parabolaData below does not
        // disturb the pending press.
        if (parabolaData is not [>= 0 and var angle, var power])
        {
            AttackFailed();
            return;
        }

        DoActionWithDelay(Dice.Range(2f, 3), () =>
        {
            var distance = Vector2.Distance(Position, TargetPosition);
            // At distance 800, aim 60 and power 95 the fuse is 3 + 1 - 1 = 3 seconds.
            if (weapon is WeaponType.Grenade or WeaponType.Flashbang)
                WeaponScript.ChangeSliderGrenadeTimer(FuseFor(distance, WeaponScript.Dgree, power));

            WeaponScript.ControlWeaponsDegree(angle);
            DoActionWithDelay(Dice.Range(1f, 2), () => ChargeTo(power, isLastPress: weapon != WeaponType.BigJump));
            if (weapon == WeaponType.BigJump)
            {
                // The landing asks for the next step.
                parabolaData = NotSearched;
                actionsList.Enqueue(Actions.EvaluateSituation);
            }
        });
    }
}
