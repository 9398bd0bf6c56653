namespace Craterfall.Content;

/// <summary>The cover between two scenes: a crater of ink that swallows the screen, and opens again on the other side.</summary>
public static class Transition
{
    const string Iris = "Iris";
    const float Diagonal = 1850;

    public static readonly Clip Appear = new(0.3f) { Closing((0, 0), (1, 1, Ease.Out)) };
    public static readonly Clip Disappear = new(0.3f) { Closing((0, 1), (1, 0, Ease.In)) };

    public static Control Create() => new Control("Transition") { Size = Camera.Layout }
        .Hidden()
        .InRealTime()
        .With(new Ring(Iris) { Thickness = 0, Color = Palette.Ink });

    static Track Closing(params Keyframe[] keys) => new(Iris, keys, (node, closed) =>
    {
        var ring = (Ring)node;
        ring.Thickness = closed * Diagonal / 2 + 4;
        ring.Size = new Vector2(Diagonal - closed * Diagonal / 2);
    });
}
