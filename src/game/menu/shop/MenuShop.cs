/*
 * Holds the shop's offers in memory and ties them to the saved game. LoadShop rebuilds them from
 * three strings, SaveShopMultiplayer writes such strings back, and CheckShopItems has a new row
 * drawn when the timer allows it. An offer's position in the array is also that of its card and of
 * its piece in each string.
 */
using static Craterfall.Game.InventoryManager;

namespace Craterfall.Game;

/// <summary>Six hats for sale, which stay the same until the shop's timer allows new ones.</summary>
public sealed partial class MenuShop : MenuComponent
{
    public const int OfferCount = 6;

    /// <summary>
    /// Filled from the start, so no slot is null. Loading and renewal put new Offer objects in the
    /// slots, so one held by a caller goes out of date.
    /// </summary>
    readonly Offer[] offers = [.. Enumerable.Range(0, OfferCount).Select(_ => new Offer())];

    public enum payType
    {
        coins,
        gems,
    }

    /// <summary>The saved game's letters for <see cref="payType"/>.</summary>
    public enum payTypeCode
    {
        c,
        g,
    }

    public enum itemPriceType
    {
        sale,
        bigSale,
        blackmarket,
        common,
        soldout,
    }

    /// <summary>The saved game's letters for <see cref="itemPriceType"/>.</summary>
    public enum itemPriceTypeCode
    {
        s,
        r,
        b,
        c,
        p,
    }

    public required NonActiveTimeManager NonActiveTimeManager { get; init; }
    public required Node ShopMain { get; init; }
    public required Node ShopCntGO { get; init; }
    public required Node ShopClosedGO { get; init; }

    public Vector2 ShopMainPoint { get; private set; }
    public IReadOnlyList<Offer> Offers => offers;

    /// <summary>
    /// The cast goes by number and the text is the member's name: bigSale is 1, and so is r. Both
    /// enums must therefore keep the same order. The letter c is common here but coins in
    /// GetCodeByPayType, and its place in the pair tells them apart.
    /// </summary>
    public static string GetCodeByItemType(itemPriceType type) => $"{(itemPriceTypeCode)type}";

    public static string GetCodeByPayType(payType type) => $"{(payTypeCode)type}";

    /// <summary>
    /// With a rating width of 1000, a shop width of 800 and a gap of 50, the offset is 500 - 2000 -
    /// 100 = -1600.
    /// </summary>
    public void InitShop() => ShopMainPoint = PlacePage(
        ShopMain, 0.5f * MenuManager.MenuRaiting.RaitingMain.Size.X - 2.5f * ShopMain.Size.X - 2 * MenuManager.PanelsOtstup);

    /// <summary>Closes the shop offline, and renews it when that is due. True if it was renewed.</summary>
    public bool CheckShopItems()
    {
        if (!ORVManager.Multiplayer)
            CloseShop();
        if (!ORVManager.Multiplayer || !NonActiveTimeManager.ChangeShop)
            return false;

        NonActiveTimeManager.SetShopUpdated();
        GenerateNewShopItems();
        return true;
    }

    public void CloseShop() => (ShopClosedGO.Active, ShopCntGO.Active) = (true, false);

    public void LoadShop(string argName, string argPrice, string argSaleAndPriceType)
    {
        var prices = ORVManager.SplitBySimbNumber(argPrice, SavedRecord.PriceWidth);
        var letters = ORVManager.SplitBySimbNumber(argSaleAndPriceType, SavedRecord.CodeWidth);
        // The three strings run in parallel: prices and letters need a piece for every name, and
        // there is room for six names.
        foreach (var (i, code) in ORVManager.SplitBySimbNumber(argName, SavedRecord.CodeWidth).Index())
        {
            var hat = InventoryManager.FindItemByCode(code);
            // Rarity is not stored but looked up from the hat. A pay letter other than g counts as
            // coins. An unknown price letter keeps the type of the old offer, which is still in
            // the slot while the new one is built.
            offers[i] = new Offer
            {
                shopItem = hat,
                shopItemRarity = GetRarityByItem(hat),
                itemPrice = RuCulture.ParseInt(prices[i]),
                itemPayType = letters[i][1..] == GetCodeByPayType(payType.gems) ? payType.gems : payType.coins,
                shopItemPriceType = Enum.GetValues<itemPriceType>()
                    .FirstOrDefault(type => letters[i][..1] == GetCodeByItemType(type), offers[i].shopItemPriceType),
            };
        }

        DisplayItems();
    }

    public void SaveShopMultiplayer(string names, string prices, string types)
    {
        ServicesMenuManager.ReplaceDataAtPosition(SavedRecord.Shop, names, prices, types);
        ServicesMenuManager.SaveCurrentData();
    }

    public sealed class Offer
    {
        public ItemType shopItem { get; set; }
        public Raritys shopItemRarity { get; set; }
        public payType itemPayType { get; set; }
        public itemPriceType shopItemPriceType { get; set; }
        public int itemPrice { get; set; }

        /// <summary>It is dear enough for a discount.</summary>
        public bool saleAvaible { get; set; }
    }
}
