/*
 * Builds the card that names the next stickman and his team, with a countdown and a start button.
 * The constructor lays out the labels, which property initialisers have already made, and the
 * static clips slide the "Card" node in and out while the panel itself stays put. A Mirror keeps
 * the portrait's colour on the side to move and finds the countdown its place.
 */
namespace Craterfall.Content;

/// <summary>Says whose turn is next. It keeps to the foot of the screen, below the stickman that it speaks of.</summary>
sealed class NewTurnPanel : Control
{
    const string Card = "Card";
    const float Shown = -345;
    const float Below = -560;

    public static readonly Clip Appear = new(0.3f) { Track.Y(Card, (0, Below), (1, Shown, Ease.OutBack)) };
    /// <summary>
    /// Starts where Appear ends; both use Shown and Below, so the card does not jump between them.
    /// </summary>
    public static readonly Clip Disappear = new(0.2f) { Track.Y(Card, (0, Shown), (1, Below, Ease.In)) };

    public NewTurnPanel(LanguageManager language) : base("NewTurn")
    {
        Portrait portrait = new(150, Palette.TeamA);
        Avatar = portrait.Avatar;
        Countdown = new Node().With(Ui.Icon("ui/clock", 30, Palette.Lilac).At(-44, 0), TimeLeft.At(18, 0));
        var upNext = language.Bind(LanguageManager.TextPlaceGame.gameTurn_QueueFor, Line(22, Palette.Amber, height: 26));
        var card = Ui.Plate(860, 144, radius: 40, opacity: 0.95f).Named(Card).With(
            portrait.At(-345, 14),
            upNext.At(-70, 44),
            StickmanName.At(-70, 2),
            TeamName.At(-70, -44),
            Countdown,
            Start.At(325, 6));
        this.Sized(Camera.Layout.X, Camera.Layout.Y).Hidden().With(card);

        StickmanName.Outline = new Outline(Palette.TeamA, 3);
        Add(new Mirror(game =>
        {
            portrait.Color = game.ColorOf(game.NowTurn);
            // Without a start button the countdown takes its spot. Beside the button it stands at
            // 170, where the clock's left edge, 170 - 44 - 15 = 111, just clears the names, which
            // end at -70 + 175 = 105.
            Countdown.At(Start.Active ? 170 : 325, 0);
        }));
    }

    public Sprite Avatar { get; }
    public Node Countdown { get; }
    public Label StickmanName { get; } = Line(46, Color.White, height: 56);
    public Label TeamName { get; } = Line(24, Palette.Lilac, height: 30);
    public Label TimeLeft { get; } = Ui.Text(30);

    public Button Start { get; } =
        Ui.Button(Ui.Raised(150, 92, Palette.Amber).With(Ui.Icon("ui/play", 56)), Key.Enter).Named("StartTurn");

    static Label Line(float fontSize, Color color, float height) => Ui.Text(fontSize, color, TextAlign.Left).Sized(350, height);
}
