/*
 * Builds the exchange dialog with its three packs and returns the PurchaseManager that runs it.
 * Card makes the nodes of one pack and a PackView over them, and Create sets the cards' buttons in
 * a row and gives the same cards to the manager. Names, prices and currency pictures are left
 * empty here, and the colours are handed over as lists beside the cards.
 */
namespace Craterfall.Content;

static class ExchangeScreen
{
    /// <summary>
    /// Pictures sets how many cards there are, and Colors needs an entry for each, in the same
    /// order.
    /// </summary>
    static readonly string[] Pictures = ["gold-bag", "coin-rain", "gold-magnate"];
    static readonly Color[] Colors = [Palette.TeamB, RarityLooks.Purple, Palette.TeamA];

    public static PurchaseManager Create(Button open)
    {
        // Gathered into a list at once, because the cards are gone through twice, for the row and
        // for the manager. A bare Select would make a second set of nodes, and the manager would
        // then change cards that are not on the sheet.
        List<PackView> cards = [.. Pictures.Select(Card)];
        var (close, title) = (MenuUi.CloseButton("CloseExchange"), MenuUi.Heading(900));
        // Cards are 370 wide, so a step of 396 leaves a gap of 26, and the row ends at 583 either
        // side of its middle, inside the sheet's 620.
        var row = Placement.Grid([.. cards.Select(card => card.butBuyPack)], cards.Count, stepX: 396);
        return new PurchaseManager
        {
            PacksGO = MenuUi.Sheet(1240, 660, close, title.At(0, 272), row.At(0, -40)),
            PacksAppear = Motions.DialogIn,
            PacksDisappear = Motions.DialogOut,
            butOpenPanel = [open],
            butClosePanel = close,
            txtPanelName = title,
            Cards = cards,
            ColorPackMain = Colors,
            ColorPackBG = [.. Colors.Select(color => color.Toward(Palette.Tile, 0.8f))],
        };
    }

    /// <summary>
    /// The index only names the button and sizes the picture, which grows from 170 through 198 to
    /// 226.
    /// </summary>
    static PackView Card(string picture, int index)
    {
        var (face, ground, currency) = (MenuUi.Tile(370, 510), Ui.Patch(346, 250, Color.White, radius: 0), MenuUi.Frame(42));
        var (name, youGet) = (Ui.Text(34).Sized(340, 42), MenuUi.Aside(330, 26, 21));
        var (income, price) = (Ui.Text(27, Palette.Amber).Sized(340, 34), Ui.Text(28, Color.White).Sized(240, 34));
        face.With(
            new Mask { Radius = 18 }.Sized(346, 250).At(0, 118)
                .With(ground, MenuUi.Rays(430, Color.White.Faded(0.5f)), Ui.Icon($"treasure/{picture}", 170 + 28 * index)),
            name.At(0, -42),
            youGet.At(0, -88),
            income.At(0, -122),
            Ui.Raised(334, 72, Palette.Violet).At(0, -196).With(currency.At(-124, 0), price.At(26, 0)));

        // The face is both what the button shows and PackImgBG, so colouring it recolours the card
        // round the picture.
        return new PackView(
            butBuyPack: Ui.Button(face).Named($"Pack{index}"),
            txtName: name,
            txtDesription: income,
            txtPrice: price,
            txtUwillGet: youGet,
            imgPayType: currency,
            PackImgMain: ground,
            PackImgBG: face);
    }
}
