/*
 * Builds the level-up panel, hidden at first, with rays and confetti behind a star that carries
 * the level number, and returns it with its clips and its close button.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

static class NewLevelScreen
{
    public static NewLevelView Create(LanguageManager language)
    {
        var close = Ui.MainButton(320, 84, out var closeWord, Key.Enter, Key.Escape).Named("CloseNewLevel");
        language.Bind(TextPlaceExceptionsMenu.button_okay, closeWord);
        // The ticker that Following adds reads the number from ORVManager again each time it runs,
        // so nobody has to set this label when the level changes.
        var level = Ui.OutlinedText(120).Following(number => number.Text = $"{ORVManager.CurrentLevelNumber}");
        var panel = Ui.Shade(0.88f).Hidden().With(
            MenuUi.Rays(1100, Palette.Amber).At(0, 110),
            Confetti.Create().At(0, 110),
            new Node(Ui.DialogCard).With(
                Ui.Icon("treasure/star", 380).At(0, 130).With(level.At(0, -18)),
                new Sprite(Art.Get("ui/ribbon")) { Color = Palette.TeamA }.Scaled(0.85f).At(0, -130)
                    .With(language.Bind(TextPlaceMenu.new_level_received, Ui.OutlinedText(72).Sized(800, 88))),
                close.At(0, -290)));
        return new NewLevelView(panel, MenuUi.InAndOut, close);
    }
}
