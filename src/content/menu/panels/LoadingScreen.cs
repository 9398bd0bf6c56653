/*
 * Builds the full-screen loading view: a backdrop with the game's title, a spinner, and a hidden
 * plate for failures. The plate has a status line above, and below it either two buttons or a
 * longer error text. All of it is returned in a LoadingView along with its motions, and the holder
 * of that view decides what is shown.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The hill before dawn, with a spinner or with what has gone wrong.</summary>
static class LoadingScreen
{
    public static LoadingView Create(LanguageManager language)
    {
        // The ring is left open, because a closed one would look still while it turns.
        var spinner = new Ring { Thickness = 12, Color = Palette.Amber, Fill = 0.72f }.Sized(96, 96);
        // The extra text starts hidden because it overlaps the buttons' place on the plate, so
        // showing it calls for hiding them.
        var (status, extra) = (Ui.Text(38).Sized(780, 140), MenuUi.Aside(780, 100, 32).Hidden());
        var offline = Ui.TextButton(370, 84, Palette.Violet, out var offlineWord).Named("PlayOffline");
        var retry = Ui.MainButton(370, 84, out var retryWord, Key.Enter).Named("Retry");
        language.Bind(TextPlaceMenu.but_playOffline, offlineWord);
        // Takes the letter size from the offline word, so that the two buttons side by side match.
        language.Bind(TextPlaceMenu.but_retry, retryWord).FontSize = offlineWord.FontSize;
        var buttons = Placement.Grid([offline, retry], columns: 2, stepX: 400);

        // The account's name comes from the machine, so there is never a nickname to ask for: the sign-in only hides it.
        var nickname = new Node("Nickname").Hidden();
        var failure = Ui.Plate(880, 330, radius: 36, opacity: 1).Hidden()
            .With(status.At(0, 66), buttons.At(0, -82), extra.At(0, -62), nickname);
        // The backdrop is the first child, so the rest is drawn over it. The failure plate comes
        // last and covers the spinner's place, which makes those two alternatives as well.
        var screen = new Control("Loading") { Size = Camera.Layout }.With(
            new Sprite(Art.Get("menu/backdrop")) { Color = Color.Hex(0x4b4684) },
            Ui.Icon("ui/app-icon", 150).At(0, 300),
            Ui.OutlinedText(120, text: CraterfallGame.Title).At(0, 140),
            spinner.At(0, -90),
            failure.At(0, -140));

        // The extra label is passed both as the node to show and as the text to fill.
        return new LoadingView(
            LoadingGO: screen,
            LoadingFullAppearAnim: Motions.FadeIn,
            LoadingFullDisappearAnim: Motions.FadeOut,
            LoadingCircleGO: spinner,
            LoadingCircleLoopAnim: Motions.Spin(secondsPerTurn: 0.9f),
            LoadingFailedAndNicknameGO: failure,
            LoadingFailedAppearAnim: Motions.PopIn,
            txtStatusMessage: status,
            LoadingButtonsGO: buttons,
            butPlayOffline: offline,
            butOnlineTryAgain: retry,
            LoadingNicknameGO: nickname,
            LoadingExtraErrorGO: extra,
            LoadingExtraErrorTxt: extra);
    }
}
