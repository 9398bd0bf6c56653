/*
 * Builds the news dialog, a posed stickman beside a title and a text, and returns its changing
 * parts in a NewsView together with the button that the caller passes in as open.
 */
namespace Craterfall.Content;

static class NewsScreen
{
    public static NewsView Create(LanguageManager language, Button open)
    {
        // Neither label is bound to the LanguageManager or given words here, so whoever holds the
        // view has to fill them.
        var (title, text) = (MenuUi.Caption(40, 640, Palette.Amber), Ui.Paragraph(640, 350, 28, TextAlign.TopLeft));
        var close = MenuUi.CloseButton("CloseNews");
        var picture = Actors.Stage(
            400,
            572,
            ground: -190,
            Ui.Icon("crates/weapon", 96).At(130, -146),
            Actors.Spot(-60, -194, size: 2.5f)
                .With(Actors.Gunner(Palette.TeamB, aim: 35).Wearing(InventoryManager.ItemType.BuilderHelmet)));
        var panel = MenuUi.Sheet(
            1160,
            620,
            close,
            picture.At(-356, 0),
            language.Bind(LanguageManager.TextPlaceMenu.news_update, MenuUi.Caption(50, 540)).At(160, 246),
            title.At(210, 160),
            text.At(210, -72));
        return new NewsView(panel, title, text, Motions.DialogIn, Motions.DialogOut, open, close);
    }
}
