/*
 * Builds the row of menu pages that is swiped sideways, and the tab bar under it. The pages hang
 * under a screen-sized node that the scroll view drags, while the tabs and the highlight patch
 * hang under the bar. The tabs work out their own look from where the highlight is, so whatever
 * moves the highlight also recolours them. The bar leaves through the out parameter and the rest
 * as a PagesView.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The five pages side by side, and the bar of tabs below them.</summary>
static class PageRow
{
    const float TabWidth = 320;
    const float BarHeight = 110;

    public static PagesView Create(LanguageManager language, IReadOnlyList<Node> pages, out Node bar)
    {
        var row = new Node("Pages").With(pages);
        var dragged = new Node { Size = Camera.Layout }.With(row);
        var chosen = Ui.Patch(284, 160, Palette.Violet, radius: 28).At(0, -6);
        chosen.Outline = new Outline(Color.White.Faded(0.25f), 2);
        var highlight = new Node().With(chosen);

        Button[] tabs =
        [
            Tab("ShopTab", "ui/shop", language.Bind(TextPlaceMenu.menu_shop, Word())),
            Tab("RatingTab", "ui/rating", language.Bind(TextPlacePages.tab_Rating, Word())),
            Tab("BattleTab", "ui/home", language.Bind(TextPlacePages.tab_Battle, Word())),
            Tab("ProfileTab", "ui/profile", language.Bind(TextPlacePages.tab_Profile, Word())),
            Tab("SkillsTab", "ui/skills", language.Bind(TextPlaceMenu.menu_SkillTree, Word())),
        ];
        // Y grows upwards from the screen's centre, so this puts the bar's lower edge on the
        // bottom of the layout.
        bar = Ui.Patch(Camera.Layout.X, BarHeight, Palette.Panel, radius: 0)
            .At(0, (BarHeight - Camera.Layout.Y) / 2)
            .With(highlight, Placement.Grid(tabs, tabs.Length, TabWidth));

        return new PagesView(
            ScrollUI: new ScrollView(dragged, vertical: false, "Swipe") { Size = Camera.Layout }.With(dragged),
            MainCnt: dragged,
            MainUI: row,
            MainUIGOs: pages,
            DownButtons: tabs,
            DownSelectedGO: highlight);

        Button Tab(string name, string glyph, Label word)
        {
            var icon = Ui.Icon(glyph, 48).At(0, 17);
            return new Button(name).Sized(TabWidth, BarHeight).With(icon, word.At(0, -28)).Following(tab =>
            {
                // Full light at the highlight's own X, none from one TabWidth away. At 80 units
                // off, lit is 0.75 and the icon sits at 22.25.
                var lit = MathF.Max(0, 1 - MathF.Abs(tab.Position.X - highlight.Position.X) / TabWidth);
                icon.Color = word.Color = Palette.Lilac.Toward(Palette.Amber, lit);
                icon.At(0, 17 + 7 * lit);
            });
        }
    }

    static Label Word() => Ui.Text(23).Sized(250, 28);
}
