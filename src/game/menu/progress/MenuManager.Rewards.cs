using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

public sealed partial class MenuManager
{
    const float TrainingNoticeSeconds = 4;

    /// <summary>Applies whatever the last match has left in <see cref="ORVManager"/>, and saves once.</summary>
    public void CheckRewards()
    {
        var changed = TutorialComplete;
        if (TutorialComplete)
            RewardTraining();
        Modes.RewardForPassingGO.Active = PropertyValue[SavedRecord.TrainingReward] == SavedRecord.TrainingOffered;
        Modes.TxtRewForPassing.Text = LanguageStaticManager.GetText(TextPlaceExceptionsMenu.gamemods_rewardForPassing);

        Take(ref MatchPlayedState, outcome => Tally(SavedRecord.Games, toName: 1, toValue: outcome == 1 ? 1 : 0));
        Take(ref StickmansTotalDeathsCount, kills => Tally(SavedRecord.Deaths, toName: kills, toValue: 0));
        Take(ref StickmansAccidentsCount, accidents => Tally(SavedRecord.Deaths, toName: 0, toValue: accidents));
        Take(ref PlusCoinsCount, coins => AddCoins(coins, saveData: false));
        Take(ref PlusGemsCount, gems => AddGems(gems, saveData: false));
        Take(ref PlusExperianceCount, experience => AddExperiance(experience, saveData: false));
        StatsManager.SetData();
        SaveIf(changed);

        void Take(ref int pending, Action<int> apply)
        {
            if (pending == 0)
                return;

            apply(pending);
            (pending, changed) = (0, true);
        }
    }

    // A count at the top of what the record can hold stays there, rather than turning over to a negative one.
    static void Tally(int entry, int toName, int toValue)
    {
        SavedRecord.SetName(entry, (int)Math.Min((long)SavedRecord.Name(entry) + toName, int.MaxValue));
        SavedRecord.SetValue(entry, (int)Math.Min((long)SavedRecord.Value(entry) + toValue, int.MaxValue));
    }

    void RewardTraining()
    {
        TutorialComplete = false;
        PropertyValue[SavedRecord.TrainingReward] = SavedRecord.TrainingGranted;

        // The battle has already handed over the training's coins, gems and experience with the match's own, as its result
        // panel showed them; paid here as well, the player would get twice what he was promised and shown.
        var hat = InventoryManager.RollItem(procent_rare: 100, procent_epic: 40, procent_grand: 20);

        // A hat that found no free slot is not revealed: the player would be shown a prize that he never gets.
        if (InventoryManager.AddItem(hat, alsoSaveData: false))
        {
            ItemsToShow.Add(hat);
            SetChestGOState(state: true);
        }

        ShowCommentary(TextPlaceExceptionsMenu.message_training_completed, TrainingNoticeSeconds);
    }
}
