/*
 * Lays out the buttons with which a placement is confirmed, cancelled, flipped or switched; Placer
 * and Arsenal hand them on to the components that react to them.
 */
namespace Craterfall.Content;

/// <summary>The buttons of build mode.</summary>
sealed class BuildButtons
{
    /// <summary>
    /// Property initialisers run before this body, so Confirm and the others already exist here.
    /// The cooldown copies the size of Confirm and is added after it, which lays the clock exactly
    /// over the button. Group and Cooldown start hidden.
    /// </summary>
    public BuildButtons()
    {
        Switches = new Node().With(Previous, Next);
        Cooldown = FireButtons.InCorner(new Control { Size = Confirm.Size }).Hidden().With(CooldownClock);
        Group = new Node("BuildMode").Hidden().With(Confirm, Cooldown, Cancel, Flip, Switches);
    }

    public Node Group { get; }
    /// <summary>
    /// Disc adds Space by itself, so this button answers to both Space and Enter.
    /// </summary>
    public Button Confirm { get; } = FireButtons.InCorner(FireButtons.Disc("ui/check", Palette.Green, Key.Enter));
    public Button Cancel { get; } = Ui.RoundButton("ui/close", 84, Key.Escape).At(574, -226);
    public Button Flip { get; } = Ui.RoundButton("ui/mirror", 96).At(410, -362);
    public Node Switches { get; }
    /// <summary>
    /// The side mirrors the drawing: -1 puts the arrow at -30 and the shield at 22, and Next has
    /// them at 30 and -22.
    /// </summary>
    public Button Previous { get; } = Switch("ui/left", -1).At(240, -362);
    public Button Next { get; } = Switch("ui/right", 1).At(392, -362);
    public Control Cooldown { get; }
    public Panel CooldownClock { get; } = FireButtons.Cover();

    // The shield on each tells them from the walk buttons.
    static Button Switch(string glyph, int side) => Ui.Button(Ui.Plate(138, 84).With(
        Ui.Icon(glyph, 44, Palette.Cream).At(30 * side, 0),
        Ui.Icon("weapons/shild", 58).At(-22 * side, 0)));
}
