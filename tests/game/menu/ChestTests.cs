/*
 * Plays through the chest in the menu: the advert that opens it, the prize, and the waiting times
 * of chest and shop. A Device holds the saved record, the preferences, the clock and the adverts,
 * and device.Start launches a player on it. Starting again on the same device therefore shows what
 * was kept between sessions.
 */
using static Craterfall.Game.NonActiveTimeManager;

namespace Craterfall.Tests;

public class ChestTests
{
    readonly Device device = new();

    [Fact]
    public void The_advert_opens_the_chest_once_and_only_a_full_hold_reveals_its_item()
    {
        using var player = device.Start();
        var before = device.Record;

        player.WatchAdvert();
        // Twenty frames are too short a hold, so the item must stay hidden; OpenChest then does it
        // in full.
        player.Hold(Key.Space, frames: 20);
        player.Wait(2);
        Assert.False(player.Menu.Reveal.ItemShowGO.Active);

        player.OpenChest();
        // Going back to the chest right after taking the item must bring the notice that it is not
        // ready.
        player.ClickThrough("TakeItem", "Chest");
        Assert.NotEqual(before, device.Record);
        Assert.Contains("isn't ready", player.Notice);
    }

    [Fact]
    public void An_advert_closed_early_leaves_the_chest_for_the_next_one()
    {
        using var player = device.Start();

        player.ClickThrough("Chest", "CloseAdvert");
        player.WaitUntil(() => player.Notice?.StartsWith("Watch the ad", StringComparison.Ordinal) == true);
        player.WatchAdvert();

        Assert.True(player.Menu.Chest.panelChestGO.Active);
    }

    /// <summary>
    /// Three failed loads are overcome by further tries, whereas 100 failures or a stalled load end
    /// in a notice. The chest then stays ready, so the player loses nothing.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(100, false, false)]
    [InlineData(0, true, false)]
    public void Adverts_that_fail_never_show_unasked_and_never_keep_the_player_waiting(int failures, bool stalls, bool opens)
    {
        (device.Adverts.FailingLoads, device.Adverts.Stalls) = (failures, stalls);
        using var player = device.Start();
        // Nothing has been asked for yet, so no advert may be on show.
        Assert.False(player.Get<Placard>().Node.Active);

        player.WatchAdvert();

        Assert.Equal(opens, player.Menu.Chest.panelChestGO.Active);
        Assert.Equal(!opens, player.Menu.NonActiveTimeManager.ChestUpdate);
        Assert.Equal(!opens, player.Notice?.Contains("went wrong") == true);
    }

    [Fact]
    public void With_every_slot_taken_no_prize_is_shown_and_the_chest_stays_ready_while_the_training_is_still_rewarded()
    {
        // Hats and icons are both filled to twenty entries, which leaves no slot for a prize of
        // either kind.
        var twenty = string.Concat(Enumerable.Repeat("lh", 20));
        device.Own(SavedRecord.HatSlots, twenty, worn: new string('u', 20));
        device.Own(SavedRecord.IconSlots, twenty, worn: "-1");
        device.LetDaysPass();
        using var player = device.Start();

        player.WatchAdvert();
        Assert.StartsWith("No room", player.Notice);
        Assert.True(player.Menu.NonActiveTimeManager.ChestUpdate);

        (ORVManager.TutorialComplete, ORVManager.PlusCoinsCount) = (true, 500);
        // The training pays its 500 coins even though no prize can be given, and the chest panel
        // stays closed.
        player.ReturnToMenu();
        Assert.StartsWith("Training complete", player.Notice);
        Assert.False(player.Menu.Chest.panelChestGO.Active);
        Assert.Equal("500", device[SavedRecord.Coins]);
    }

    /// <summary>
    /// The chest turns ready at exactly 24 hours and the shop renews at exactly 36; a minute less
    /// is not enough. The -5 puts the stamp in the future, which counts as not yet due.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, false, false)]
    [InlineData(23, 59, false, false)]
    [InlineData(24, 0, true, false)]
    [InlineData(35, 59, true, false)]
    [InlineData(36, 0, true, true)]
    [InlineData(48, 0, true, true)]
    public void The_chest_takes_a_day_and_the_shop_a_day_and_a_half(int hours, int minutes, bool ready, bool renewed)
    {
        device.Record = SavedRecord.NewAccount;
        var stamp = RuCulture.Format(device.Host.Now - new TimeSpan(hours, minutes, 0));
        device.Host.Preferences.SetString(ChestKey, stamp);
        device.Host.Preferences.SetString(ShopKey, stamp);

        using var player = device.Start();

        // A renewed shop shows only as a change in the record, which is why it starts from the
        // known NewAccount.
        Assert.Equal((ready, renewed), (player.Menu.NonActiveTimeManager.ChestUpdate, device.Record != SavedRecord.NewAccount));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("31.12.9999 23:59:59")]
    public void An_unreadable_stamp_or_one_still_to_come_starts_the_wait_anew(string stamp)
    {
        device.Record = SavedRecord.NewAccount;
        device.Host.Preferences.SetString(ChestKey, stamp);
        // This session is run only so that the bad stamp is replaced by the current time. Had the
        // one from 9999 been kept, 25 hours would not make the chest ready.
        device.Start().Dispose();

        ((ManualClock)device.Host.Clock).Advance(TimeSpan.FromHours(25));
        using var player = device.Start();

        Assert.True(player.Menu.NonActiveTimeManager.ChestUpdate);
    }
}
