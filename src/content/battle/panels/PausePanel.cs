/*
 * Builds the pause dialog, whose two pages share the buttons at its foot. MainPage holds the sound
 * and music switches and Question the warning and the text to confirm leaving; Back and ToMenu
 * belong to the dialog, so they remain whichever page is up. Ask and Dismiss fade the question by
 * its name. What the buttons do is left to the code that takes them from the properties.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The switches, or the question whether to leave, over two buttons that serve both.</summary>
sealed class PausePanel
{
    const string QuestionName = "Question";

    /// <summary>
    /// Moves the opacity alone, as does Dismiss: whether the question is active is for the caller
    /// to set.
    /// </summary>
    public static readonly Clip Ask = new(0.15f) { Track.Opacity(QuestionName, (0, 0), (1, 1)) };
    public static readonly Clip Dismiss = new(0.15f) { Track.Opacity(QuestionName, (0, 1), (1, 0)) };

    public PausePanel(LanguageManager language)
    {
        Back = Ui.MainButton(300, 84, out var back, Key.Escape, Key.Enter).Named("Resume");
        ToMenu = Ui.TextButton(300, 84, Palette.Violet, out var toMenu).Named("LeaveMatch");
        language.BindException(7, back);
        language.BindException(8, toMenu);

        MainPage = new Node().With(
            language.Bind(TextPlaceGame.pausePanel_pause, Ui.Text(60).Sized(600, 72)).At(0, 176),
            Row("ui/speaker", language.BindException(5, Caption()), Sounds.Button).At(0, 66),
            Row("ui/note", language.BindException(6, Caption()), Music.Button).At(0, -36));
        OnlineWarning = language.BindException(9, Ui.Text(44, Palette.TeamA).Sized(600, 54));
        // Large enough to cover the main page: it reaches from 70 - 165 = -95 up to 235, and the
        // rows and title lie between -80 and 212. The buttons, whose tops are at -166 + 42 = -124,
        // stay clear below.
        Question = new Control(QuestionName).Sized(680, 330).At(0, 70).With(
            Ui.Patch(680, 330, Palette.Panel, radius: 30),
            Ui.Icon("ui/home", 84, Palette.Lilac).At(0, 96),
            OnlineWarning.At(0, 24),
            QuestionText.At(0, -62));
        Dialog = Ui.Dialog(720, 500, MainPage, Question, ToMenu.At(-165, -166), Back.At(165, -166)).InRealTime();
    }

    public Button Open { get; } = Ui.RoundButton("ui/pause", 64, Key.Escape).Named("Pause").At(-740, 394);
    public Control Dialog { get; }
    public Node MainPage { get; }
    public Node Question { get; }
    public Node OnlineWarning { get; }
    public Label QuestionText { get; } = Ui.Paragraph(600, 120, 34);
    public Button Back { get; }
    public Button ToMenu { get; }
    public (Button Button, Label State) Sounds { get; } = Switch("Sounds");
    public (Button Button, Label State) Music { get; } = Switch("Music");

    /// <summary>
    /// Pairs the button with its own caption, so that the caller can write the switch's state on
    /// it.
    /// </summary>
    static (Button, Label) Switch(string name) => (Ui.TextButton(150, 58, Palette.Violet, out var state).Named(name), state);

    static Label Caption() => Ui.Text(32, align: TextAlign.Left).Sized(320, 40);

    static Panel Row(string glyph, Label caption, Button button) => Ui.Patch(630, 88, Palette.Tile, radius: 24)
        .With(Ui.Icon(glyph, 44, Palette.Lilac).At(-268, 0), caption.At(-62, 0), button.At(222, 2));
}
