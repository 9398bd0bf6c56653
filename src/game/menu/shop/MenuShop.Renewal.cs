/*
 * Draws a fresh row of offers, giving each a rarity, currency, hat, price and perhaps a discount.
 * GenerateNewShopItems clears the row, fills it from left to right, packs it into three strings
 * for the saved game and redraws the cards. The order matters: DrawKind looks back at earlier
 * offers, SetPriceByRarity needs the rarity and currency, and TryToMakeASale needs the price and
 * the saleAvaible flag set with it.
 */
using static Craterfall.Game.InventoryManager;

namespace Craterfall.Game;

public sealed partial class MenuShop
{
    const int SaleChance = 60;
    const float DeepestSale = 0.5f;
    const float SlightestSale = 0.8f;
    const float BigSaleBelow = 0.6f;

    // No range includes its top.
    static readonly Dictionary<Raritys, (int From, int To, int SaleFrom)> CoinPrices = new()
    {
        [Raritys.Common] = (450, 701, 501),
        [Raritys.Rare] = (1150, 1401, 1201),
        [Raritys.Epic] = (1950, 2351, 2001),
        [Raritys.Grand] = (3850, 4301, 4001),
    };

    static readonly Dictionary<Raritys, (int From, int To)> GemPrices = new()
    {
        [Raritys.Common] = (10, 30),
        [Raritys.Rare] = (40, 60),
        [Raritys.Epic] = (90, 110),
        [Raritys.Grand] = (280, 320),
        [Raritys.Blackmarket] = (570, 630),
    };

    /// <summary>To the nearest ten, with five going down.</summary>
    public static int NormalizePrice(int price) => price / 10 * 10 + (price % 10 > 5 ? 10 : 0);

    public void GenerateNewShopItems()
    {
        // Left in place, the old offers could hold every hat of a rarity, and the draw of a new one would never end.
        for (var i = 0; i < OfferCount; i++)
            offers[i] = new Offer();

        foreach (var (i, offer) in offers.Index())
        {
            (offer.shopItemRarity, offer.itemPayType) = DrawKind(i);
            // The list holds the hats already drawn in this round, which keeps one from being
            // offered twice.
            offer.shopItem = RollItemByRarity(offer.shopItemRarity, [.. offers.Select(other => other.shopItem)]);
            SetPriceByRarity(i, offer.itemPayType, offer.shopItemRarity);
            TryToMakeASale(i);
        }

        // Prices are padded with zeros because LoadShop cuts the strings at fixed widths. In the
        // last string, a big sale for coins reads "rc".
        SaveShopMultiplayer(
            string.Concat(offers.Select(offer => InventoryManager.GetItemCodeByItem(offer.shopItem))),
            string.Concat(offers.Select(offer => RuCulture.Format(offer.itemPrice).PadLeft(SavedRecord.PriceWidth, '0'))),
            string.Concat(
                offers.Select(offer => GetCodeByItemType(offer.shopItemPriceType) + GetCodeByPayType(offer.itemPayType))));
        DisplayItems();
    }

    public void SetPriceByRarity(int index, payType pay, Raritys rarity)
    {
        var offer = offers[index];
        if (pay == payType.coins && CoinPrices.TryGetValue(rarity, out var coins))
        {
            offer.itemPrice = NormalizePrice(Dice.Range(coins.From, coins.To));
            // Judged by the rounded price: a Common roll of 505 becomes 500 and misses 501, while
            // 506 becomes 510 and qualifies.
            offer.saleAvaible = offer.itemPrice >= coins.SaleFrom;
        }
        else if (GemPrices.TryGetValue(rarity, out var gems))
        {
            (offer.itemPrice, offer.saleAvaible) = (Dice.Range(gems.From, gems.To), false);
        }
    }

    public void TryToMakeASale(int index)
    {
        var offer = offers[index];
        offer.shopItemPriceType = offer.shopItemRarity == Raritys.Blackmarket ? itemPriceType.blackmarket : itemPriceType.common;
        if (!offer.saleAvaible || !RandomByChance(SaleChance))
            return;

        var factor = Dice.Range(DeepestSale, SlightestSale);
        offer.shopItemPriceType = factor < BigSaleBelow ? itemPriceType.bigSale : itemPriceType.sale;
        // At 1230 coins and a factor of 0.55, the product 676.5 is cut to 676 and rounded to 680.
        // It is a big sale, as 0.55 is below 0.6.
        offer.itemPrice = NormalizePrice((int)(factor * offer.itemPrice));
    }

    /// <summary>
    /// The draw has 101 outcomes, 0 to 100, so a chance of 60 wins 60 times in 101.
    /// </summary>
    public bool RandomByChance(int chance) => Dice.Range(0, 101) < chance;

    /// <summary>One of the offers is this hat.</summary>
    public bool CheckForDublicates(ItemType hat) => offers.Any(offer => offer.shopItem == hat);

    /// <summary>Offers grow rarer along the row, and never ask a rarity for more hats than it has.</summary>
    (Raritys, payType) DrawKind(int index)
    {
        // An Epic at 2 forces another at 3, and a Grand at 4 forces Blackmarket at 5, so a row
        // holds at most one Grand.
        var rarity = index switch
        {
            0 => Raritys.Common,
            1 => RandomByChance(50) ? Raritys.Rare : Raritys.Common,
            2 => !RandomByChance(80) ? Raritys.Common : RandomByChance(30) ? Raritys.Epic : Raritys.Rare,
            3 => !RandomByChance(50) || offers[2].shopItemRarity == Raritys.Epic ? Raritys.Epic : Raritys.Rare,
            4 => RandomByChance(80) ? Raritys.Epic : Raritys.Grand,
            _ => RandomByChance(10) || offers[4].shopItemRarity == Raritys.Grand ? Raritys.Blackmarket : Raritys.Grand,
        };
        // The last offer always costs gems, which Blackmarket relies on, as CoinPrices has no row
        // for it.
        var forGems = (index, rarity) switch
        {
            (2 or 3, Raritys.Epic) => RandomByChance(50),
            (4, Raritys.Grand) => RandomByChance(70),
            _ => index == OfferCount - 1,
        };
        return (rarity, forGems ? payType.gems : payType.coins);
    }
}
