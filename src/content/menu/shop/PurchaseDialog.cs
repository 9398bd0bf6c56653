/*
 * Builds the dialog that asks whether to buy an item, by putting a price strip and a buy button
 * into an ItemSheet. The PurchaseView it returns mixes the sheet's own nodes with those two
 * additions, so one holder can fill in the whole dialog.
 */
namespace Craterfall.Content;

static class PurchaseDialog
{
    public static PurchaseView Create(LanguageManager language)
    {
        var (currency, price) = (MenuUi.Frame(80), MenuUi.Caption(68, 220, Palette.Amber));
        var buy = Ui.MainButton(540, 90, out var buyWord, Key.Enter).Named("Buy");
        language.Bind(LanguageManager.TextPlacePages.shop_Buy, buyWord);
        ItemSheet sheet = new(
            "LeaveOffer",
            Ui.Patch(540, 130, Palette.Ink, radius: 26).At(ItemSheet.TextX, -4).With(currency.At(-85, 0), price.At(85, 0)),
            buy.At(ItemSheet.TextX, ItemSheet.ButtonsY));

        // RarityFonts has six entries, as many as RarityLooks.Bright has colours, and follows the
        // same order of rarities. A new rarity needs an entry in both.
        return new PurchaseView(
            PanelAreYouSureBuy: sheet.Dialog,
            pnlSureItemRarenessColor: sheet.Ground,
            pnlSureItem: sheet.Picture,
            pnlSureItemName: sheet.Name,
            pnlSureItemRare: sheet.Rarity,
            RarityFonts: [Fonts.Plain, Fonts.PlainItalic, Fonts.Heavy, Fonts.Heavy, Fonts.HeavyItalic, Fonts.HeavyItalic],
            pnlSureItemCollection: sheet.Collection,
            pnlSureBuyType: currency,
            pnlSurePrice: price,
            pnlSureBuy: buy,
            pnlSureLeave: sheet.Close);
    }
}
