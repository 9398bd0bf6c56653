/*
 * Gives the test mode shortcuts for experience, money, items and a reset of the account.
 * BindDeveloperButtons connects the buttons in either mode, but shows their root only when
 * TEST_MODE is on. SetData toggles a panel with the raw data, and ShowDebugText drives a separate
 * line of text that EndLogin clears.
 */
namespace Craterfall.Game;

/// <summary>The buttons and texts that only the test mode shows.</summary>
public sealed record DeveloperView(
    Node Root,
    Button butAddlvlexp,
    Button butAddItemAndIcon,
    Button butDelPrgs,
    Button butAddCoins,
    Button butAddGems,
    Button butGetData,
    Node testGO,
    Label testTxt,
    Node DataGO,
    Label DataTxt);

public sealed partial class MenuManager
{
    const int TestExperience = 80;
    const int TestMoney = 1000;
    const int TestItems = 3;

    static readonly float[] TestChances = [40, 15, 5];
    static readonly float[] TestGuarantee = [100, 15, 5];

    public required DeveloperView Developer { get; init; }

    public void ShowDebugText(bool show, string message) => (Developer.testGO.Active, Developer.testTxt.Text) = (show, message);

    /// <summary>Shows the data panel with a text, or hides it if it is showing.</summary>
    public void SetData(string data) => (Developer.DataGO.Active, Developer.DataTxt.Text) = (!Developer.DataGO.Active, data);

    /// <summary>
    /// With no properties loaded it shows "ERROR" in place of the data. As the panel toggles, a
    /// second press hides it.
    /// </summary>
    public void SetData() => SetData(ORVManager.PropertyNames.Count > 0 ? ServicesMenuManager.GetDataFromORV() : "ERROR");

    void BindDeveloperButtons()
    {
        Developer.Root.Active = ORVManager.TEST_MODE;
        Developer.butAddlvlexp.Clicked += () => AddExperiance(TestExperience, saveData: false);
        Developer.butAddItemAndIcon.Clicked += AddTestItems;
        Developer.butDelPrgs.Clicked += ResetProgress;
        Developer.butAddCoins.Clicked += () => AddCoins(TestMoney, saveData: true);
        Developer.butAddGems.Clicked += () => AddGems(TestMoney, saveData: true);
        // The event takes a handler without parameters, so this picks the SetData that gathers the
        // text itself.
        Developer.butGetData.Clicked += SetData;
    }

    void AddTestItems()
    {
        foreach (var hat in InventoryManager.RollItems(TestItems, TestChances, TestGuarantee))
            InventoryManager.AddItem(hat, alsoSaveData: false);
        foreach (var icon in InventoryManager.RollIcons(TestItems, TestChances, TestGuarantee))
            InventoryManager.AddIcon(icon, alsoSaveData: false);
    }

    /// <summary>
    /// Overwrites the record piece by piece with the one for a new account, then saves it. Offline
    /// it does nothing.
    /// </summary>
    void ResetProgress()
    {
        if (!ORVManager.Multiplayer)
            return;

        foreach (var (index, piece) in SavedRecord.Pieces(SavedRecord.NewAccount).Index())
        {
            var (name, value, additional) = SavedRecord.Parse(piece);
            // Append runs before each replacement and in step with the index: by index 4 it has
            // run five times.
            SavedRecord.Append(("", "", ""));
            ServicesMenuManager.ReplaceDataAtPosition(index, name, value, additional);
        }

        // Set after the loop, which could overwrite it, and before the save, so that the save
        // includes it.
        ORVManager.PropertyValue[SavedRecord.TrainingReward] = SavedRecord.TrainingWithdrawn;
        ServicesMenuManager.SaveCurrentData();
        NonActiveTimeManager.MakeShopDue();
    }
}
