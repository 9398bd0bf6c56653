/*
 * Builds the help sheet with its pages stacked on one spot, and returns the pages, their buttons
 * and their motions as lists in a WelcomeView. Turning the pages is left to the view's holder.
 * Each page comes from a row of the contents table, which gives its title and its pictures. The
 * paragraphs are found by counting on from the title's enum value.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageManager.TextPlaceMenu;

namespace Craterfall.Content;

/// <summary>Six pages on how to play. Each has a title, and one or two pictures with a paragraph below.</summary>
static class HelpScreen
{
    const string Leaves = "Leaves";
    const float Gap = 24;

    /// <summary>
    /// The tracks find their node by name, so the node that holds the pages must be called Leaves
    /// too.
    /// </summary>
    static readonly Clip Turn = new(0.2f) { Track.Opacity(Leaves, (0, 0), (1, 1)), Track.X(Leaves, (0, 30), (1, 0, Ease.Out)) };

    public static WelcomeView Create(LanguageManager language, Button open)
    {
        // A page's paragraphs follow its title in the text table.
        (TextPlaceMenu Title, Node[] Pictures)[] contents =
        [
            (menu_manual_Help01, [HelpPictures.Duel()]),
            (menu_manual_Help03, [HelpPictures.Walking(), HelpPictures.Looking()]),
            (menu_manual_Help06, [HelpPictures.Aiming(), HelpPictures.Firing()]),
            (menu_manual_Help09, [HelpPictures.Crates(), HelpPictures.Flood()]),
            (menu_manual_Help12, [HelpPictures.Skills()]),
            (menu_manual_Help14, [HelpPictures.Spoils()]),
        ];
        // Must come before the pages, because Page puts onward[index] on each of them. Being a
        // list, it holds the same buttons that the view receives.
        List<Button> onward = [.. contents.Select((_, page) => Onward(isLast: page == contents.Length - 1))];
        List<Node> pages = [.. contents.Select((page, index) => Page(page.Title, page.Pictures, index))];
        var close = MenuUi.CloseButton("CloseHelp");

        // The motions number one more than the pages: the dialog's entry for the first page, a
        // turn for each of the other five, and the dialog's exit.
        return new WelcomeView(
            WelcomePanelGO: MenuUi.Sheet(HelpPictures.Wide + 2 * Gap + 12, 790, close, new Node(Leaves).With(pages)),
            WelcomeGO: pages,
            WelcomeAnims: [Motions.DialogIn, .. pages.Skip(1).Select(_ => Turn), Motions.DialogOut],
            WelcomeButtons: onward,
            Close: close,
            ButOpenWelcomePanel: open);

        Button Onward(bool isLast)
        {
            var button = Ui.MainButton(280, 76, out var word, Key.Enter).Named("NextHelp");
            if (isLast)
                language.Bind(TextPlaceExceptionsMenu.button_okay, word);
            else
                language.Bind(TextPlacePages.button_next, word);
            return button;
        }

        Node Page(TextPlaceMenu title, Node[] pictures, int index)
        {
            // The left picture takes the text one after the title and the right picture the text
            // two after, so a new enum value between them would shift the paragraphs.
            Node Column(Node picture, int i) => new Node()
                .With(picture.At(0, 96), language.Bind(title + 1 + i, Ui.Paragraph(picture.Size.X - 30, 140, 28)).At(0, -178));
            // The current page's dot is 34 wide, which still fits the step of 36.
            var dots = contents.Select((_, i) => Ui.Patch(i == index ? 34 : 16, 16, i == index ? Palette.Amber : Palette.Violet));
            // The column step comes from the first picture, so pictures on one page must be
            // equally wide. Two of 580 stand at -302 and 302.
            return new Node().With(
                language.Bind(title, MenuUi.Heading(960)).At(0, 336),
                Placement.Grid([.. pictures.Select(Column)], pictures.Length, pictures[0].Size.X + Gap),
                Placement.Grid([.. dots], contents.Length, stepX: 36).At(0, -318),
                onward[index].At(440, -314));
        }
    }
}
