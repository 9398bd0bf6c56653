using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

public static partial class SavedRecord
{
    /// <summary>Brings a loaded level, experience and purse within the game's own limits, so that they show and add up.</summary>
    public static void KeepWithinLimits()
    {
        Limit(Level, 1, MAX_LEVEL_COUNT);
        Limit(Experience, 0, MenuManager.SetExperianceToToTheNewLevel(Value(Level)));
        Limit(Coins, MIN_COINS_GEMS, MAX_COINS_GEMS);
        Limit(Gems, MIN_COINS_GEMS, MAX_COINS_GEMS);
    }

    static void Limit(int index, int lowest, int highest)
    {
        var stored = Value(index);
        if (stored >= lowest && stored <= highest)
            return;

        SetValue(index, Math.Clamp(stored, lowest, highest));
        Log.Write($"The saved game's entry {index} held {stored}, and is kept at {PropertyValue[index]}.");
    }
}
