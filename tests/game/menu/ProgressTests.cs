/*
 * Covers what the menu does with the results of a match and with progress already in the record. A
 * test seeds record entries before Start, sets the static Plus and Match values of ORVManager as a
 * finished match would, and calls ReturnToMenu, which adds them to the record. The sums are then
 * read from the record and from the labels. The training test plays a real match instead and lets
 * the game set the rewards.
 */
using static Craterfall.Game.SavedRecord;

namespace Craterfall.Tests;

public class ProgressTests
{
    readonly Device device = new();

    /// <summary>
    /// One point earned at level 1 is stored as 2, but 50 points at level 5 as 48 and 30 points at
    /// level 50 as 18. The third case climbs two levels in one go, and the last shows experience
    /// stopping at 500 with "max" in place of a number.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "1", 2)]
    [InlineData(1, 0, 50, "2", 10)]
    [InlineData(1, 39, 80, "3", 9)]
    [InlineData(4, 35, 10, "5", 5)]
    [InlineData(5, 0, 50, "5", 48)]
    [InlineData(50, 0, 30, "50", 18)]
    [InlineData(99, 490, 50, "max", 500)]
    public void A_matchs_experience_is_worth_less_at_higher_levels_and_carries_over(
        int level, int experience, int earned, string shownAfter, int experienceAfter)
    {
        (device[Level], device[Experience]) = ($"{level}", $"{experience}");
        using var player = device.Start();

        ORVManager.PlusExperianceCount = earned;
        player.ReturnToMenu();
        player.Wait(4);

        Assert.Equal((shownAfter, $"{experienceAfter}"), (player.Menu.TopBar.LevelTxt.Text, device[Experience]));
        // The new level window must be open exactly when the stored level has changed.
        Assert.Equal(device[Level] != $"{level}", player.Menu.NewLevel.NewLevelGO.Active);
    }

    /// <summary>
    /// The state -1 is a loss, so "7:1" becomes "8:1": played goes up and won does not. One win in
    /// eight is 12.5 percent, shown as 12. Coins stop at 99999, though 99990 and 100 make more.
    /// </summary>
    [Fact]
    public void A_matchs_results_are_counted_once_and_the_rank_and_statistics_show_them()
    {
        (device[Level], device[Experience], device[Coins], device[Games]) = ("4", "39", "99990", "7:1");
        using var player = device.Start();

        (ORVManager.MatchPlayedState, ORVManager.StickmansTotalDeathsCount, ORVManager.StickmansAccidentsCount) = (-1, 2, 1);
        (ORVManager.PlusCoinsCount, ORVManager.PlusGemsCount, ORVManager.PlusExperianceCount) = (100, 3, 10);
        player.ReturnToMenu();

        Assert.Equal(
            ["Online matches: 8", "Win rate: 12%", "Enemies defeated: 2", "Accidents: 1"],
            player.Menu.StatsManager.DataTxt.Select(label => label.Text));
        Assert.Contains(player.Menu.MenuProfile.ProfileMain.Subtree(), node => node is Label { Text: "Gunner" });

        // The first return must have used up the pending results; if they were left standing, this
        // one would make 6 gems and "9:1".
        player.ReturnToMenu();
        Assert.Equal(("99999", "3", "8:1", "2:1"), (device[Coins], device[Gems], device[Games], device[Deaths]));
    }

    /// <summary>
    /// 2147483647 is the largest int, and adding one more would wrap round to a negative number. A
    /// win raises both halves of the games entry, so all four counts are pushed past the top here.
    /// </summary>
    [Fact]
    public void Counts_at_the_top_of_what_the_record_holds_stay_there_after_a_won_match()
    {
        (device[Games], device[Deaths]) = ("2147483647:2147483647", "2147483647:2147483647");
        using var player = device.Start();

        (ORVManager.MatchPlayedState, ORVManager.StickmansTotalDeathsCount, ORVManager.StickmansAccidentsCount) = (1, 2, 1);
        player.ReturnToMenu();

        Assert.Equal(("2147483647:2147483647", "2147483647:2147483647"), (device[Games], device[Deaths]));
    }

    [Fact]
    public void Winning_the_training_pays_once_with_a_hat_that_is_never_common()
    {
        using var player = device.Start();

        player.ClickThrough("Mode", "TutorialMatch", "Play");
        Match match = new(player);
        Trainee trainee = new(match);
        trainee.RunTheCourse();
        trainee.Fight();
        // The reward texts are filled in some time after the fight ends, so the test waits for the
        // first of them.
        player.WaitUntil(() => match.Game.GameOverMoneyTxt.Text != "", seconds: 15);
        Assert.Equal(("+ 500", "+ 100"), (match.Game.GameOverMoneyTxt.Text, match.Game.GameOverGemsTxt.Text));
        player.ReturnToMenu();
        player.OpenChest();
        Assert.NotEqual("Common", player.Menu.Reveal.TxtRarity.Text);

        // The second return is the check on paying once: the sums stay at 500 and 100, the entry
        // reads "1", and neither the chest nor the reward panel comes back.
        player.ReturnToMenu();
        Assert.Equal(("500", "100", "1"), (device[Coins], device[Gems], device[TrainingReward]));
        Assert.False(player.Menu.Chest.panelChestGO.Active || player.Menu.Modes.RewardForPassingGO.Active);
    }

    [Fact]
    public void A_debt_of_gems_is_cleared_with_a_Santa_hat()
    {
        device[Gems] = "-5";
        using var player = device.Start();

        player.ClickThrough("Okay");

        Assert.Equal(("0", "Santa Hat"), (device[Gems], player.Menu.Reveal.TxtItemToShow.Text));
        // The hat lands in the first slot, and the "nl" behind it shows that a single one was
        // given.
        Assert.StartsWith("shnl", device[HatSlots]);
    }

    /// <summary>
    /// There are three branches. At level 6 one is open, level 7 opens another, and by level 15 all
    /// are, so the text ends in 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    [InlineData(15, 0)]
    public void Levels_unlock_the_skill_pages_branches(int level, int locked)
    {
        device[Level] = $"{level}";
        using var player = device.Start();

        var page = player.Menu.MenuSkillTreeManager;
        Assert.Equal(locked, page.MenuLockedGOs.Count(mark => mark.Active));
        Assert.EndsWith($" {3 - locked}", page.TxtOpenedBranches.Text);
    }
}
