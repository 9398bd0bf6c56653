namespace Craterfall.Content;

/// <summary>The theme: every screen is put together from these pieces, in layout units around the screen's centre.</summary>
public static partial class Ui
{
    /// <summary>The name of a dialog's card, which <see cref="Motions"/> animate.</summary>
    public const string DialogCard = "Card";

    static readonly Color Shadow = Palette.Ink.Faded(0.35f);
    static readonly Color Rim = Color.White.Faded(0.22f);

    /// <summary>A heading, a number or a few words. Give it a size wherever its text can vary.</summary>
    public static Label Text(float fontSize, Color? color = null, TextAlign align = TextAlign.Centre, string text = "") =>
        new() { Font = Fonts.Heavy, FontSize = fontSize, Color = color ?? Palette.Cream, Align = align, Text = text };

    /// <summary>Text that has to read against the sky or the ground.</summary>
    public static Label OutlinedText(float fontSize, Color? color = null, string text = "")
    {
        var label = Text(fontSize, color, text: text);
        label.Outline = new Outline(Palette.Ink, fontSize / 9);
        return label;
    }

    /// <summary>Text in the world, whose rim has a colour of its own. Ink around that parts it from any background.</summary>
    public static Label RimmedText(float fontSize, Color rim)
    {
        var label = Text(fontSize, Color.White);
        (label.Outline, label.Halo) = (new Outline(rim, fontSize * 0.08f), new Outline(Palette.Ink, fontSize * 0.17f));
        return label;
    }

    public static Label Paragraph(float width, float height, float fontSize = 28, TextAlign align = TextAlign.Centre) =>
        new() { Font = Fonts.Plain, FontSize = fontSize, Color = Palette.Cream, Align = align, Size = new(width, height) };

    /// <summary>A picture fitted into a square. The glyphs in "ui" are white, to be tinted.</summary>
    public static Sprite Icon(string path, float side, Color? tint = null) =>
        new(Art.Get(path)) { Size = new Vector2(side), Color = tint ?? Color.White };

    /// <summary>A flat, rounded patch of colour.</summary>
    public static Panel Patch(float width, float height, Color color, float radius = Panel.Round) =>
        new() { Size = new Vector2(width, height), Color = color, Radius = radius };

    /// <summary>The dark, rimmed plate that lies over the world.</summary>
    public static Panel Plate(float width, float height, float radius = Panel.Round, float opacity = 0.88f) => new()
    {
        Size = new Vector2(width, height),
        Radius = radius,
        Color = Palette.Panel.Faded(opacity),
        Outline = new Outline(Rim, 2),
        Lip = (Shadow, 4),
    };

    /// <summary>A groove, with the part that fills it as its only child.</summary>
    public static Panel Bar(float width, float height, Color color, out Panel fill) =>
        Patch(width, height, Palette.Ink).With(fill = Patch(width, height, color));

    /// <summary>Dims the screen, and keeps fingers and keys from everything below.</summary>
    public static Control Shade(float opacity = 0.6f) =>
        new Control { Size = Camera.Layout }.With(Patch(Camera.Layout.X, Camera.Layout.Y, Palette.Ink.Faded(opacity), radius: 0));

    /// <summary>A card over a shade, hidden until it is asked for.</summary>
    public static Control Dialog(float width, float height, params IEnumerable<INodeHolder> content) =>
        Shade().Hidden().With(Plate(width, height, radius: 36, opacity: 1).Named(DialogCard).With(content));

    public static Slider Slider(float length, float min, float max)
    {
        var knob = Knob(40);
        return new Slider(knob, length, min, max) { Size = new Vector2(length + 56, 60) }
            .With(Patch(length + 14, 14, Palette.Ink), knob);
    }

    public static Panel Knob(float diameter) =>
        new() { Size = new Vector2(diameter), Radius = Panel.Round, Color = Palette.Cream, Lip = (Shadow, 3) };

    public static InputField Field(float width, int maxLength)
    {
        const float Height = 60;
        var label = Text(28, align: TextAlign.Left).Sized(width - 44, 34);
        var caret = Patch(3, 32, Palette.Amber);
        var well = Patch(width, Height, Palette.Ink, radius: 16);
        well.Outline = new Outline(Rim, 2);
        return new InputField(label, caret) { Size = well.Size, MaxLength = maxLength }.With(well, label, caret);
    }

    /// <summary>A window on a taller node, which the player drags or wheels through.</summary>
    public static ScrollView List(float width, float height, Node content)
    {
        var window = new Mask().Sized(width, height).With(content);
        var list = new ScrollView(content, vertical: true).Sized(width, height).With(window);
        list.ScrollToStart();
        return list;
    }
}
