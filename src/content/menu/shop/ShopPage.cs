/*
 * Builds the shop page and returns the MenuShop that runs it. Create makes the offer cards, the
 * button to the gem exchange and the offline notice, then hands them over along with the colours
 * and pictures that the cards are dressed in. Card builds one offer's nodes and an OfferView over
 * them, leaving the hat, name, price and sale words to be filled in later. The purchase dialog is
 * made here too and belongs to the same MenuShop.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>A stall with six hats under its awning, and the way to the gem exchange.</summary>
static class ShopPage
{
    const float CardWidth = 320;
    const float CardHeight = 244;

    /// <summary>
    /// The button to the exchange leaves through getCoins, as MenuShop is not given it. The caller
    /// has to wire it up.
    /// </summary>
    public static MenuShop Create(LanguageManager language, out Button getCoins)
    {
        // Made into a list once, so that the grid and MenuShop hold the same cards.
        List<OfferView> cards = [.. Enumerable.Range(0, MenuShop.OfferCount).Select(index => Card(language, index))];
        var coinsFace = Ui.Raised(270, 70, Palette.Green)
            .With(language.Bind(TextPlaceMenu.menu_shop_BuyCoins, Ui.Text(30).Sized(240, 38)));
        getCoins = Ui.Button(MenuUi.Tile(310, 440).With(
            MenuUi.Rays(300, Palette.Amber.Faded(0.7f)).At(0, 70),
            Ui.Icon("treasure/gold-bag", 190).At(0, 70),
            Ui.Icon("treasure/gem", 44).At(-54, -82),
            Ui.Icon("ui/right", 30, Palette.Lilac).At(0, -82),
            Ui.Icon("treasure/coin", 44).At(54, -82),
            coinsFace.At(0, -162))).Named("GetCoins");
        // Everything that is for sale hangs on this one node, so hiding it clears the page for the
        // closed notice. The grid's three columns reach from -674 to 334, and the button, 310 wide
        // around 518, starts at 363.
        var stock = new Node().With(
            Placement.Grid([.. cards.Select(card => card.ButtonBuy)], columns: 3, CardWidth + 24, CardHeight + 24).At(-170, -32),
            getCoins.At(518, 4),
            Ui.Icon("ui/clock", 34, Palette.Lilac).At(392, -260),
            language.Bind(TextPlacePages.shop_Renewal, MenuUi.Aside(250, 56, 21, TextAlign.Left)).At(546, -260));
        // Starts hidden, since Unplugged hides the node that it makes.
        var closed = MenuUi.Unplugged(language.Bind(TextPlaceMenu.shop_closed, Ui.Text(40).Sized(1000, 50)));

        // The order of the lists matters. BGColor and ObvColor both follow the rarities of
        // RarityLooks.Bright, the first a little darkened towards the panel, and PayTypeSprite has
        // the coin at 0 and the gem at 1.
        return new MenuShop
        {
            NonActiveTimeManager = new(),
            ShopMain = MenuUi.Page("ShopPage", stock, closed, new Sprite(Art.Get("menu/awning")).At(0, 320)),
            ShopCntGO = stock,
            ShopClosedGO = closed,
            Cards = cards,
            BGColor = [.. RarityLooks.Bright.Select(color => color.Toward(Palette.Panel, 0.3f))],
            ObvColor = RarityLooks.Bright,
            BGSaleType = [Palette.TeamA, Palette.Ink],
            PayTypeSprite = [Art.Get("treasure/coin"), Art.Get("treasure/gem")],
            Purchase = PurchaseDialog.Create(language),
        };
    }

    static OfferView Card(LanguageManager language, int index)
    {
        var (border, ground) = (MenuUi.Tile(CardWidth, CardHeight), Ui.Patch(CardWidth, CardHeight, Color.White, radius: 0));
        var (hat, currency) = (new Sprite().Sized(190, 124), MenuUi.Frame(36));
        var (name, price) = (Ui.Text(24).Sized(CardWidth - 30, 30), MenuUi.Caption(31, 90, Palette.Amber));
        var saleText = Ui.Text(19, Color.White).Sized(146, 24);
        var sale = Ui.Patch(166, 34, Color.White).With(saleText);
        // Covers the whole card with a dark sheet and a check mark. It is hidden until the offer
        // is bought, and it goes in last below so that it lies over the price and the sale tag.
        var bought = Ui.Patch(CardWidth, CardHeight, Palette.Ink.Faded(0.72f), radius: 26).Hidden().With(
            Ui.Patch(84, 84, Palette.Green).At(0, 44).With(Ui.Icon("ui/check", 52)),
            Ui.Patch(CardWidth - 8, 82, Palette.Panel, radius: 22).At(0, -77)
                .With(language.Bind(TextPlacePages.shop_Bought, Ui.Text(30, Palette.Lilac).Sized(260, 38))));
        // The mask is 8 smaller than the card each way, so a rim of 4 stays visible all round.
        // That rim is the border, which the view calls ItemBGObv and which can be coloured apart
        // from the ground inside.
        border.With(
            new Mask { Radius = 22 }.Sized(CardWidth - 8, CardHeight - 8).With(
                ground,
                Ui.Icon("treasure/rays", 330, Color.White.Faded(0.55f)).At(0, 40),
                hat.At(0, 40),
                Ui.Patch(CardWidth, 86, Palette.Tile, radius: 0).At(0, -79)),
            name.At(0, -57),
            currency.At(-40, -93),
            price.At(31, -93),
            sale.At(-82, 112).Turned(5),
            bought);

        // The button is built by hand and not with Ui.Button, so it needs its size from the
        // border. Dimming is turned off because the bought sheet already darkens the card.
        return new OfferView(
            ButtonBuy: new Button($"Offer{index}") { Size = border.Size, DimsWhenDisabled = false }.With(border),
            ItemImg: hat,
            TxtName: name,
            ItemBGMain: ground,
            ItemBGObv: border,
            ItemPayType: currency,
            TxtPrice: price,
            SaleGO: sale,
            SaleTxt: saleText,
            PurchasedGO: bought);
    }
}
