namespace Craterfall.Game;

public sealed partial class StickmanRagdoll
{
    const float BarHeight = 50;
    const float DrainPerFrame = 0.01f;

    public required Template<NamePlate> HpPrefab { get; init; }

    public bool Alive { get; set; } = true;
    public int StickmanHP { get; set; }

    /// <summary>Before the last hit.</summary>
    public int PrevStickmanHP { get; set; }

    NamePlate Bar => field ??= StickmansControl.StickmansZone.Spawn(HpPrefab, Node.Position);

    public void StickmanRagdollDamaged(int damage, bool instaKill)
    {
        PrevStickmanHP = StickmanHP;
        StickmanHP -= damage;
        if (instaKill || StickmanHP <= 0)
            Died();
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
        GameManager.CheckGameResult(StickmanRagdollID, isRagdoll: true);
    }

    void SetText() => Bar.ShowHP(StickmanHP);

    /// <summary>The bar starts from before the hit, so that the loss is seen running out.</summary>
    void ShowBar()
    {
        Bar.Dress(Owner.StickmanName, Owner.TeamColor, GameManager.Fonts);
        Bar.imgHPFill.Fill = NamePlate.FillFor(PrevStickmanHP);
        SetText();
        PlaceBar();
    }

    /// <summary>True once the bar is empty.</summary>
    bool ControlStickmanHPimgs()
    {
        var bar = Bar.imgHPFill;
        bar.Fill = MathF.Max(bar.Fill - DrainPerFrame, NamePlate.FillFor(StickmanHP));
        PlaceBar();
        return bar.Fill == 0;
    }

    void PlaceBar() => (Bar.Position, Bar.LocalScale) = (Torso.Position + new Vector2(0, BarHeight), StickmansControl.TextScale);
}
