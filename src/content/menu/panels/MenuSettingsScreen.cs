/*
 * Builds the settings dialog and returns a SettingsView with the parts of it that change or can be
 * pressed. Create makes the buttons first, because each goes both onto the sheet and into the
 * view. Its local Row draws a strip with an icon and a translated caption, on which the buttons
 * are then laid, while Language makes a button with a check mark for one language.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

static class MenuSettingsScreen
{
    public static SettingsView Create(LanguageManager language)
    {
        var sounds = Ui.TextButton(170, 58, Palette.Violet, out var soundsState).Named("Sounds");
        var music = Ui.TextButton(170, 58, Palette.Violet, out var musicState).Named("Music");

        // A language goes by its own name, so that whoever needs it can find it.
        var russian = Language("Russian", "Русский", out var inRussian);
        var english = Language("English", "English", out var inEnglish);
        var help = Ui.TextButton(420, 76, Palette.Green, out var helpWord).Named("HowToPlay");
        language.Bind(TextPlaceMenu.menu_HelpManual, helpWord);
        var close = MenuUi.CloseButton("CloseSettings");
        var panel = MenuUi.Sheet(
            820,
            590,
            close,
            language.Bind(TextPlaceMenu.menu_Setting, MenuUi.Heading(560)).At(0, 236),
            Row("ui/speaker", TextPlaceMenu.menu_Sounds).At(0, 130).With(sounds.At(272, 2)),
            Row("ui/note", TextPlaceMenu.menu_Music).At(0, 24).With(music.At(272, 2)),
            Row("ui/globe", TextPlaceMenu.menu_Language).At(0, -82).With(russian.At(82, 2), english.At(272, 2)),
            help.At(0, -210));

        // Places in these lists line up: state words 0 and 1 belong to buttons 0 and 1, and marks
        // 0 and 1 to buttons 2 and 3. Reordering one list means reordering the others.
        return new SettingsView(
            MenuSettings: panel,
            MenuSettAppear: Motions.DialogIn,
            MenuSettDisappear: Motions.DialogOut,
            ButCloseMenuSettings: close,
            butSettingsChange: [sounds, music, russian, english],
            txtSettingsChange: [soundsState, musicState],
            LangSelectedGOs: [inRussian, inEnglish],
            ButOpenWelcomePanel: help);

        Panel Row(string glyph, TextPlaceMenu name) => Ui.Patch(750, 90, Palette.Tile, radius: 24)
            .With(Ui.Icon(glyph, 44, Palette.Lilac).At(-328, 0), language.Bind(name, MenuUi.Caption(32, 250)).At(-160, 0));
    }

    static Button Language(string name, string ownName, out Node mark)
    {
        var button = Ui.TextButton(170, 58, Palette.Violet, out var word).Named(name);
        // Set directly and not through language.Bind, so the name stays the same whichever
        // language is chosen.
        word.Text = ownName;
        return button.With(mark = Ui.Patch(32, 32, Palette.Green).At(78, 24).With(Ui.Icon("ui/check", 21)));
    }
}
