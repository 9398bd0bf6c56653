/*
 * Keeps a knocked-down stickman's hit points and the bar above his torso. The roster copies in his
 * hit points before ShowBar sets up the bar; after that, OnFrame drains it towards the current
 * value. Death clears Alive at once, but OnFrame makes the corpse only after the bar has emptied.
 */
namespace Craterfall.Game;

public sealed partial class StickmanRagdoll
{
    const float BarHeight = 50;
    const float DrainPerFrame = 0.01f;

    /// <summary>The value of <see cref="deadTimer"/> once a dead ragdoll's bar has run out.</summary>
    const int DeadTimerDone = 50;

    int deadTimer;

    public required Template<NamePlate> HpPrefab { get; init; }

    public bool Alive { get; set; } = true;
    public int StickmanHP { get; set; }

    /// <summary>Before the last hit.</summary>
    public int PrevStickmanHP { get; set; }

    NamePlate ActiveHpPrefab => field ??= StickmansControl.StickmansZone.Spawn(HpPrefab, Node.Position);
    Node stickmanHpBGImg => ActiveHpPrefab;
    Graphic stickmanHpFillImg => ActiveHpPrefab.imgHPFill;
    float fillHP => NamePlate.FillFor(StickmanHP);

    public void StickmanRagdollDamaged(int damage, bool instaKill)
    {
        PrevStickmanHP = StickmanHP;
        StickmanHP -= damage;
        if (instaKill || StickmanHP <= 0)
            Died();
        // Comes after Died, which may rewrite the hit points: 20 less 20 shows 0, or 1 if he is
        // spared.
        SetText();
    }

    public void Died()
    {
        if (!StickmansControl.CanStickmansDie || GameManager.GameOver)
        {
            StickmanHP = 1;
            return;
        }

        (StickmanHP, Owner.StickmanHP, Alive) = (0, 0, false);
        // The id is his index in StickmansRagdolls, so this must run before BecomeCorpse removes
        // him and it turns to -1.
        GameManager.CheckGameResult(StickmanRagdollID, isRagdoll: true);
    }

    void SetText() => ActiveHpPrefab.ShowHP(StickmanHP);

    /// <summary>The bar starts from before the hit, so that the loss is seen running out.</summary>
    void ShowBar()
    {
        ActiveHpPrefab.Dress(Owner.StickmanName, Owner.TeamColor, GameManager.Fonts);
        stickmanHpFillImg.Fill = NamePlate.FillFor(PrevStickmanHP);
        SetText();
        PlaceBar();
    }

    /// <summary>True once the bar is empty.</summary>
    bool ControlStickmanHPimgs()
    {
        // Max stops the drain exactly on the target, which the comparison with 0 relies on; a
        // higher target is reached in one frame.
        stickmanHpFillImg.Fill = MathF.Max(stickmanHpFillImg.Fill - DrainPerFrame, fillHP);
        PlaceBar();
        return stickmanHpFillImg.Fill == 0;
    }

    void PlaceBar()
    {
        stickmanHpBGImg.Position = stBody.Position + new Vector2(0, BarHeight);
        stickmanHpBGImg.LocalScale = StickmansControl.TextScale;
    }
}
