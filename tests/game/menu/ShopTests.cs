/*
 * Checks the shop's hats, its renewal and the exchange of gems for coins. Buying goes through
 * clicks on a seeded record and is judged by the coins, gems and hat slots left in it. The renewal
 * test calls the shop page directly, because it has to draw and reload the offers many times.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.SavedRecord;

namespace Craterfall.Tests;

public class ShopTests
{
    readonly Device device = new();

    /// <summary>
    /// The shop entry holds six codes, six four-digit prices and six letter pairs whose second
    /// letter is the currency. Offer 0 is "he" at 0450 in coins, exactly what the player has; offer
    /// 5 is "sg" at 0600 in gems, one more than he has.
    /// </summary>
    [Fact]
    public void A_hat_is_bought_once_for_its_price_and_stays_bought()
    {
        (device[Shop], device[Coins], device[Gems]) = ("hehamhsorhsg:045012002000210002800600:ccccccccccbg", "450", "599");
        using var player = device.Start();

        player.ClickThrough("ShopTab", "Offer5");
        Assert.Contains("can't afford", player.Notice);
        player.ClickThrough("Offer0", "Buy", "TakeItem");
        player.ReturnToMenu();

        Assert.Equal(("0", "599"), (device[Coins], device[Gems]));
        Assert.StartsWith("henl", device[HatSlots]);
        // The cards are read after a return to the menu, so the sold mark must have come through a
        // reload.
        Assert.Equal([0], Enumerable.Range(0, 6).Where(i => !player.Menu.MenuShop.Cards[i].ButtonBuy.Interactable));
    }

    [Fact]
    public void Nothing_is_charged_for_a_hat_that_there_is_no_room_for()
    {
        device[Coins] = "5000";
        // Twenty hats fill all twenty slots, leaving no "nl" to put another in.
        device.Own(HatSlots, string.Concat(Enumerable.Repeat("he", 20)), worn: new string('u', 20));
        device.LetDaysPass();
        using var player = device.Start();

        player.ClickThrough("ShopTab", "Offer0", "Buy");

        Assert.StartsWith("No room", player.Notice);
        Assert.Equal("5000", device[Coins]);
    }

    [Fact]
    public void Every_renewal_ends_with_six_different_hats_that_load_as_they_were_drawn()
    {
        using var player = device.Start();
        var shop = player.Menu.MenuShop;
        // The draws are random, so one renewal would prove little.
        for (var renewal = 0; renewal < 300; renewal++)
        {
            shop.GenerateNewShopItems();
            // The values are copied into a list before LoadShop fills the offers again from the
            // stored strings; comparing the offers with themselves would show nothing.
            var drawn = Offers();
            shop.LoadShop(
                ORVManager.PropertyNames[Shop], ORVManager.PropertyValue[Shop], ORVManager.PropertyAddicionalValue[Shop]);

            Assert.Equal(drawn, Offers());
            Assert.Equal(6, shop.Offers.DistinctBy(offer => offer.shopItem).Count());
            Assert.Equal((Raritys.Common, MenuShop.payType.gems), (shop.Offers[0].shopItemRarity, shop.Offers[5].itemPayType));
            // Prices have four digits in the record, so one above 9999 could not be read back.
            Assert.All(shop.Offers, offer => Assert.InRange(offer.itemPrice, 90, 4300));
        }

        List<object> Offers() =>
            [.. shop.Offers.Select(o => (o.shopItem, o.shopItemRarity, o.itemPrice, o.itemPayType, o.shopItemPriceType))];
    }

    /// <summary>
    /// Pack1 turns 250 gems into 3950 coins. With 249 even a Yes changes nothing.
    /// </summary>
    [Theory]
    [InlineData(250, "Yes", "0", "3950")]
    [InlineData(249, "Yes", "249", "0")]
    [InlineData(250, "No", "250", "0")]
    public void Gems_become_coins_only_when_there_are_enough_and_the_player_agrees(
        int gems, string answer, string left, string coins)
    {
        device[Gems] = $"{gems}";
        using var player = device.Start();

        player.ClickThrough("MoreCoins", "Pack1", answer);

        Assert.Equal((left, coins), (device[Gems], device[Coins]));
    }
}
