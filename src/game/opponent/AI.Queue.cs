/*
 * Runs the AI's turn as a queue of steps, with a random pause before each. MakeActionFromList
 * takes the step at the front, and steps add others at the back, so EvaluateSituation can extend
 * the queue it came from. Failed attacks and ended walks come back here to queue a new evaluation
 * or a walk. Once EndTurn is set, no further step is scheduled.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class AI
{
    public enum Actions
    {
        Buff,
        GoToTarget,
        GoFromTarget,
        UseWeapon,
        SnipeTheTarget,
        SearchParabolaData,
        GoToPosition,
        TeleportToARandomPlace,
        TeleportNearTarget,
        EvaluateSituation,
    }

    readonly Queue<Actions> actionsList = [];

    WeaponType CurrentChoosedWeapon = WeaponType.Nothing;
    int attacksFailedPerTurn;

    public void MakeActionFromListWithDelay(float rndDelayStart = 2, float rndDelayEnd = 4)
    {
        if (!EndTurn)
            DoActionWithDelay(Dice.Range(rndDelayStart, rndDelayEnd), MakeActionFromList);
    }

    void MakeActionFromList()
    {
        // An empty queue gets a UseWeapon step with AFK, since Dequeue below would throw on an
        // empty one.
        if (actionsList.Count == 0)
            CheckForSkipAction();

        Log.Write(string.Concat(actionsList.Select(action => $"{action} ")));
        switch (actionsList.Dequeue())
        {
            case Actions.EvaluateSituation:
                EvaluateSituation();
                break;
            case Actions.SearchParabolaData:
                SearchForParabollaData(CurrentChoosedWeapon);
                break;
            case Actions.TeleportToARandomPlace:
                TeleportToARandomPlace();
                break;
            case Actions.TeleportNearTarget:
                TeleportNearTarget();
                break;

            // The rest take their own time, and ask for the next step when they are done.
            case Actions.Buff:
                UseWeaponStage01(Stimulant);
                return;
            case Actions.UseWeapon:
                UseWeaponStage01(CurrentChoosedWeapon);
                return;
            case Actions.SnipeTheTarget:
                SnipeTheTarget();
                return;
            // GoToTarget, GoFromTarget and GoToPosition land here, and so would a new action
            // without a case of its own.
            case var walk:
                StickmanGoTo(walk);
                return;
        }

        MakeActionFromListWithDelay(1, 3);
    }

    /// <summary>After one failure it walks back to where it last saw a chance; after two it looks to its safety.</summary>
    void AttackFailed()
    {
        if (++attacksFailedPerTurn > 1)
            FallBackOnDefence();
        else if (nearestOpenStraightId != Nobody)
            PlanWalkTo(BetweenNearestClosedStraightPos);
        else if (nearestClosedStraightId != Nobody)
            PlanWalkTo(BetweenNearestStraightPos);
        else
            actionsList.Enqueue(Actions.EvaluateSituation);
        MakeActionFromListWithDelay();
    }

    void ThinkAgain()
    {
        actionsList.Enqueue(Actions.EvaluateSituation);
        MakeActionFromListWithDelay();
    }

    /// <summary>
    /// Queues the step but does not start it: AttackFailed schedules the queue itself, and the
    /// planner runs inside a step that does.
    /// </summary>
    void FallBackOnDefence()
    {
        currentPlayType = AIPlayType.Defence;
        actionsList.Enqueue(Actions.EvaluateSituation);
    }

    void CheckForSkipAction() => PlanUseOf(WeaponType.AFK);

    void PlanUseOf(WeaponType weapon)
    {
        // The queue holds no weapon. UseWeapon and SearchParabolaData read this field when they
        // run, which is why the big jump can queue its search before it names its weapon.
        CurrentChoosedWeapon = weapon;
        actionsList.Enqueue(Actions.UseWeapon);
    }

    void PlanWalkTo(Node spot)
    {
        AIWorldPos.Position = spot.Position;
        actionsList.Enqueue(Actions.GoToPosition);
    }
}
