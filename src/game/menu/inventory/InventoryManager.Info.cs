/*
 * Runs the panel for one slot. ShowItemInfo fills it and remembers the slot, the price and the
 * currency, and the buttons then act on those fields, so it has to come before them. Getting rid
 * of a hat takes two steps: TrashOrSell only puts the question, and FinallyTrashOrSell takes the
 * hat off, pays and empties the slot.
 */
using static Craterfall.Game.CautionManager;
using static Craterfall.Game.LanguageManager.TextPlaceExceptionsMenu;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>The panel on which an item is worn or sold.</summary>
/// <param name="SellTrashSprites">Throwing away, and selling.</param>
public sealed record ItemInfoView(
    Node PanelItemInfo,
    Sprite ItemInfoCircleImg,
    Sprite ItemInfoImg,
    Label ItemInfoTxtName,
    Label ItemInfoRarityTxt,
    Graphic ItemInfoRarityImg,
    Label ItemInfoCollectionTxt,
    Label ItemInfoDescriptionTxt,
    Button ItemInfoClose,
    Button ItemInfoEquip,
    Label ItemInfoEquipTxt,
    Button TrashOrSellGO,
    Sprite TrashOrSellImg,
    IReadOnlyList<Picture> SellTrashSprites,
    Node SellPriceGO,
    Label SellPriceTxt,
    Sprite SellTypeGO);

public sealed partial class InventoryManager
{
    /// <summary>
    /// Counts in the hats or in the icons; which of them is decided by CurrentInventoryCategory at
    /// the moment of the click.
    /// </summary>
    int currentSlot;

    /// <summary>Nothing, or less, for a hat that can only be thrown away.</summary>
    int currentPrice;

    bool isPayTypeCoins;

    public required ItemInfoView Info { get; init; }

    public void SetStateItemInfoPanel(bool state) => Info.PanelItemInfo.Active = state;

    public void ShowItemInfo(InventoryCategory category, int slot)
    {
        var (item, isHat) = (CardIn(category, slot), category == InventoryCategory.Customization);
        // An empty slot's card has no picture, so it opens nothing. Team and Statistics are turned
        // away here too, since CardIn would give them a hat.
        if (item.Picture is null || !isHat && category != InventoryCategory.Icon)
            return;

        currentSlot = slot;
        SetStateItemInfoPanel(state: true);
        (Info.ItemInfoRarityImg.Color, Info.ItemInfoRarityTxt.Text) = (item.Color, item.RarityName);
        (Info.ItemInfoCircleImg.Picture, Info.ItemInfoImg.Picture) = isHat ? (CircleSprite, item.Picture) : (item.Picture, null);
        (Info.ItemInfoTxtName.Text, Info.ItemInfoDescriptionTxt.Text) = (item.Name, item.Description);
        Info.ItemInfoCollectionTxt.Text = CollectionText;
        Info.ItemInfoEquipTxt.Text = GetText(slot == WornSlot(category) ? inventory_takeoff : inventory_equip);

        // Icons are for keeps.
        Info.TrashOrSellGO.Active = isHat;
        // Has the last word on whether the button shows, because a hat with a price also needs a
        // connection.
        if (isHat)
            SetSellOrTrashStatus(SellPrice(item.Rarity), isPayTypeCoins: item.Rarity != Raritys.Blackmarket);
    }

    public void SetSellOrTrashStatus(int sellPrice, bool isPayTypeCoins)
    {
        (currentPrice, this.isPayTypeCoins) = (sellPrice, isPayTypeCoins);
        // A price of 500 gives picture 1, the price and its currency, and a button only while
        // connected. A price of 0 gives picture 0, no price, and a button offline too.
        var sells = sellPrice > 0;
        Info.TrashOrSellGO.Active = !sells || ORVManager.CheckInternetConnection();
        Info.TrashOrSellImg.Picture = Info.SellTrashSprites[sells ? 1 : 0];
        Info.SellPriceGO.Active = Info.SellTypeGO.Active = sells;
        Info.SellPriceTxt.Text = RuCulture.Format(sellPrice);
        Info.SellTypeGO.Picture = MenuManager.MenuShop.PayTypeSprite[isPayTypeCoins ? 0 : 1];
    }

    public void TrashOrSell()
    {
        var question = currentPrice > 0
            ? $"{GetText(menu_AreYouSureSell)} {currentPrice} {GetText(isPayTypeCoins ? coins : gems)}？"
            : $"{GetText(menu_AreYouSureTrash)}？";
        // The texts may hold an @ where the hat's name belongs. It is filled in after the question
        // has been put together, so it may stand in any of its parts.
        var hat = CardOf(SlotCustomizecion[currentSlot]);
        CautionManager.SetCaution(CautionType.YesOrNo, question.Replace("@", hat.Name), CautionAction.SellOrTrashItem);
    }

    public void FinallyTrashOrSell()
    {
        // Throwing away needs the connection as much as selling does, since both change the saved
        // record.
        if (!ORVManager.Multiplayer || !ORVManager.CheckInternetConnection())
        {
            Notify(message_InternetConnectionError, 4);
            return;
        }

        // EquipItem takes a worn hat off, but returns at once for an empty slot. This must
        // therefore happen before the slot is emptied, or the mark would stay on it.
        if (currentSlot == WornHat)
            EquipItem(currentSlot, saveData: false);
        if (isPayTypeCoins)
            MenuManager.AddCoins(Math.Max(0, currentPrice), saveData: false);
        else
            MenuManager.AddGems(Math.Max(0, currentPrice), saveData: false);

        // One save for both, so that no record ever lacks the hat and its price alike.
        SetItemInInventoryTo(currentSlot, ItemType.Empty, alsoSaveData: true);
    }

    /// <summary>
    /// Event falls to the last case, so SantasHat has no price and can only be thrown away.
    /// Blackmarket's 200 is in gems, the others are in coins.
    /// </summary>
    static int SellPrice(Raritys rarity) => rarity switch
    {
        Raritys.Common => 100,
        Raritys.Rare => 500,
        Raritys.Epic => 1000,
        Raritys.Grand => 1500,
        Raritys.Blackmarket => 200,
        _ => 0,
    };

    void BindItemInfo()
    {
        Info.ItemInfoClose.Clicked += () => SetStateItemInfoPanel(state: false);
        Info.TrashOrSellGO.Clicked += TrashOrSell;
        Info.ItemInfoEquip.Clicked += () =>
        {
            if (CurrentInventoryCategory == InventoryCategory.Icon)
                EquipIcon(currentSlot, saveData: true);
            else if (CurrentInventoryCategory == InventoryCategory.Customization)
                EquipItem(currentSlot, saveData: true);
        };
    }
}
