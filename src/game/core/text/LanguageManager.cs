using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>Picks the language when a scene starts, and writes the scene's fixed labels in it.</summary>
public sealed partial class LanguageManager : Component
{
    const string LanguageKey = "language";
    const TextPlaceGame FirstGameKey = TextPlaceGame.localSettings_LocalMatch;

    /// <summary>Each name is also the name of that language's text table.</summary>
    public enum LanguageType
    {
        ru,
        en,
    }

    public enum CurrentScene
    {
        menu,
        game,
    }

    public new required CurrentScene Scene { get; init; }

    /// <summary>Labels by their key's place among the scene's fixed texts. A place may have several labels, or none.</summary>
    public List<(int Place, Label Label)> TextList { get; } = [];

    /// <summary>Labels by their place in <see cref="MenuException"/> or <see cref="GameException"/>.</summary>
    public List<(int Place, Label Label)> TextExceptionsList { get; } = [];

    /// <summary>Picks the player's rank from the list of all ranks. Only the menu needs one.</summary>
    public Func<string, string>? GetRang { get; set; }

    /// <summary>The stored language. If none is stored, or one that we don't have, the system's is stored in its place.</summary>
    public static LanguageType GetSavedLanguageType()
    {
        if (Engine.Current.Preferences.GetInt(LanguageKey) is { } stored && Enum.IsDefined((LanguageType)stored))
            return (LanguageType)stored;

        var language = DefineLanguageType();
        if (Engine.Current.Preferences.Has(LanguageKey))
            Log.Write($"The stored language is none that we have, and becomes {language}.");
        SwitchLanguage(language);
        return language;
    }

    public static LanguageType DefineLanguageType() =>
        Engine.Current.Host.SystemLanguage == "ru" ? LanguageType.ru : LanguageType.en;

    /// <summary>Takes effect at the next start of the game.</summary>
    public static void SwitchLanguage(LanguageType type) => Engine.Current.Preferences.SetInt(LanguageKey, (int)type);

    /// <summary>Lists a label of the menu and hands it back, so that a layout can do this in passing.</summary>
    public Label Bind(TextPlaceMenu key, Label label) => Enlist(TextList, (int)key, label);

    public Label Bind(TextPlaceGame key, Label label) => Enlist(TextList, key - FirstGameKey, label);

    public Label BindException(int place, Label label) => Enlist(TextExceptionsList, place, label);

    public void Initalize()
    {
        SetLanguage(GetSavedLanguageType());
        LoadTranslation(Scene);
    }

    public void LoadTranslation(CurrentScene scene)
    {
        var inMenu = scene == CurrentScene.menu;
        foreach (var (place, label) in TextList)
            label.Text = inMenu ? GetTextIntMenu(place) : GetTextIntGame((int)FirstGameKey + place);
        foreach (var (place, label) in TextExceptionsList)
            label.Text = inMenu ? MenuException(place) : GameException(place);
    }

    static Label Enlist(List<(int, Label)> list, int place, Label label)
    {
        list.Add((place, label));
        return label;
    }

    string MenuException(int place) => place switch
    {
        0 or 2 => GetText(TextPlaceMenu.menu_Offline),
        1 when GetRang is not null => GetRang(GetText(TextPlaceExceptionsMenu.menu_Rang)),
        3 => GetText(TextPlaceMenu.menu_Statistics),
        4 or 5 => GetText(TextPlaceExceptionsMenu.button_back),
        6 => GetText(TextPlaceMenu.menu_News),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "The menu has no text for this place."),
    };

    static string GameException(int place) => place switch
    {
        0 or 1 or 4 or 7 => GetText(TextPlaceExceptionsMenu.button_back),
        2 or 3 => GetText(TextPlaceExceptionsGame.startgame_FirstTurnBy),
        5 => GetText(TextPlaceMenu.menu_Sounds),
        6 => GetText(TextPlaceMenu.menu_Music),
        8 => GetText(TextPlaceExceptionsGame.toTheMenu),
        9 => GetText(TextPlaceExceptionsMenu.button_warning),
        10 => GetText(TextPlaceExceptionsGame.mapName_Test),
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "The battle has no text for this place."),
    };
}
