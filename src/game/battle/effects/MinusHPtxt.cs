/*
 * InitTXT picks the outline colour by gain or loss and starts the clip, whose end destroys the
 * node; until then OnFrame lifts it.
 */
namespace Craterfall.Game;

/// <summary>A number of hit points, lost or gained, that floats up and fades.</summary>
public sealed class MinusHPtxt : Component
{
    /// <summary>
    /// Added once a frame and not scaled by frame time, so 30 frames lift the text by 60.
    /// </summary>
    static readonly Vector2 RisePerFrame = new(0, 2);

    public required Label thisTxT { get; init; }
    public required Outline Ou { get; init; }
    public required Color HealColor { get; init; }
    public required Color DamageColor { get; init; }
    public required Clip AnimDissapear { get; init; }

    View thisView => this.View;

    public void InitTXT(string txt, bool PlusHP)
    {
        (Node.Active, thisTxT.Text, Ou.Color) = (true, txt, PlusHP ? HealColor : DamageColor);
        this.PlayThen(thisView, AnimDissapear, DestroyThis);
    }

    public void DestroyThis() => Node.Destroy();

    protected override void OnFrame() => Node.Position += RisePerFrame;
}
