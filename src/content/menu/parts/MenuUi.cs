namespace Craterfall.Content;

/// <summary>The pieces that the menu's screens share, on top of the theme.</summary>
static class MenuUi
{
    /// <summary>How far above its middle a page's content lies, between the top bar and the tabs.</summary>
    const float PageLift = -4;

    public static IReadOnlyList<Clip> InAndOut => [Motions.DialogIn, Motions.DialogOut];

    /// <summary>One of the five pages, as a plate over the backdrop.</summary>
    public static Node Page(string name, params IEnumerable<INodeHolder> content) => new Node(name) { Size = Camera.Layout }
        .With(Ui.Plate(1400, 624, radius: 36, opacity: 0.94f).At(0, PageLift).With(content));

    /// <summary>A dialog with a button at its top right corner that closes it.</summary>
    public static Control Sheet(float width, float height, Button close, params IEnumerable<INodeHolder> content) =>
        Ui.Dialog(width, height, [.. content, close.At(width / 2 - 56, height / 2 - 54)]);

    public static Button CloseButton(string name) => Ui.RoundButton("ui/close", 60, Key.Escape).Named(name);

    public static Label Heading(float width) => Ui.Text(50).Sized(width, 62);

    public static Label Caption(float fontSize, float width, Color? color = null) =>
        Ui.Text(fontSize, color, TextAlign.Left).Sized(width, fontSize * 1.25f);

    public static Label Aside(float width, float height, float fontSize, TextAlign align = TextAlign.Centre)
    {
        var label = Ui.Paragraph(width, height, fontSize, align);
        label.Color = Palette.Lilac;
        return label;
    }

    /// <summary>A card lying on a plate.</summary>
    public static Panel Tile(float width, float height, float radius = 26) =>
        new() { Size = new Vector2(width, height), Radius = radius, Color = Palette.Tile, Lip = (Palette.Ink.Faded(0.7f), 6) };

    public static Sprite Rays(float side, Color color) => Ui.Icon("treasure/rays", side, color).Playing(Motions.Spin(30));

    /// <summary>An empty square that the rules fill with a picture.</summary>
    public static Sprite Frame(float side) => new() { Size = new Vector2(side) };

    /// <summary>Says that something is not to be had offline.</summary>
    public static Node Unplugged(Label words) =>
        new Node().Hidden().With(Ui.Icon("ui/offline", 150, Palette.Lilac).At(0, 60), words.At(0, -80));

    extension<T>(T node) where T : Node
    {
        /// <summary>Keeps a node's looks in step with something that the rules change.</summary>
        public T Following(Action<T> follow)
        {
            node.Add(new Ticker(() => follow(node)));
            return node;
        }
    }
}
