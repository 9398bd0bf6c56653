namespace Craterfall.Content;

/// <summary>The arrows that point at the stickman whose turn it is, and at whatever has left the screen.</summary>
public static class Marks
{
    // Any higher, and an arrow would hide behind the clocks.
    const float Top = 315;

    // An arrow hangs back from its place, clear of the name plate that it points at, and needs room for that at the edges.
    static readonly Vector2 Edge = Camera.Layout / 2 - new Vector2(34);

    static readonly Clip Appear = new(0.3f)
    {
        Track.Opacity(Track.Self, (0, 0), (1, 1, Ease.Out)),
        Track.Scale(Track.Self, (0, 2), (1, 1, Ease.Out)),
    };

    static readonly Clip Bob = new(0.6f, loops: true) { Track.X(Track.Self, (0, -30), (0.5f, -16), (1, -30)) };

    /// <summary>Its node belongs under the camera's overlay.</summary>
    public static MarkManager Manager()
    {
        Node[] borders =
            [new Node().At(0, Top), new Node().At(0, -Edge.Y), new Node().At(-Edge.X, 0), new Node().At(Edge.X, 0)];
        var zone = new Node("Marks").With(borders);
        return zone.Add(new MarkManager
        {
            MarkPrefab = Arrow,
            MarkZone = zone,
            MarkBorders = borders,
            ColorsPalette = [Palette.Amber],
        });
    }

    static Mark Arrow()
    {
        var echo = new Outline(Color.White.Faded(0.12f), 0);
        var arrow = Fx.Picture("arrow", 100).Scaled(0.5f).Playing(Bob);
        arrow.Outline = echo;
        return new Node("Mark").With(arrow)
            .Add(new Mark { ColorImg = arrow, mOutline = echo, AnimMark = Appear, AnimMarkDissapear = Motions.FadeOut });
    }
}
