/*
 * Builds a block of six small tool buttons, a hidden status line and a hidden plate for data, and
 * returns them in a DeveloperView that gives the buttons their actions' names.
 */
namespace Craterfall.Content;

/// <summary>For the test mode only, and so in English only.</summary>
static class DeveloperPanel
{
    public static DeveloperView Create()
    {
        // The view below picks these by index, so a change of order here needs the same change
        // there.
        Button[] buttons = [Tool("+XP"), Tool("+Items"), Tool("Reset"), Tool("+Coins"), Tool("+Gems"), Tool("Data")];
        // The status label serves as both testGO and testTxt, so showing the one shows the other.
        var (status, data) = (Ui.OutlinedText(22).At(0, -320).Hidden(), Ui.Paragraph(1500, 60, 20));
        var dataPlate = Ui.Plate(1540, 80, radius: 16, opacity: 1).At(0, -270).Hidden().With(data);
        return new DeveloperView(
            Root: new Node("Developer")
                .With(Placement.Grid(buttons, columns: 3, stepX: 104, stepY: 44).At(-70, 398), status, dataPlate),
            butAddlvlexp: buttons[0],
            butAddItemAndIcon: buttons[1],
            butDelPrgs: buttons[2],
            butAddCoins: buttons[3],
            butAddGems: buttons[4],
            butGetData: buttons[5],
            testGO: status,
            testTxt: status,
            DataGO: dataPlate,
            DataTxt: data);
    }

    static Button Tool(string name) => Ui.Button(Ui.Plate(98, 36).With(Ui.Text(19, text: name))).Named(name);
}
