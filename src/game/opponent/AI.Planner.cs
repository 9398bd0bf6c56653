using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// Each Plan method that returns true has queued something, and the planner looks no further.
public sealed partial class AI
{
    const int WalksPerTurn = 3;
    const int BuffChance = 20;
    const int AxeBuffChance = 15;
    const int LeastHealthToBuff = 11;

    /// <summary>Throws since it last thought of a gun: the more of them, the likelier a gun.</summary>
    int parabolaAttacksPerTurn;

    bool bigJumped;

    void EvaluateSituation()
    {
        if (SearchNearestStraightTarget(10) == Nobody)
            SearchNearestClosedTarget();

        if (currentPlayType == AIPlayType.Defence)
            PlanDefence();
        else
            PlanAttack();
    }

    /// <summary>
    /// Draws the shield or the teleport. A shield that nobody on its side lacks gives way to the teleport, which first
    /// looks for a place as a drawn one does: used with no place looked for, it would aim at whatever point the cursor
    /// was last put on. With neither to draw, or no teleport to give way to, the turn is skipped.
    /// </summary>
    void PlanDefence()
    {
        var wantsShield = neutralAvailableWeapons.Count > 0 && Dice.Pick(neutralAvailableWeapons) == WeaponType.Shild;
        if (wantsShield && CheckStickmansShilds())
            PlanUseOf(WeaponType.Shild);
        else if (WeaponAvailable(neutralAvailableWeapons, WeaponType.Teleport))
            actionsList.Enqueue(Actions.TeleportToARandomPlace);
        else
            CheckForSkipAction();
    }

    /// <summary>Whether anyone on its side lacks a shield.</summary>
    bool CheckStickmansShilds() => Allies.Any(ally => !ally.ShildActive);

    void PlanAttack()
    {
        var moved = !HasUsableShot && movesPerTurn == 0 && EvaluateSituationMove();
        var planned = PlanCloseCombat() || moved || PlanThrow() || PlanGun() || PlanAxe() || PlanLongRange()
            || EvaluateSituationMove();
        if (!planned)
            EvaluateSituationNothingFound();
    }

    bool PlanCloseCombat()
    {
        if (HasUsableShot || nearTargetWeapons.Count == 0 || CurrentTargetDistanceType != TargetDistanceType.veryClose)
            return false;

        return PlanAttackWith(Dice.Pick(nearTargetWeapons));
    }

    bool PlanThrow()
    {
        if (parabolaNormalWeapons.Count + parabolaCloseWeapons.Count == 0 || FanciesAGun())
            return false;

        if (parabolaData[0] == NotSearched[0])
        {
            var targetIsClose = CurrentTargetDistanceType <= TargetDistanceType.close;
            var throwsClose = parabolaCloseWeapons.Count > 0 && (targetIsClose || parabolaNormalWeapons.Count == 0);
            CurrentChoosedWeapon = Dice.Pick(throwsClose ? parabolaCloseWeapons : parabolaNormalWeapons);
            actionsList.Enqueue(Actions.SearchParabolaData);
            actionsList.Enqueue(Actions.EvaluateSituation);
            return true;
        }

        if (parabolaData is not [_, _])
            return false;

        parabolaAttacksPerTurn++;
        return PlanAttackWith(CurrentChoosedWeapon);
    }

    bool FanciesAGun() =>
        straightWeapons.Count > 0 && Dice.Range(-1, parabolaAttacksPerTurn) >= 1 && SearchNearestStraightTarget(3) != Nobody;

    bool PlanGun()
    {
        if (straightWeapons.Count == 0)
            return false;

        parabolaAttacksPerTurn = 0;
        return SearchNearestStraightTarget(5) != Nobody && PlanAttackWith(Dice.Pick(straightWeapons));
    }

    bool PlanAxe()
    {
        if (closedStraightWeapons.Count == 0)
            return false;

        SearchNearestClosedTarget();
        return DistanceToTarget < AxeReach && PlanAttackWith(WeaponType.Axe);
    }

    bool PlanLongRange()
    {
        if (CurrentTargetDistanceType < TargetDistanceType.far)
            return false;
        if (farAvailableWeapons.Count == 0)
            return EvaluateSituationBigJump();

        var weapon = Dice.Pick(farAvailableWeapons);
        return (weapon == WeaponType.Poison || SearchAirStrikeTarget() != Nobody) && PlanAttackWith(weapon);
    }

    bool PlanAttackWith(WeaponType weapon)
    {
        switch (weapon)
        {
            case WeaponType.Kunai or WeaponType.Bazuka or WeaponType.Cannon or WeaponType.Dynamite or WeaponType.PinkRevolver:
            case WeaponType.SniperRifle or WeaponType.RocketLauncher or WeaponType.Minigun:
                EvaluateSituationTryBuff(BuffChance);
                break;
            case WeaponType.Axe:
                EvaluateSituationTryBuff(AxeBuffChance);
                break;
        }

        PlanUseOf(weapon);
        return true;
    }

    void EvaluateSituationTryBuff(int chance)
    {
        // A failed attack may have had a dose before it, and adrenaline on top of any dose, or any dose on top of it, kills.
        var wouldOverdose = Self.Adrenaline || (Stimulant == WeaponType.Adrenaline && Self.Stimulated);
        if (buffAvailableWeapons.Count > 0 && !wouldOverdose && Self.StickmanHP >= LeastHealthToBuff
            && Dice.Range(0, 101) <= chance)
            actionsList.Enqueue(Actions.Buff);
    }

    bool EvaluateSituationMove()
    {
        FaceTarget();
        if (movesPerTurn >= WalksPerTurn || !CheckCanStartMove())
            return EvaluateSituationBigJump();

        actionsList.Enqueue(Actions.GoToTarget);
        return true;
    }

    bool EvaluateSituationBigJump()
    {
        if (bigJumped || !WeaponAvailable(moveAvailableWeapons, WeaponType.BigJump))
            return false;

        bigJumped = true;
        actionsList.Enqueue(Actions.SearchParabolaData);
        PlanUseOf(WeaponType.BigJump);
        return true;
    }

    void EvaluateSituationNothingFound()
    {
        if (WeaponAvailable(neutralAvailableWeapons, WeaponType.Teleport))
            actionsList.Enqueue(Actions.TeleportNearTarget);
        else
            FallBackOnDefence();
    }
}
