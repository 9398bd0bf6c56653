using static Craterfall.Game.CautionManager;
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

/// <summary>The page that leads to the inventory and the statistics.</summary>
public sealed class MenuProfile : MenuComponent
{
    const int CloseButton = 4;

    public required Node ProfileMain { get; init; }
    public required Sprite PlayerIMG { get; init; }

    /// <summary>The page's button for each category, the inventory's close button, and its tab for each category.</summary>
    public required IReadOnlyList<Button> OpenInventoryButton { get; init; }

    /// <summary>How many hats the player owns, and how many icons.</summary>
    public required IReadOnlyList<Label> ProfileOpenedTxts { get; init; }

    // Where the menu's stickman stands while the inventory is closed, and while it is open.
    public required Node StMainPoint { get; init; }
    public required Node StInventoryPoint { get; init; }

    public Vector2 ProfilePoint { get; private set; }
    public InventoryCategory CurrentInventoryCategory { get; private set; }

    public void InitProfile()
    {
        ProfilePoint = PlacePage(ProfileMain, (MenuManager.MenuMain.Size.X + ProfileMain.Size.X) / 2 + MenuManager.PanelsOtstup);
        InventoryManager.InitInventoryManager();
        StandAt(StMainPoint);
        OpenInventoryButton.OnClick(button => SetInventory(
            state: button != CloseButton,
            button == CloseButton ? CurrentInventoryCategory : (InventoryCategory)(button % (CloseButton + 1))));
    }

    public void SetInventory(bool state, InventoryCategory category)
    {
        // Closing asks too, from whichever tab: edited names would otherwise be lost without a word.
        if (InventoryManager.SaveStNames && (category == InventoryCategory.Team || !state))
        {
            var question = LanguageStaticManager.GetText(TextPlaceExceptionsMenu.menu_save_stickmans_names);
            CautionManager.SetCaution(CautionType.YesOrNo, question, CautionAction.ChangeStickmansName);
            return;
        }

        CurrentInventoryCategory = category;
        if (state && category == InventoryCategory.Statistics)
        {
            StatsManager.SetPanelStatsActive(state: true);
            return;
        }

        InventoryManager.SetInventoryGOState(state);
        if (state)
            InventoryManager.OpenInventory(category);
        StandAt(state ? StInventoryPoint : StMainPoint);
    }

    void StandAt(Node point)
    {
        MenuManager.StickmanParent(point);
        MenuManager.SetStickmanMainPoint(point);
    }
}
