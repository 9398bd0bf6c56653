/*
 * Sells one of the shop's offers once the player has confirmed it. A card's button opens the
 * dialog through PanelAreYouSureToBuySetState, which remembers the offer in currentBuyIndex. The
 * dialog's buy button runs FinallyBuyItem on that index, which grants the hat, marks the offer as
 * sold, takes the price and saves. CanBuy guards both steps and raises the notice when it refuses.
 */
using static Craterfall.Game.LanguageManager.TextPlaceExceptionsMenu;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>The dialog that confirms a purchase.</summary>
/// <param name="RarityFonts">The rarer the hat, the louder its rarity is written.</param>
public sealed record PurchaseView(
    Node PanelAreYouSureBuy,
    Graphic pnlSureItemRarenessColor,
    Sprite pnlSureItem,
    Label pnlSureItemName,
    Label pnlSureItemRare,
    IReadOnlyList<Font> RarityFonts,
    Label pnlSureItemCollection,
    Sprite pnlSureBuyType,
    Label pnlSurePrice,
    Button pnlSureBuy,
    Button pnlSureLeave);

public sealed partial class MenuShop
{
    /// <summary>
    /// Stays -1 until the dialog first opens, and keeps the last offer after it closes.
    /// </summary>
    int currentBuyIndex = -1;

    public required PurchaseView Purchase { get; init; }

    /// <summary>
    /// An offer has two letters in the saved text, price type and then pay type, so offer 3 starts
    /// at position 6, where its price type is replaced.
    /// </summary>
    public static string ChangeToPurchased(int index, string value) =>
        InventoryManager.ChangeItemEquipedTo(2 * index, value, GetCodeByItemType(itemPriceType.soldout));

    public bool CheckPrice(int index) => SavedRecord.Value(PurseOf(offers[index])) >= offers[index].itemPrice;

    public void PanelAreYouSureToBuySetState(int index, bool state)
    {
        // When state is false CanBuy is not called, so closing raises no notice and works even
        // with index -1.
        Purchase.PanelAreYouSureBuy.Active = state && CanBuy(index, offlineNoticeSeconds: 3);
        if (!Purchase.PanelAreYouSureBuy.Active)
            return;

        currentBuyIndex = index;
        var (offer, hat) = (offers[index], InventoryManager.CardOf(offers[index].shopItem));
        (Purchase.pnlSureItem.Picture, Purchase.pnlSureItemName.Text) = (hat.Picture, hat.Name);
        (Purchase.pnlSureItemRare.Text, Purchase.pnlSureItemRare.Font) = (hat.RarityName, Purchase.RarityFonts[(int)hat.Rarity]);
        Purchase.pnlSureItemRarenessColor.Color = hat.Color;
        Purchase.pnlSureItemCollection.Text = InventoryManager.CollectionText;
        Purchase.pnlSureBuyType.Picture = PayTypeSprite[(int)offer.itemPayType];
        Purchase.pnlSurePrice.Text = RuCulture.Format(offer.itemPrice);
    }

    public void FinallyBuyItem()
    {
        // Hiding returns before currentBuyIndex is written, so the index used below is still the
        // chosen one.
        PanelAreYouSureToBuySetState(currentBuyIndex, state: false);
        var offer = offers[currentBuyIndex];
        // Connection and balance may have changed while the dialog was open, so they are checked
        // again. Grant comes before payment: if it returns false, nothing is charged. It is told
        // not to save, because the save below covers hat, mark and balance together.
        if (!CanBuy(currentBuyIndex, offlineNoticeSeconds: 4) || !MenuManager.Grant(offer.shopItem, saveData: false))
            return;

        PropertyAddicionalValue[SavedRecord.Shop] = ChangeToPurchased(currentBuyIndex, PropertyAddicionalValue[SavedRecord.Shop]);
        SavedRecord.SetValue(PurseOf(offer), SavedRecord.Value(PurseOf(offer)) - offer.itemPrice);
        MenuManager.ShowBalances();
        SetPurchasedStatus(currentBuyIndex, state: true);
        ServicesMenuManager.SaveCurrentData();
        MenuManager.ShowOrHideItem(state: true);
    }

    protected override void OnCreate()
    {
        Cards.Select(card => card.ButtonBuy).OnClick(index => PanelAreYouSureToBuySetState(index, state: true));
        Purchase.pnlSureLeave.Clicked += () => PanelAreYouSureToBuySetState(currentBuyIndex, state: false);
        Purchase.pnlSureBuy.Clicked += FinallyBuyItem;
    }

    static int PurseOf(Offer offer) => offer.itemPayType == payType.coins ? SavedRecord.Coins : SavedRecord.Gems;

    /// <summary>If not, a notice says why.</summary>
    bool CanBuy(int index, float offlineNoticeSeconds)
    {
        if (!Multiplayer || !CheckInternetConnection())
            Notify(message_InternetConnectionError, offlineNoticeSeconds);
        else if (!CheckPrice(index))
            Notify(menu_NoFunds, 4);
        else
            return true;
        return false;
    }
}
