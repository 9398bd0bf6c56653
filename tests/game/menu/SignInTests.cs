/*
 * Follows the player's record from sign-in to saving, including the ways both can fail. The device
 * keeps one record of entries parted by bars, and its local services can be told to fail at a
 * chosen request until that failure is cleared. Tests set up the record or the failure, start a
 * player or return to the menu to run the sign-in, and compare the record afterwards. Failures set
 * before Start hit the first sign-in; those set after it hit later requests.
 */
using System.Globalization;
using static Craterfall.Game.SavedRecord;
using static Craterfall.Platform.LocalGameServices;

namespace Craterfall.Tests;

public class SignInTests
{
    readonly Device device = new();

    [Fact]
    public void A_first_start_makes_an_account_with_a_ready_chest_and_a_stocked_shop()
    {
        using var player = device.Start();

        Assert.False(player.Menu.Loading.LoadingGO.Active);
        Assert.Equal("Marlow", player.Menu.TopBar.txtPlayerName.Text);
        Assert.True(player.Menu.NonActiveTimeManager.ChestUpdate);
        // A new record reads from the left: level 1, three zeros, the shop, twenty empty hat slots
        // with none worn, twenty empty icon slots with -1, two pairs of counts and the training
        // entry. The shop part wants six codes other than "nl", 24 digits for six prices and six
        // letter pairs.
        Assert.Matches(
            @"^1\|0\|0\|0\|((?!nl)[a-z]{2}){6}:\d{24}:([srbc][cg]){6}\|(nl){20}:u{20}\|(nl){20}:-1\|0:0\|0:0\|0$", device.Record);
    }

    /// <summary>
    /// Each case breaks one rule: a word for a number, a number too big for an int, two shop codes
    /// with one price, half a code, two slots with one worn letter, a worn index past the slots, a
    /// missing count and an empty entry.
    /// </summary>
    [Theory]
    [InlineData(Level, "one")]
    [InlineData(Coins, "99999999999")]
    [InlineData(Shop, "nlnl:0001:cccc")]
    [InlineData(HatSlots, "nln:uu")]
    [InlineData(HatSlots, "nlnl:u")]
    [InlineData(IconSlots, "nl:20")]
    [InlineData(Games, "3:")]
    [InlineData(TrainingReward, "")]
    public void A_record_that_makes_no_sense_is_reported_and_never_written_over(int entry, string text)
    {
        device[entry] = text;
        device.LetDaysPass();
        // Read after the days have passed, so it is the exact text that the game finds at its
        // start. The whole record is compared later, even though AddCoins asks for a save.
        var damaged = device.Record;

        using var player = device.Start();
        Assert.Contains("damaged", player.Menu.Loading.txtStatusMessage.Text);
        player.ClickThrough("PlayOffline");
        player.Menu.AddCoins(5, saveData: true);
        player.Wait(1);

        Assert.Equal(damaged, device.Record);
    }

    [Theory]
    [InlineData(Request.Authenticate)]
    [InlineData(Request.Open)]
    [InlineData(Request.Read)]
    [InlineData(Request.Commit)]
    public void Whichever_step_of_a_first_start_fails_the_player_can_try_again(Request step)
    {
        device.Services.Failures[step] = RequestStatus.TimeoutError;
        using var player = device.Start();
        Assert.EndsWith("TimeoutError", player.Menu.Loading.txtStatusMessage.Text);
        // Even when the last request, the commit, is the one that fails, no half-made account may
        // be left behind.
        Assert.Equal("", device.Record);

        device.Services.Failures.Clear();
        player.ClickThrough("Retry");

        Assert.False(player.Menu.Loading.LoadingGO.Active);
        Assert.Equal("1", device[Level]);
    }

