using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class AI
{
    const int MiniRocketRadius = 175;

    bool lookingThroughScope;

    /// <summary>Keeps the minigun on its target, or stops doing so.</summary>
    public void SetSnipeing(bool state)
    {
        CancelTimer(nameof(SnipeTarget));
        if (state)
            StartTimer(nameof(SnipeTarget), SnipeTarget, 1, period: 1);
    }

    public void SnipeTarget() => AimAtTarget();

    /// <summary>One shot, and then the next: the pistol itself ends the actions with its last.</summary>
    void FirePistol()
    {
        var hasTarget = SearchNearestStraightTarget(3) != Nobody;
        if (WeaponScript.DeagleShots < 0)
        {
            if (!hasTarget)
            {
                AttackFailed();
                return;
            }

            FaceTarget();
        }

        AimAndPress(Dice.Range(2f, 4), () =>
        {
            AimAtTarget();
            WeaponScript.OneButtonClicked();
            UseWeaponStage02(WeaponType.Pistol);
        });
    }

    void FireVolley(WeaponType weapon)
    {
        if (SearchNearestStraightTarget(weapon == WeaponType.RocketLauncher ? MiniRocketRadius : DirectHitRadius) == Nobody)
        {
            AttackFailed();
            return;
        }

        FaceTarget();
        AimAndPress(Dice.Range(1f, 2), () =>
        {
            WeaponScript.OneButtonClicked();
            SetSnipeing(weapon == WeaponType.Minigun);
            EndActions();
        });
    }

    void AimAndPress(float secondsToAim, Action press) => AfterAMoment(() =>
    {
        AimAtTarget();
        DoActionWithDelay(secondsToAim, press);
    });

    void RaiseRifle()
    {
        actionsList.Clear();
        actionsList.Enqueue(Actions.SnipeTheTarget);
        AfterAMoment(() =>
        {
            SetLookingThroughScope(true);
            WeaponScript.OneButtonClicked();
            MakeActionFromListWithDelay();
        });
    }

    /// <summary>The rifle shoots where the camera looks, so the camera gets time to settle on the target.</summary>
    void SnipeTheTarget()
    {
        CameraManager.CamLookAtPos(TargetPosition, true);
        EndActions();
        DoWithDelay(Dice.Range(5f, 6), () =>
        {
            LeaveScope();
            WeaponScript.SnipeFire();
        });
    }

    void LeaveScope()
    {
        CameraManager.CamLookAtPos(Vector2.Zero, false);
        SetLookingThroughScope(false);
    }

    /// <summary>The player watches through the same scope, but must not have its buttons.</summary>
    void SetLookingThroughScope(bool looking)
    {
        lookingThroughScope = looking;
        WeaponScript.ExitSnipe.Active = WeaponScript.SnipeButtonImg.Active = !looking;
    }
}
