/*
 * Pictures the menu as three kinds of player meet it: a seasoned one, a new one and one whose
 * connection fails. Each language gets three devices of its own, so no saved game or failure leaks
 * from one walk into another. A walk prepares its device, starts the game on it and then clicks on
 * from screen to screen, saving as it goes. Write supplies the save callback, which adds the
 * language to each name.
 */
namespace Craterfall.Tools;

static class MenuScreens
{
    /// <summary>Each picture of a seasoned player's menu, after the clicks that lead to it from the one before.</summary>
    static readonly (string Picture, string[] Clicks)[] Tour =
    [
        ("main", []),
        ("modes", ["Mode"]),
        ("news", ["LocalMatch", "News"]),
        ("settings", ["CloseNews", "Settings"]),
        ("help-1", ["HowToPlay"]),
        .. Enumerable.Range(2, 5).Select(page => ($"help-{page}", new[] { "NextHelp" })),
        ("shop", ["NextHelp", "ShopTab"]),
        ("offer", ["Offer1"]),
        ("exchange", ["Buy", "TakeItem", "GetCoins"]),
        ("question", ["Pack0"]),
        ("notice", ["Yes", "CloseExchange"]),
        ("rating", ["RatingTab"]),
        ("skills", ["SkillsTab"]),
        ("branch", ["Branch0"]),
        ("profile", ["SkillsBack", "ProfileTab"]),
        ("hats", ["Hats"]),
        ("hat", ["Slot2"]),
        ("avatars", ["Wear", "IconTab"]),
        ("avatar", ["Slot1"]),
        ("team", ["CloseItem", "TeamTab"]),
        ("statistics", ["StatisticsTab"]),
        ("restart", ["CloseStatistics", "CloseInventory", "Settings", "Russian"]),
    ];

    public static void Write(Gallery gallery) => Parallel.ForEach(Gallery.Languages, language =>
    {
        void Save(Player player, string name) => gallery.Save(player, $"{name}-{language}");
        WriteTour(new Device(language, seed: 4), Save);
        WriteRewards(new Device(language), Save);
        WriteOffline(new Device(language), Save);
    });

    /// <summary>
    /// The first write to an entry starts from a new account's record, and later ones alter that.
    /// All of it is written before Start, so that the game finds it when it loads.
    /// </summary>
    static void WriteTour(Device device, Action<Player, string> save)
    {
        (device[SavedRecord.Level], device[SavedRecord.Experience]) = ("7", "42");
        (device[SavedRecord.Coins], device[SavedRecord.Gems]) = ("2250", "104");
        (device[SavedRecord.Games], device[SavedRecord.Deaths]) = ("24:15", "61:9");
        // The 24 letters are 12 two-letter codes, and Own fills the remaining slots. The worn part
        // has one letter a slot, so it is padded to the slot count.
        device.Own(SavedRecord.HatSlots, "phhesorhsgshhamhblmsehtq", worn: "e".PadRight(InventoryManager.SlotCount, 'u'));
        device.Own(SavedRecord.IconSlots, "slmrklcltdnb", worn: "0");
        device.LetDaysPass();
        using var player = device.Start();
        player.Wait(3);
        // Clicks continue from the previous picture, so entries can't be reordered alone. The
        // generated entries run from help-2 to help-6, and the shop's own NextHelp is the click
        // after page six.
        foreach (var (picture, clicks) in Tour)
        {
            player.ClickThrough(clicks);
            save(player, picture);
        }
    }

    static void WriteRewards(Device device, Action<Player, string> save)
    {
        using var player = device.Start();
        save(player, "first-start");
        player.Click("Chest");
        player.Wait(2);
        save(player, "advert");
        player.Wait(5);
        save(player, "chest");
        player.OpenChest();
        save(player, "reveal");
        player.ClickThrough("TakeItem");
        // The level-up is brought on directly, without saving, and the wait below relies on 50
        // points being enough for it.
        player.Menu.AddExperiance(50, saveData: false);
        player.WaitUntil(() => player.Menu.NewLevel.NewLevelGO.Active);
        player.Wait(0.6f);
        save(player, "new-level");
        player.ClickThrough("CloseNewLevel");
        player.Menu.SetInvitation("Quill");
        player.Wait(0.5f);
        save(player, "invitation");
    }

    static void WriteOffline(Device device, Action<Player, string> save)
    {
        // The failure must be in place before Start, because the sign-in runs during it.
        device.Services.Failures[LocalGameServices.Request.Open] = RequestStatus.TimeoutError;
        using var player = device.Start();
        save(player, "error");
        player.ClickThrough("PlayOffline", "Mode");
        save(player, "offline");
        player.ClickThrough("LocalMatch", "ShopTab");
        save(player, "offline-shop");
    }
}
