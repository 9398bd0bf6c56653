/*
 * Uses the air strike, the poison and the shield. CallAirStrike and ThrowPoison each choose an
 * enemy and go through PlaceOn, which puts AIWorldPos on him before SetBuildMode presses the
 * button and, after a pause, builds. PlaceShield needs no such point: it steps the weapon's own
 * selector along.
 */
namespace Craterfall.Game;

// The weapons that are placed on the map instead of aimed.
public sealed partial class AI
{
    const int NearEnoughToPoison = 500;

    bool buildModeTargeting;

    public void SetBuildMode()
    {
        WeaponScript.OneButtonClicked();
        buildModeTargeting = true;
        DoWithDelay(Dice.Range(2f, 4), () =>
        {
            buildModeTargeting = false;
            WeaponScript.BuildSomething();
            EndActions();
        });
    }

    /// <summary>Steps the selector on until it rests on someone who needs a shield.</summary>
    public void SearchForShildTarget()
    {
        if (WeaponScript.Deg360.InjectedObject?.Get<ShildInjected>() is not { } selector)
            return;

        if (!StickmansControl.Stickmans[selector.LookingID].ShildActive)
        {
            WeaponScript.BuildSomething();
            return;
        }

        DoWithDelay(Dice.Range(3f, 6), () =>
        {
            selector.SelectStickmanNextTarget();
            SearchForShildTarget();
        });
    }

    void SteerPlacer()
    {
        WeaponScript.Deg360.Move360ByPos(AIWorldPos.Position);
        CameraManager.CamMove(WeaponScript.Deg360.Node.Position);
    }

    void PlaceShield()
    {
        SearchForShildTarget();
        EndActions();
    }

    void CallAirStrike()
    {
        var target = SearchAirStrikeTarget();
        if (target == Nobody)
        {
            AttackFailed();
            return;
        }

        PlaceOn(target);
        // The direction is set 0.5 to 0.8 seconds in, because SetBuildMode builds after 2 seconds
        // at the earliest and a later change would come after the strike was placed.
        DoActionWithDelay(Dice.Range(0.5f, 0.8f), () => WeaponScript.Deg360.ChangeAirStrikeDirection(airStrikeDirection));
    }

    /// <summary>
    /// Takes the first enemy listed within 500, who need not be the nearest; -1 leads to the random
    /// pick.
    /// </summary>
    void ThrowPoison() => PlaceOn(PickDistanceTarget(NearEnoughToPoison) is not Nobody and var near ? near : PickRandomTarget());

    void PlaceOn(int target)
    {
        MainTargetID = target;
        AIWorldPos.Position = TargetPosition;
        SetBuildMode();
    }
}
