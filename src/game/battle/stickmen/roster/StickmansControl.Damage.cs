namespace Craterfall.Game;

public sealed partial class StickmansControl
{
    const float NumberOffset = 150;

    public required Template<MinusHPtxt> MinusHPtxtPrefab { get; init; }

    /// <summary>While false, a lethal hit leaves one hit point.</summary>
    public bool CanStickmansDie { get; set; } = true;

    /// <summary>The one way in which a stickman loses hit points, standing or down.</summary>
    /// <param name="ragdoll">The hit knocks him down.</param>
    /// <param name="poisonedCount">The hit points that he will lose at each of the next changes of turn.</param>
    /// <param name="DPbonus">The acting team earns damage points.</param>
    /// <param name="damageBonus">The acting stickman's stimulants count.</param>
    public void StickmanDamaged(
        int stickmanID, int damage, bool instaKill, bool ragdoll, int poisonedCount, bool DPbonus, bool damageBonus)
    {
        Report("stickmanDamaged", stickmanID, damage, instaKill, ragdoll, poisonedCount, DPbonus, damageBonus, Acting.StickmanHP);

        var target = Stickmans[stickmanID];
        if (poisonedCount > 0 && !target.ShildActive)
        {
            (target.PoisonedEffect, target.PoisonedEffectDuration) = (poisonedCount, SkillTreeManager.ToxicTimeUpg);
            target.StartPoisoned();
        }

        var dealt = Absorb(target, damage + (damageBonus ? Acting.DamageBonus : 0));
        if (DPbonus)
            SkillTreeManager.PlusDP(dealt, GameManager.NowTurn);

        Hurt(target, dealt, instaKill, ragdoll);
    }

    /// <summary>A hit that knocks nobody down and earns nothing, such as a fall.</summary>
    public void Bruise(int stickmanID, int damage) => StickmanDamaged(
        stickmanID, damage, instaKill: false, ragdoll: false, poisonedCount: 0, DPbonus: false, damageBonus: false);

    /// <summary>Poison never kills. Both devices of an online match count its ticks, so nothing is reported.</summary>
    public void StickmanDamagedFromPoison(int stickmanID)
    {
        var target = Stickmans[stickmanID];
        var damage = Math.Min(target.PoisonedEffect, target.StickmanHP - 1);
        if (damage > 0)
            Hurt(target, Absorb(target, damage), instaKill: false, ragdoll: false);
    }

    public void StickmanFlashed(int stickmanID)
    {
        Stickmans[stickmanID].Flashed = true;
        Report("Flashed", stickmanID);
    }

    /// <param name="damageOrHeal">True for damage.</param>
    public void CreateMinusHPPrefab(Vector2 point, int damageOrHealint, bool damageOrHeal)
    {
        var side = new Vector2(Dice.Range(0, 2) == 1 ? -NumberOffset : NumberOffset, 0);
        var text = $"{(damageOrHeal ? '-' : '+')}{damageOrHealint}";
        StickmansZone.Spawn(MinusHPtxtPrefab, point + side).InitTXT(text, PlusHP: !damageOrHeal);
    }

    /// <summary>What is left of a hit after his shield, which it uses up, and never more than he has.</summary>
    static int Absorb(Stickman target, int damage)
    {
        if (!target.ShildActive)
            return Math.Min(damage, target.StickmanHP);

        target.SetShild(false);
        return 0;
    }

    void Hurt(Stickman target, int damage, bool instaKill, bool ragdoll)
    {
        if (target.Node.Active)
        {
            ShowNumber(target);
            if (ragdoll)
                KnockDown(target, damage, instaKill);
            else if (target.Damaged(damage, instaKill))
                DropDead(target);
            return;
        }

        if (FindStickmanRagdollWithID(target.StickmanID) is { Alive: true } body)
        {
            ShowNumber(body);
            body.StickmanRagdollDamaged(damage, instaKill);
        }

        if (instaKill)
            target.StickmanHP = 0;

        void ShowNumber(Component over)
        {
            if (!instaKill && damage > 0)
                CreateMinusHPPrefab(over.Node.Position, damage, damageOrHeal: true);
        }
    }

    /// <summary>He has died on his feet, by a fall or a dose of his own.</summary>
    void DropDead(Stickman target)
    {
        StickmanDamaged(
            target.StickmanID, 0, instaKill: true, ragdoll: true, poisonedCount: 0, DPbonus: false, damageBonus: false);
        GameManager.HideOrShowUI(false);
        GameManager.WaitForNextTurn();
    }
}