    [Fact]
    public void After_three_retries_only_offline_play_is_left_which_keeps_the_level_and_the_pending_rewards()
    {
        device[Level] = "9";
        using var player = device.Start();
        // Set after the start, so the level of 9 has been loaded once before the next sign-in
        // fails.
        device.Services.Failures[Request.Authenticate] = RequestStatus.AuthenticationError;
        ORVManager.PlusCoinsCount = 30;
        player.ReturnToMenu();

        player.ClickThrough("Retry", "Retry", "Retry");
        // The third failed retry is the last, and the button is then switched off.
        Assert.False(player.Menu.Loading.butOnlineTryAgain.Interactable);
        player.ClickThrough("PlayOffline", "Chest");

        Assert.StartsWith("No connection", player.Notice);
        // Offline the label shows level 0, while the static level keeps the 9 that was loaded.
        Assert.Equal(("Player", "0", 9), (ORVManager.Username, player.Menu.TopBar.LevelTxt.Text, ORVManager.CurrentLevelNumber));
        Assert.False(player.Menu.Modes.butPlayOnlineGame.Interactable);

        device.Services.Failures.Clear();
        player.ReturnToMenu();
        // The 30 coins waited through the failed sign-ins and the offline play, and are paid at
        // the first sign-in that works.
        Assert.Equal("30", device[Coins]);
    }

    [Fact]
    public void The_last_of_several_saves_wins_even_when_the_game_is_closed_at_once()
    {
        using (var player = device.Start())
        {
            // The saves follow one another without a step between them, so the later ones are
            // asked for before the first can finish. The record must still end at 3.
            for (var i = 0; i < 3; i++)
                player.Menu.AddCoins(1, saveData: true);
            player.Step();
        }

        Assert.Equal("3", device[Coins]);
    }

    [Theory]
    [InlineData(Request.Open)]
    [InlineData(Request.Commit)]
    public void A_failed_save_is_reported_even_behind_another_notice(Request step)
    {
        device[Gems] = "100";
        using var player = device.Start();
        device.Services.Failures[step] = RequestStatus.InternalError;

        player.ClickThrough("MoreCoins", "Pack0", "Yes");

        // Another notice may be on screen first, so the test watches for up to six seconds and
        // does not read the notice once.
        player.WaitUntil(() => player.Notice?.Contains("couldn't be saved") == true, seconds: 6);
    }

    [Fact]
    public void The_record_and_the_stamps_keep_their_form_whatever_the_machines_culture()
    {
        // Its minus sign is not the hyphen, and its clock is written with dots.
        CultureInfo machine = new("fi-FI"), before = CultureInfo.CurrentCulture;
        device.Own(IconSlots, "nb", worn: "0");
        try
        {
            using var player = device.Start();
            // Switched after the start, so the texts written below are the ones put to the test.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = machine;
            // Equipping the icon that is already worn takes it off, which writes the -1 checked
            // below.
            player.Menu.InventoryManager.EquipIcon(0, saveData: true);
            // The sum would be -20000, but the record stops at -9999.
            player.Menu.AddCoins(-20000, saveData: true);
            player.Menu.NonActiveTimeManager.ChestUpdated();
            player.Wait(1);

            Assert.Equal(("-9999", "-1"), (device[Coins], device[IconSlots].Split(':')[1]));
            Assert.Matches(@"^\d\d\.\d\d\.\d{4} \d\d:\d\d:\d\d$", device.Host.Preferences.GetString(NonActiveTimeManager.ChestKey));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise carry over to tests that run
            // on it later.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }
    }

    [Fact]
    public void The_test_modes_reset_leaves_a_new_account_without_the_training_reward()
    {
        // The host settings are replaced before Start, so the player is built in test mode and has
        // the buttons clicked below.
        device.Host = device.Host with { TestMode = true };
        using var player = device.Start();

        player.ClickThrough("+Coins", "+Items", "Reset");

        // All of a new account is kept but its last character, the training entry, which the reset
        // writes as "n".
        Assert.Equal(NewAccount[..^1] + "n||||||||||", device.Record);
    }
}
