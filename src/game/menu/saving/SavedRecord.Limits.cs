using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

public static partial class SavedRecord
{
    /// <summary>
    /// Brings a loaded level, experience and purse within the game's own limits, so that they show and add up, and writes
    /// each as the game itself would: the purse is shown as stored, and "+0…05" would run off the screen.
    /// </summary>
    public static void KeepWithinLimits()
    {
        Limit(Level, 1, MAX_LEVEL_COUNT);
        Limit(Experience, 0, MenuManager.SetExperianceToToTheNewLevel(Value(Level)));
        Limit(Coins, MIN_COINS_GEMS, MAX_COINS_GEMS);
        Limit(Gems, MIN_COINS_GEMS, MAX_COINS_GEMS);
    }

    static string Shortened(string text) => text.Length > 20 ? $"{text[..20]}… ({text.Length} characters)" : text;

    static void Limit(int index, int lowest, int highest)
    {
        var (text, stored) = (PropertyValue[index], Value(index));
        SetValue(index, Math.Clamp(stored, lowest, highest));
        if (PropertyValue[index] != text)
            Log.Write($"The saved game's entry {index} held {Shortened(text)}, and is kept at {PropertyValue[index]}.");
    }
}
