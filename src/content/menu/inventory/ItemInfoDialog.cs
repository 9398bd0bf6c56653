/*
 * Fills an ItemSheet with a description, a wear button and a button that sells or bins the item,
 * then hands the parts over as an ItemInfoView.
 */
namespace Craterfall.Content;

static class ItemInfoDialog
{
    public static ItemInfoView Create()
    {
        var description = Ui.Paragraph(540, 150, 31, TextAlign.Left);
        var wear = Ui.MainButton(280, 84, out var wearWord, Key.Enter).Named("Wear");
        var (glyph, currency, price) = (MenuUi.Frame(42), MenuUi.Frame(38), Ui.Text(31, Color.White).Sized(90, 38));
        var sell = Ui.Button(Ui.Raised(240, 84, Palette.Violet).With(glyph, price.At(4, 0), currency.At(78, 0))).Named("Sell");
        // Beside a price the glyph stands at the left, and without one it moves to the middle of
        // the button.
        glyph.Following(_ => glyph.At(price.Active ? -76 : 0, 0));
        ItemSheet sheet = new(
            "CloseItem",
            description.At(ItemSheet.TextX, -2),
            sell.At(ItemSheet.TextX - 150, ItemSheet.ButtonsY),
            wear.At(ItemSheet.TextX + 130, ItemSheet.ButtonsY));

        // SellPriceGO and SellPriceTxt are the same label, so switching the price off also centres
        // the glyph. The currency is the label's sibling, not its child, and has to be switched
        // separately through SellTypeGO.
        return new ItemInfoView(
            PanelItemInfo: sheet.Dialog,
            ItemInfoCircleImg: sheet.Disc,
            ItemInfoImg: sheet.Picture,
            ItemInfoTxtName: sheet.Name,
            ItemInfoRarityTxt: sheet.Rarity,
            ItemInfoRarityImg: sheet.Ground,
            ItemInfoCollectionTxt: sheet.Collection,
            ItemInfoDescriptionTxt: description,
            ItemInfoClose: sheet.Close,
            ItemInfoEquip: wear,
            ItemInfoEquipTxt: wearWord,
            TrashOrSellGO: sell,
            TrashOrSellImg: glyph,
            SellTrashSprites: [Art.Get("ui/bin"), Art.Get("ui/price-tag")],
            SellPriceGO: price,
            SellPriceTxt: price,
            SellTypeGO: currency);
    }
}
