/*
 * Paints the shop's offers onto their cards, matching the two by position. DisplayItems is run
 * after offers are generated or loaded, and sets colours, hat, currency, price and badge on each
 * card in turn. The last two steps both go through SetPurchasedStatus, so their order decides how
 * a sold card ends up.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

/// <summary>The card of one of the shop's offers.</summary>
public sealed record OfferView(
    Button ButtonBuy,
    Sprite ItemImg,
    Label TxtName,
    Graphic ItemBGMain,
    Graphic ItemBGObv,
    Sprite ItemPayType,
    Label TxtPrice,
    Graphic SaleGO,
    Label SaleTxt,
    Node PurchasedGO);

public sealed partial class MenuShop
{
    public required IReadOnlyList<OfferView> Cards { get; init; }

    // By rarity.
    public required IReadOnlyList<Color> BGColor { get; init; }
    public required IReadOnlyList<Color> ObvColor { get; init; }

    /// <summary>The discount's badge, and the black market's.</summary>
    public required IReadOnlyList<Color> BGSaleType { get; init; }

    /// <summary>By <see cref="payType"/>.</summary>
    public required IReadOnlyList<Picture> PayTypeSprite { get; init; }

    public void DisplayItems()
    {
        for (var i = 0; i < OfferCount; i++)
        {
            MakeColorOfByRarity(i);
            SetItemSprite(i);
            SetImgPayType(i);
            // DisplayPrice marks the card as unsold, so DisplaySale has to follow it. The other
            // way round, a sold hat's button would be enabled again.
            DisplayPrice(i);
            DisplaySale(i);
        }
    }

    public void MakeColorOfByRarity(int index)
    {
        var rarity = (int)offers[index].shopItemRarity;
        (Cards[index].ItemBGMain.Color, Cards[index].ItemBGObv.Color) = (BGColor[rarity], ObvColor[rarity]);
    }

    public void SetItemSprite(int index)
    {
        var hat = InventoryManager.CardOf(offers[index].shopItem);
        (Cards[index].ItemImg.Picture, Cards[index].TxtName.Text) = (hat.Picture, hat.Name);
    }

    public void SetImgPayType(int index) => Cards[index].ItemPayType.Picture = PayTypeSprite[(int)offers[index].itemPayType];

    public void DisplayPrice(int index)
    {
        Cards[index].TxtPrice.Text = RuCulture.Format(offers[index].itemPrice);
        SetPurchasedStatus(index, state: false);
    }

    public void DisplaySale(int index)
    {
        var (card, type) = (Cards[index], offers[index].shopItemPriceType);
        SetPurchasedStatus(index, type == itemPriceType.soldout);
        // SetPurchasedStatus has just hidden the badge, so it can be switched on only after that
        // call. A plain sale gets no badge, and just its lower price shows.
        card.SaleGO.Active = type is itemPriceType.bigSale or itemPriceType.blackmarket;
        (card.SaleGO.Color, card.SaleTxt.Text) = type == itemPriceType.bigSale
            ? (BGSaleType[0], LanguageStaticManager.GetText(TextPlaceExceptionsMenu.menu_shop_discount))
            : (BGSaleType[1], "BLACKMARKET");
    }

    /// <summary>
    /// The button is enabled exactly when the hat is unsold. The badge is hidden in both cases, so
    /// a caller that wants it must show it afterwards.
    /// </summary>
    public void SetPurchasedStatus(int index, bool state)
    {
        var card = Cards[index];
        (card.PurchasedGO.Active, card.ButtonBuy.Interactable, card.SaleGO.Active) = (state, !state, false);
    }
}
