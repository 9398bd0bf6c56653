namespace Craterfall.Content;

public static partial class Ui
{
    /// <summary>The amber button of a screen's one main action.</summary>
    public static Button MainButton(float width, float height, out Label caption, params Key[] keys)
    {
        var button = TextButton(width, height, Palette.Amber, out caption, keys);
        caption.FontSize = height * 0.52f;
        caption.Outline = new Outline(Color.Hex(0xb06a00), height / 28);
        return button;
    }

    /// <summary>A raised, glossy button with words on it.</summary>
    public static Button TextButton(float width, float height, Color color, out Label caption, params Key[] keys)
    {
        caption = Text(height * 0.42f, Color.White).Sized(width - height * 0.45f, height * 0.74f);
        return Button(Raised(width, height, color).With(caption), keys);
    }

    /// <summary>A disc with a glyph on it.</summary>
    public static Button RoundButton(string glyph, float diameter, params Key[] keys) =>
        Button(Plate(diameter, diameter).With(Icon(glyph, diameter * 0.58f, Palette.Cream)), keys);

    /// <summary>Makes any face a button of its size. Its first key is shown on a cap at its lower edge.</summary>
    public static Button Button(Node face, params Key[] keys)
    {
        var button = new Button { Size = face.Size, Keys = keys }.With(face);
        return keys is [var key, ..] ? button.With(KeyCap(key).At(0, -face.Size.Y / 2 - 3)) : button;
    }

    public static Panel Raised(float width, float height, Color color)
    {
        var face = Patch(width, height, color, radius: height / 4);
        face.Lip = (Palette.Shade(color), height / 12);
        var gloss = Patch(width - height / 4, height / 3, Color.White.Faded(0.16f), radius: height / 6);
        return face.With(gloss.At(0, height * 0.26f));
    }

    /// <summary>Ripples that spread from under a round control, to say that it is the one to use next.</summary>
    public static Ring Beacon(float diameter, Color color) =>
        new Ring { Size = new Vector2(diameter), Thickness = 5, Color = color }.Playing(Motions.Ripple);

    public static Panel KeyCap(Key key)
    {
        if (key == Key.Space)
            return SpaceCap();

        var name = key == Key.Escape ? "Esc" : key.ToString();
        return Patch(15 + 9.5f * name.Length, 23, Palette.Cream, radius: 6).With(Text(15, Palette.Ink, text: name));
    }

    /// <summary>The space bar has a name in each language, and a cap may be made before the texts are read.</summary>
    static Panel SpaceCap()
    {
        const int LongestName = 6;
        var label = Text(15, Palette.Ink, text: "Space");
        var cap = Patch(15 + 9.5f * LongestName, 23, Palette.Cream, radius: 6).With(label);
        Ticker? naming = null;
        naming = new Ticker(() =>
        {
            if (!LanguageStaticManager.Initialized)
                return;

            label.Text = LanguageStaticManager.GetText(LanguageManager.TextPlacePages.key_Space);
            naming!.Remove();
        }, whilePaused: true);
        cap.Add(naming);
        return cap;
    }
}
