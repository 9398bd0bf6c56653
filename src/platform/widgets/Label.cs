using SkiaSharp;

namespace Craterfall.Platform;

public enum TextAlign
{
    Centre,
    Left,
    Right,
    TopLeft,
    Top,
}

/// <summary>
/// Text, aligned within its size, or about its origin when it has none. Given a size, it breaks into as many lines as fit
/// and then shrinks, so it is never clipped in any language.
/// </summary>
public sealed class Label(string name = "") : Graphic(name)
{
    const float LineSpacing = 1.22f;
    const float CapitalHeight = 0.71f;
    const float SmallestSize = 6;

    Typeset? typeset;

    public string Text { get; set; } = "";
    public required Font Font { get; set; }

    /// <summary>The size that the text has when it fits.</summary>
    public float FontSize { get; set; } = 28;

    public TextAlign Align { get; init; }
    public bool InCapitals { get; init; }

    /// <summary>A second, wider rim behind the outline.</summary>
    public Outline? Halo { get; set; }

    /// <summary>The size at which the text is drawn, after fitting.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The width of the longest line as drawn.</summary>
    public float TextWidth => Layout.Lines.Max(line => line.Width);

    Typeset Layout
    {
        get
        {
            var wanted = (Text, Font, FontSize, Size);
            if (typeset is not null && typeset.MadeFor == wanted)
                return typeset;

            typeset?.Dispose();
            return typeset = Fit(wanted);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Text == "")
            return;

        // Text that moves smoothly goes from pixel to pixel, and text that grows smoothly from step to step, so that its
        // glyphs can be drawn again as they are.
        painter.SnapScale();
        painter.SnapToPixels();
        var layout = Layout;
        var glyphs = layout.GlyphsFor(painter.ToScreen);
        foreach (var rim in (ReadOnlySpan<Outline?>)[Halo, Outline])
        {
            if (rim is not null)
                DrawLines(painter, painter.Pen(rim.Color, 2 * rim.Distance.X), layout, glyphs);
        }

        DrawLines(painter, painter.Brush(Color), layout, glyphs);
    }

    void DrawLines(Painter painter, SKPaint paint, Typeset layout, SKTextBlob?[] glyphs)
    {
        var (size, lines) = (layout.FontSize, layout.Lines);
        var top = Align is TextAlign.TopLeft or TextAlign.Top ? -Size.Y / 2 : -lines.Length * size * LineSpacing / 2;
        var baseline = top + size * (LineSpacing + CapitalHeight) / 2;
        for (var i = 0; i < lines.Length; i++)
        {
            var (width, line) = (lines[i].Width, glyphs[i]);
            var left = Align switch
            {
                TextAlign.Left or TextAlign.TopLeft => -Size.X / 2,
                TextAlign.Right => Size.X / 2 - width,
                _ => -width / 2,
            };
            if (line is not null)
                painter.DrawText(line, left, baseline, paint);
            baseline += size * LineSpacing;
        }
    }

    Typeset Fit((string, Font, float, Vector2) wanted)
    {
        var text = Font.Drawable(InCapitals ? Text.ToUpperInvariant() : Text);
        for (var size = MathF.Round(Size.Y > 0 ? MathF.Min(FontSize, Size.Y) : FontSize); ; size = MathF.Floor(size * 0.95f))
        {
            var font = Font.At(size);
            var lines = text.Split('\n').SelectMany(paragraph => Break(paragraph, font)).ToList();
            var fitsAcross = Size.X == 0 || lines.TrueForAll(line => font.MeasureText(line) <= Size.X);
            var fitsDown = Size.Y == 0 || lines.Count == 1 || lines.Count * size * LineSpacing <= Size.Y;
            if (fitsAcross && fitsDown || size <= SmallestSize)
                return new(wanted, font, [.. lines.Select(line => (line, font.MeasureText(line)))]);
        }
    }

    IEnumerable<string> Break(string paragraph, SKFont font)
    {
        var words = paragraph.Split(' ');
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            if (Size.X > 0 && Size.Y > 0 && font.MeasureText($"{line} {word}") > Size.X)
            {
                yield return line;
                line = word;
            }
            else
            {
                line = $"{line} {word}";
            }
        }

        yield return line;
    }

    /// <summary>
    /// The lines that the text breaks into. The drawing library keeps the glyphs of a text for each size, angle and part of
    /// a pixel that it has been drawn at, and looks through them all each time it is drawn again, so text that moves
    /// smoothly would slow every frame down. Its glyphs are made afresh whenever the old ones could not be reused.
    /// </summary>
    sealed class Typeset((string, Font, float, Vector2) madeFor, SKFont font, (string Text, float Width)[] lines) : IDisposable
    {
        SKTextBlob?[] glyphs = [];
        Matrix3x2 shownAt;

        public (string, Font, float, Vector2) MadeFor => madeFor;
        public float FontSize => font.Size;
        public (string Text, float Width)[] Lines => lines;

        public SKTextBlob?[] GlyphsFor(Matrix3x2 toScreen)
        {
            if (glyphs.Length == lines.Length && Reuses(toScreen))
                return glyphs;

            Dispose();
            (glyphs, shownAt) = ([.. lines.Select(line => SKTextBlob.Create(line.Text, font))], toScreen);
            return glyphs;
        }

        public void Dispose()
        {
            foreach (var line in glyphs)
                line?.Dispose();
            glyphs = [];
        }

        /// <summary>Drawn with the same size and angle, and moved by whole pixels.</summary>
        bool Reuses(Matrix3x2 toScreen)
        {
            var moved = toScreen.Translation - shownAt.Translation;
            return (toScreen with { Translation = default }) == (shownAt with { Translation = default })
                && moved == Vector2.Round(moved);
        }
    }
}
