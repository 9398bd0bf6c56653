/*
 * Builds the sniper's view as one hidden node: a lens with a reticle in a dark ring, an arrow at
 * either side, and the fire and exit buttons. The clips move the lens and the arrows by node name
 * and fade Track.Self, so they have to be played on View.
 */
namespace Craterfall.Content;

/// <summary>The sniper's view. Only its buttons take fingers: any other drag moves the world under the crosshair.</summary>
sealed class Scope
{
    const string Lens = "Lens";
    const string Arrows = "Arrows";
    const float LensRadius = 395;
    /// <summary>
    /// The ring's size is 2 * 395 + 640 = 1430, a radius of 715, so a stroke of 640 centred on that
    /// line begins at 395, the edge of the lens.
    /// </summary>
    const float DarknessWidth = 640;

    static readonly Color Darkness = Palette.Ink.Faded(0.62f);

    public static readonly Clip Appear = new(0.45f)
    {
        Track.Opacity(Track.Self, (0, 0), (0.7f, 1)),
        Track.Scale(Lens, (0, 1.6f), (1, 1, Ease.Out)),
    };

    // The lens rocks about its centre, so the crosshair always tells the truth.
    public static readonly Clip Sway = new(3.2f, loops: true)
    {
        Track.Angle(Lens, (0, 0), (0.25f, 0.8f, Ease.Out), (0.75f, -0.8f), (1, 0, Ease.In)),
        Track.Scale(Lens, (0, 1), (0.5f, 1.015f), (1, 1)),
        Track.Scale(Arrows, (0, 1), (0.25f, 1.03f), (0.5f, 1), (0.75f, 1.03f), (1, 1)),
    };

    public static readonly Clip Disappear = new(0.25f)
    {
        Track.Opacity(Track.Self, (0, 1), (1, 0)),
        Track.Scale(Lens, (0, 1), (1, 1.4f, Ease.In)),
    };

    /// <summary>
    /// Property initialisers run before the constructor's body, so Fire and Exit already exist
    /// here.
    /// </summary>
    public Scope() => View = new Node("Scope").Hidden().With(
        new Node(Lens).With(
            new Ring { Size = new Vector2(2 * LensRadius + DarknessWidth), Thickness = DarknessWidth, Color = Darkness },
            new Sprite(Art.Get("aiming/reticle"))),
        new Node(Arrows).With(Arrow("left", -1), Arrow("right", 1)),
        Fire,
        Exit);

    public Node View { get; }
    public Button Fire { get; } = FireButtons.InCorner(FireButtons.Disc("ui/crosshair", Palette.TeamA));
    public Button Exit { get; } = Ui.RoundButton("ui/close", 96, Key.Escape).At(535, -362);

    /// <summary>
    /// With side at -1 or 1, the arrow lands at x = -445 or 445, which is 50 beyond the lens.
    /// </summary>
    static Sprite Arrow(string glyph, int side) => Ui.Icon($"ui/{glyph}", 56, Palette.Cream.Faded(0.7f)).At(side * 445, 0);
}
