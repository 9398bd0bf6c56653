/*
 * Holds one language's text table and turns keys and indexes into ids in it. SetLanguage must run
 * before any lookup; the lookups then work out an id, mostly from the base of their kind, and end
 * in Text. The table lives with the current engine, so its scenes share it.
 */
namespace Craterfall.Game;

/// <summary>The texts of the current language. It is chosen once: a change takes effect at the next start of the game.</summary>
public static class LanguageStaticManager
{
    /// <summary>
    /// The blocks of ids must not overlap: a hat index of 5000 would already read the name of icon
    /// 0.
    /// </summary>
    const int FirstItemId = 5000;
    const int FirstIconId = 10000;
    const int FirstWeaponId = 15000;
    const int FirstTrainingId = 25000;
    const int FirstPageId = 30000;
    const int FirstMenuExceptionId = -1;
    const int FirstGameExceptionId = -20000;

    public static bool Initialized => Values.Initialized;
    public static LanguageManager.LanguageType LanguageType => Values.LanguageType;

    static State Values => Engine.Current.Statics<State>();

    public static void SetLanguage(LanguageManager.LanguageType type)
    {
        if (Initialized)
            return;

        Values.LanguageType = type;
        // Add throws on a repeated id, so an id may stand only once in a table.
        foreach (var entry in Utils.DeserializeXmlFromResources<LanguageDataWrap>("lang", $"Localization/{type}").LanguageDatas)
            Values.languageIDtoText.Add(entry.Id, entry.Text);
        // Set last, so that a load that throws doesn't leave the language marked as ready.
        Values.Initialized = true;
    }

    public static string GetText(LanguageManager.TextPlaceMenu key) => Text((int)key);

    public static string GetText(LanguageManager.TextPlaceExceptionsMenu key) => Text(IdOf(key));

    public static string GetText(LanguageManager.TextPlacePages key) => Text(IdOf(key));

    public static string GetText(LanguageManager.TextPlaceGame key) => Text((int)key);

    /// <summary>
    /// Counts down from the base: startgame_FirstTurnBy has the value 5, so its id is -20005.
    /// </summary>
    public static string GetText(LanguageManager.TextPlaceExceptionsGame key) => Text(FirstGameExceptionId - (int)key);

    public static string GetText(LanguageManager.TextTrainingAndStory key) => Text(FirstTrainingId + (int)key);

    public static string GetTextIntMenu(int id) => Text(id);

    public static string GetTextIntGame(int id) => Text(id);

    /// <summary>Hat n has its name at 2n and its description at 2n + 1.</summary>
    public static string GetItemText(int index) => Text(FirstItemId + index);

    /// <summary>Icon n has its name at 2n and its description at 2n + 1.</summary>
    public static string GetIconText(int index) => Text(FirstIconId + index);

    public static string GetWeaponText(int index) => Text(FirstWeaponId + index);

    internal static int IdOf(LanguageManager.TextPlaceExceptionsMenu key) => FirstMenuExceptionId - (int)key;

    internal static int IdOf(LanguageManager.TextPlacePages key) => FirstPageId + (int)key;

    /// <summary>
    /// Throws KeyNotFoundException for an id that the table lacks, and for any id before
    /// SetLanguage has filled it.
    /// </summary>
    static string Text(int id) => Values.languageIDtoText[id];

    sealed class State
    {
        public readonly Dictionary<int, string> languageIDtoText = [];
        public bool Initialized;
        public LanguageManager.LanguageType LanguageType;
    }
}
