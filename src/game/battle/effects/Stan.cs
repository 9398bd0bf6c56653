namespace Craterfall.Game;

/// <summary>A ring that grows evenly, fading in for the first half of its life and out for the second.</summary>
public sealed class Stan : BattleComponent
{
    float stanTimer;
    float stanHalfTime;
    float stanScalePlus;
    float canvasGroupAlphaCount;

    public required Sprite ThisImg { get; init; }

    public float stanToScale { get; set; }

    /// <summary>Its life in seconds.</summary>
    public float stanTime { get; set; }

    public void InitStan(Picture sprite)
    {
        (ThisImg.Picture, Node.LocalScale, Node.Opacity) = (sprite, Vector2.Zero, 0);
        stanHalfTime = stanTime / 2;

        // Counted in physics steps, which it lives by, so that a slowed or stalled first frame cannot stunt it.
        stanScalePlus = stanToScale / stanTime * GameTime.Step;
        canvasGroupAlphaCount = GameTime.Step / stanHalfTime;
    }

    public void RefreshStan() => stanTimer = 0;

    public void EndStan()
    {
        Node.Active = false;
        StanManager.PushStan(this);
    }

    protected override void OnStep()
    {
        stanTimer += GameTime.Step;
        Node.LocalScale += new Vector2(stanScalePlus);
        Node.Opacity += stanTimer < stanHalfTime ? canvasGroupAlphaCount : -canvasGroupAlphaCount;
        if (stanTimer >= stanTime)
            EndStan();
    }
}
