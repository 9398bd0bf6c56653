namespace Craterfall.Content;

/// <summary>Takes the place of the controls during a jetpack flight: the stick to steer by, and the fuel left.</summary>
sealed class JetpackPanel : Node
{
    /// <summary>The rules read the knob's offset in the stick's own units, which are too small for a finger.</summary>
    const float Magnification = 2.4f;

    const float Travel = 45;

    public JetpackPanel() : base(nameof(JetpackPanel))
    {
        string[] arrows = ["right", "up", "left", "down"];
        Key[] caps = [Key.D, Key.W, Key.A, Key.S];
        Stick.With(Ui.Plate(2 * Travel * Magnification + 24, 2 * Travel * Magnification + 24).Scaled(1 / Magnification))
            .With(arrows.Select((arrow, i) => Arrow(arrow, Geometry.Direction(90 * i) * 37)))
            .With(caps.Select((key, i) => Cap(key, Geometry.Direction(90 * i) * 52)))
            .With(Knob);

        var gauge = Ui.Plate(420, 64).With(
            Ui.Icon("weapons/jackpack", 72).At(-172, 4),
            Ui.Bar(240, 20, Palette.Amber, out var fuel).At(-4, 0),
            FuelText.At(160, 0));

        (Fuel, Active) = (fuel, false);
        Children = [Stick.At(620, -280), gauge.At(0, -380), Cancel.At(400, -372)];
    }

    public Control Stick { get; } = new Control
    {
        Size = new Vector2(2 * Travel),
        KeepsFinger = true,
        TakesHeldKeys = true,
        Keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right],
    }.Scaled(Magnification);
    public Node Knob { get; } = Ui.Knob(88).With(Ui.Patch(56, 56, Palette.Amber)).Scaled(1 / Magnification);
    public Button Cancel { get; } = Ui.RoundButton("ui/close", 88, Key.Space).Named("CancelJetpack");
    public Graphic Fuel { get; }
    public Label FuelText { get; } = Ui.Text(32);

    /// <summary>The way that a key of the stick pushes its knob.</summary>
    public static Vector2 Pull(Key key) => key switch
    {
        Key.W or Key.Up => Vector2.UnitY,
        Key.S or Key.Down => -Vector2.UnitY,
        Key.A or Key.Left => -Vector2.UnitX,
        Key.D or Key.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    static Panel Cap(Key key, Vector2 place) => Ui.KeyCap(key).Scaled(1 / Magnification).At(place.X, place.Y);

    static Sprite Arrow(string direction, Vector2 place) => Ui.Icon($"ui/{direction}", 16, Palette.Lilac).At(place.X, place.Y);
}
