using System.Text;

namespace Craterfall.Platform;

/// <summary>
/// One of each kind of thing that a scene can draw, small. The graphics card makes a program for each kind the first time
/// it is drawn, which on a software renderer takes tens of milliseconds: drawn once early on, where the frame then clears
/// the canvas, they spare play a stall whenever a ring, a pie or a clipped picture first comes into view.
/// </summary>
sealed class Rehearsal : IDisposable
{
    public const float Side = 24;

    const string Drawing =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-12 -12 24 24'><circle r='10' fill='#e0a040'/></svg>";

    readonly Texture texture;

    /// <param name="font">Text is rehearsed with the scene's own font, if it shows any text.</param>
    public Rehearsal(Font? font)
    {
        var picture = new Picture("rehearsal", () => new MemoryStream(Encoding.UTF8.GetBytes(Drawing)));
        texture = picture.Render(picture.Centre, picture.Size, pixelsPerUnit: 1);
        var line = new Line { StartWidth = 2, EndWidth = 6 };
        line.Points.AddRange([new(0, 0), new(Side / 2, 4), new(Side, 0)]);
        var trail = new Trail();
        trail.Reach(Vector2.Zero);
        trail.Reach(new Vector2(Side, -4));
        Node[] shapes =
        [
            new Panel { Size = new(Side) },
            new Panel { Size = new(Side), Radius = 6, Lip = (Color.Black, 2), Outline = new Outline(Color.White, 2) },
            new Panel { Size = new(Side), Radius = 6, Fill = 0.5f },
            new Panel { Size = new(Side), Radius = Panel.Round },
            new Ring { Size = new(Side), Thickness = 3 },
            line,
            trail,
            new Sprite(picture) { LocalAngle = 30 },
            new Sprite(picture) { Color = new Color(0.5f, 0.8f, 1), Outline = new Outline(Color.Black, 2) },
            new Sprite(picture) { Fill = 0.5f },
            new Sprite(picture) { Fill = 0.5f, FillOrigin = FillOrigin.Radial },
            new TextureSprite { Size = new(Side), Texture = texture },
            new TextureSprite { Size = new(Side), Texture = texture, Color = new Color(1, 0.5f, 0.5f, 0.5f) },
            new Mask { Size = new(Side), Radius = 6, Children = [new Panel { Size = new(2 * Side) }] },
            new Node { Opacity = 0.5f, Children = [new Panel { Size = new(Side), Radius = 6 }, new Sprite(picture)] },
        ];
        Node[] texts = font is null ? [] :
        [
            new Label { Font = font, Text = "Aa", FontSize = 16 },
            new Label { Font = font, Text = "Aa", FontSize = 16, Outline = new Outline(Color.Black, 2), Halo = new Outline(Color.White, 4) },
            new Label { Font = font, Text = "Aa", FontSize = 120, LocalAngle = 20 },
        ];

        // Less than half a turn, half a turn and more than half are each drawn their own way.
        float[] sweeps = [0.3f, 0.5f, 0.7f];
        Node[] arcs =
        [
            .. sweeps.Select(fill => new Panel { Size = new(Side), Radius = Panel.Round, Fill = fill, FillOrigin = FillOrigin.Radial }),
            .. sweeps.Select(fill => new Ring { Size = new(Side), Thickness = 3, Fill = fill }),
        ];
        Kinds = [.. shapes, .. arcs, .. texts];
    }

    public IReadOnlyList<Node> Kinds { get; }

    public void Dispose() => texture.Unload();
}
