namespace Craterfall.Game;

public sealed partial class Stickman
{
    public required Node ShildGO { get; init; }
    public required Clip ShildGOAppear { get; init; }
    public required Node PoisonedGO { get; init; }

    public int StickmanHP { get; set; } = FullHP;

    /// <summary>The next hit takes the shield instead of hit points.</summary>
    public bool ShildActive { get; private set; }

    /// <summary>The hit points that each change of turn takes.</summary>
    public int PoisonedEffect { get; set; }

    public int PoisonedEffectDuration { get; set; }

    public void SetText()
    {
        NamePlate.Dress(StickmanName, TeamColor, GameManager.Fonts);
        NamePlate.ShowHP(StickmanHP);
    }

    public void SetHPimg() => NamePlate.imgHPFill.Fill = NamePlate.FillFor(StickmanHP);

    public void SetHp(int hp)
    {
        StickmanHP = hp;
        SetText();
        SetHPimg();
    }

    public void SetHealth(int healCount) => SetHp(healCount);

    public void Heal(int healCount) => SetHp(StickmanHP + healCount);

    public void SetShild(bool state)
    {
        ShildGO.Active = ShildActive = state;
        if (state)
            ShildGO.Play(ShildGOAppear);
    }

    public void StartPoisoned() => PoisonedGO.Active = true;

    public void StopPoisoned() => (PoisonedEffect, PoisonedEffectDuration, PoisonedGO.Active) = (0, 0, false);

    /// <summary>The last step of <see cref="StickmansControl.StickmanDamaged"/>. True when it has killed him.</summary>
    public bool Damaged(int damage, bool instaKill)
    {
        Freeze(false);
        if (instaKill || damage >= StickmanHP)
            Died();
        else
            SetHp(StickmanHP - damage);

        return StickmanHP == 0;
    }

    public void Died()
    {
        // One whose fall has just ended the match comes here again to be laid down, and must not be spared.
        if (!StickmansControl.CanStickmansDie && StickmanHP > 0)
        {
            SetHp(1);
            return;
        }

        if (IsCurrent)
        {
            WeaponScript.AfterDeathCheckWeaponsStatesAndCancel();
            if (GameManager.ComputerIsPlaying && AIManager.AIStickmanID == StickmanID)
                AIManager.EndActions();
        }

        GameManager.PlusExpCountStickmanDeath(StickmanTeam, StickmanID);
        SetHp(0);
        GameManager.CheckGameResult(StickmanID, isRagdoll: false);
    }
}
