/*
 * Checks which language a game starts in, when a switch takes effect and which texts fill the
 * labels of a scene. The games in a test can share one Preferences object, which stands for the
 * same device being started again. PlayButtonText turns the language in use into a string that can
 * be compared.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Tests;

public class LanguageTests
{
    readonly Preferences preferences = new();

    /// <summary>
    /// The stored values 7 and -1 name no language, so the system's choice replaces them. A system
    /// language such as "de" leads to English, stored as 1.
    /// </summary>
    [Theory]
    [InlineData(null, "ru", 0, "ИГРАТЬ")]
    [InlineData(null, "de", 1, "PLAY")]
    [InlineData(0, "en", 0, "ИГРАТЬ")]
    [InlineData(1, "ru", 1, "PLAY")]
    [InlineData(7, "ru", 0, "ИГРАТЬ")]
    [InlineData(-1, "en", 1, "PLAY")]
    public void A_valid_stored_language_wins_over_the_system_s(int? stored, string system, int storedAfter, string play)
    {
        if (stored is { } value)
            preferences.SetInt("language", value);

        Assert.Equal(play, PlayButtonText(new EmptyGame(preferences, system)));
        Assert.Equal(storedAfter, preferences.GetInt("language"));
    }

    [Fact]
    public void A_new_language_waits_for_the_next_start()
    {
        var game = new EmptyGame(preferences, "ru");
        PlayButtonText(game);
        SwitchLanguage(LanguageType.en);

        Assert.Equal("ИГРАТЬ", PlayButtonText(game));
        // The system language is still "ru", so only the stored switch can produce "PLAY".
        Assert.Equal("PLAY", PlayButtonText(new EmptyGame(preferences, "ru")));
    }

    [Fact]
    public void Each_scene_fills_its_labels_from_its_own_texts()
    {
        var game = new EmptyGame();
        var menu = game.Add(new LanguageManager { Scene = CurrentScene.menu, GetRang = ranks => ranks.Split('|')[1] });
        var battle = game.Add(new LanguageManager { Scene = CurrentScene.game });
        // Number 1 is bound in both scenes and must give different texts. In the menu, GetRang
        // picks the second of the ranks separated by bars.
        Label[] labels =
        [
            menu.BindException(1, Blank()),
            battle.BindException(1, Blank()),
            battle.Bind(TextPlaceGame.localSettings_AddBot, Blank()),
        ];

        menu.Initalize();
        battle.Initalize();

        Assert.Equal(["Gunner", "Back", "Add a bot"], labels.Select(label => label.Text));
    }

    static string PlayButtonText(EmptyGame game)
    {
        // Labels are bound first, because Initalize is what fills them.
        var language = game.Add(new LanguageManager { Scene = CurrentScene.menu });
        var label = language.Bind(TextPlaceMenu.menu_PlayButton, Blank());
        language.Initalize();
        return label.Text;
    }

    static Label Blank() => new() { Font = Fonts.Plain };
}
