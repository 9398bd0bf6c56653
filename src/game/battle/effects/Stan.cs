namespace Craterfall.Game;

/// <summary>A ring that grows evenly, fading in for the first half of its life and out for the second.</summary>
public sealed class Stan : BattleComponent
{
    float stanTimer;
    float stanHalfTime;
    float stanScalePlus;
    float canvasGroupAlphaCount;

    /// <summary>
    /// The rate it lives by. It is the physics step's rather than the first frame's, so that a slowed or stalled first
    /// frame cannot stunt the ring.
    /// </summary>
    float gameFPS;

    public required Sprite ThisImg { get; init; }

    public float stanToScale { get; set; }

    /// <summary>Its life in seconds.</summary>
    public float stanTime { get; set; }

    /// <summary>Its group opacity.</summary>
    Node canvasGroup => Node;

    public void InitStan(Picture sprite)
    {
        gameFPS = 1 / GameTime.Step;
        (ThisImg.Picture, Node.LocalScale, canvasGroup.Opacity) = (sprite, Vector2.Zero, 0);
        stanScalePlus = stanToScale / stanTime / gameFPS;
        stanHalfTime = stanTime / 2;
        canvasGroupAlphaCount = 1 / (stanHalfTime * gameFPS);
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
        canvasGroup.Opacity += stanTimer < stanHalfTime ? canvasGroupAlphaCount : -canvasGroupAlphaCount;
        if (stanTimer >= stanTime)
            EndStan();
    }
}
