/*
 * Brings the menu into one of two states once the login is decided. LoadOnlinePlayerData checks
 * the saved record, then fills level, balances, shop, inventory and stats from it and turns
 * Multiplayer on. ContinueOffline turns Multiplayer off, clears the data, hides the purse and ends
 * the login itself. The two meet in the preference under LevelKey: LoadLevel writes it online, and
 * ContinueOffline reads it back.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>The player's name, level and purse, which stay in sight on every page.</summary>
public sealed record TopBarView(
    Node Root,
    Sprite Avatar,
    Label txtPlayerName,
    Label LevelTxt,
    Graphic LevelExpCount,
    Node CoinsGO,
    Label MoneyValueTxt,
    Button butMoreCoins,
    Node EmeraldsGO,
    Label EmeraldsValueTxt,
    Node CurrentOfflineGO,
    Button ButOpenMenuSettings);

// Fills the menu from the saved game, or empties it for offline play.
public sealed partial class MenuManager
{
    /// <summary>The level of the last sign-in, which opens the skill tree offline.</summary>
    const string LevelKey = "lvlNumber";

    const string OfflineName = "Player";

    public required TopBarView TopBar { get; init; }

    /// <summary>
    /// Searches the property names, not their values, and gives the index of the first match, or -1
    /// if there is none.
    /// </summary>
    public static int FindIndexWIthValue(string value) => PropertyNames.IndexOf(value);

    public bool LoadOnlinePlayerData()
    {
        // The check comes before anything is shown or stored, so a record that fails it leaves the
        // menu as it was. The false result makes LoginCompleted show the error screen; other kinds
        // of exception pass through to the caller.
        try
        {
            SavedRecord.Check();
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            Log.Write(fault.Message);
            return false;
        }

        LoadLevel();
        ShowBalances();
        if (!MenuShop.CheckShopItems())
        {
            const int Shop = SavedRecord.Shop;
            MenuShop.LoadShop(PropertyNames[Shop], PropertyValue[Shop], PropertyAddicionalValue[Shop]);
        }

        InventoryManager.LoadInventoryData();
        StatsManager.InitStats();
        NonActiveTimeManager.CheckDateTimeChest();

        // A second look, in case anything since the first has made the shop due.
        MenuShop.CheckShopItems();
        StatsManager.SetData();
        // Set only when all the loading above has gone through, and before the caller reaches
        // EndLogin, which branches on it.
        Multiplayer = true;
        return true;
    }

    public void ContinueOffline()
    {
        // Must precede EndLogin, which would otherwise check online rewards.
        Multiplayer = false;
        ClearORVManagerData();
        Pages.ScrollUI.Interactable = false;
        Modes.PlayTypeOfflineGO.Active = !TEST_MODE;
        Modes.butPlayOnlineGame.Interactable = TEST_MODE;
        TopBar.CurrentOfflineGO.Active = true;
        TopBar.CoinsGO.Active = TopBar.EmeraldsGO.Active = false;
        (TopBar.LevelTxt.Text, TopBar.LevelExpCount.Fill) = ("0", 0);
        TopBar.txtPlayerName.Text = Username = OfflineName;
        EndLogin();

        MenuShop.CheckShopItems();
        SetChest(0);
        InventoryManager.LoadInventoryData();
        // A stored level outside 0 to MAX_LEVEL_COUNT counts as 0: -1 gives 0, while
        // MAX_LEVEL_COUNT itself is still accepted.
        var lastLevel = Engine.Preferences.GetInt(LevelKey) is >= 0 and <= MAX_LEVEL_COUNT and var level ? level : 0;
        (CurrentLevelNumber, CurrentExperience) = (lastLevel, 0);
        MenuSkillTreeManager.SetTxtLevels(online: false);
        ShowWhatLevelOpens();
        StatsManager.InitStats();
    }

    void LoadLevel()
    {
        CurrentLevelNumber = SavedRecord.Value(SavedRecord.Level);
        Engine.Preferences.SetInt(LevelKey, CurrentLevelNumber);
        CurrentExperience = SavedRecord.Value(SavedRecord.Experience);
        // Depends on the level alone, so CurrentLevelNumber has to be set first.
        ExperienceToTheNewLevel = SetExperianceToToTheNewLevel(CurrentLevelNumber);
        TopBar.LevelExpCount.Fill = 0;
        SetLevelGraphic();
        MenuSkillTreeManager.SetTxtLevels(online: true);
        ShowWhatLevelOpens();
    }

    void ShowWhatLevelOpens()
    {
        MenuSkillTreeManager.MenuUpdateProgress();

        // The rank title is one of the fixed labels.
        LanguageManager.LoadTranslation(LanguageManager.CurrentScene.menu);
    }
}
