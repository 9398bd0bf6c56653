/*
 * Builds the dialog that ends a match: crest, ribbon with the result, three prizes and the button
 * that collects them. The labels are exposed for others to fill, while a Mirror picks the ribbon's
 * colour, the rays and the crest from the winner. Appear brings in the card, then the crest and
 * the prizes one after another, finding them by name.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>Who won, and what the match has earned.</summary>
sealed class ResultPanel
{
    const string Crest = "Crest";

    public static readonly Clip Appear = new(0.8f)
    {
        Track.Opacity(Track.Self, (0, 0), (0.2f, 1)),
        Track.Scale(Ui.DialogCard, (0, 0.8f), (0.35f, 1, Ease.OutBack)),
        Track.Scale(Crest, (0.15f, 0), (0.55f, 1, Ease.OutBack)),
        Pop(TextPlaceGame.currency_coins, at: 0.35f),
        Pop(TextPlaceGame.currency_gems, at: 0.5f),
        Pop(TextPlaceGame.currency_exp, at: 0.65f),
    };

    public ResultPanel(LanguageManager language)
    {
        // The tile is named after its currency, the same text that Pop builds for its track; a
        // tile named otherwise would not pop in.
        Panel Prize(string picture, TextPlaceGame currency, Label amount) =>
            Ui.Patch(220, 190, Palette.Tile, radius: 26).Named($"{currency}").With(
                Ui.Icon(picture, 68).At(0, 44),
                amount.At(0, -22),
                language.Bind(currency, Ui.Text(22, Palette.Lilac).Sized(190, 28)).At(0, -64));

        Collect = Ui.MainButton(380, 92, out var collect, Key.Enter).Named("Collect");
        language.Bind(TextPlaceGame.gameresult_getReward, collect);
        var (rays, crest) = (Ui.Icon("treasure/rays", 620, Palette.Amber), Ui.Icon("treasure/trophy", 170));
        var ribbon = new Sprite(Art.Get("ui/ribbon")).With(Result);
        Panel[] prizes =
        [
            Prize("treasure/coin", TextPlaceGame.currency_coins, Coins),
            Prize("treasure/gem", TextPlaceGame.currency_gems, Gems),
            Prize("treasure/star", TextPlaceGame.currency_exp, Experience),
        ];
        Dialog = Ui.Dialog(820, 580,
            crest.Named(Crest).At(0, 372),
            ribbon.At(0, 236),
            Description.At(0, 142),
            language.Bind(TextPlaceGame.gameresult_earned, Ui.Text(26, Palette.Amber).Sized(600, 32)).At(0, 96),
            Placement.Grid(prizes, prizes.Length, stepX: 244).At(0, -28),
            Collect.At(0, -202));
        Dialog.Find(Ui.DialogCard).At(0, -80);
        // The rays hang on the dialog and not on the card, so the card's shift and its scaling in
        // Appear leave them alone. Index 1 makes them the dialog's second child.
        Dialog.AddChild(rays.At(0, 250).Playing(Motions.Spin(24))).SiblingIndex = 1;

        Dialog.Add(new Mirror(game =>
        {
            // With no winner the ribbon takes your own team's colour. Against the computer or
            // online the rays are then off, and the crest below becomes the skull.
            ribbon.Color = game.ColorOf(game.Winner ?? game.YourTeam);

            // Between two players at one screen, somebody here has always won.
            rays.Active = game.Winner == game.YourTeam || !(GameManager.IsOnline || ORVManager.AIEnabled);
            // Changes the picture and keeps the node, so the "Crest" track still finds it.
            crest.Picture = Art.Get(rays.Active ? "treasure/trophy" : "ui/skull");
        }));
    }

    public Control Dialog { get; }
    public Button Collect { get; }
    public Label Result { get; } = Ui.OutlinedText(58, Color.White).Sized(780, 72);
    public Label Description { get; } = Ui.Paragraph(740, 40, 30);
    public Label Coins { get; } = Amount();
    public Label Gems { get; } = Amount();
    public Label Experience { get; } = Amount();

    static Label Amount() => Ui.Text(42).Sized(190, 50);

    /// <summary>
    /// A pop lasts 0.3 of the clip, so it must start by 0.7 to finish; the last one runs from 0.65
    /// to 0.95.
    /// </summary>
    static Track Pop(TextPlaceGame prize, float at) => Track.Scale($"{prize}", (at, 0), (at + 0.3f, 1, Ease.OutBack));
}
