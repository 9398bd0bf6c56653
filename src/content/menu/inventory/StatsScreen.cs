/*
 * Builds the statistics dialog and the StatsManager that fills it, with four facts above and a
 * counter for each rarity below. The labels are made first and kept in lists, then wrapped in
 * tiles, so the manager can write to them by index without knowing the layout. The content and the
 * offline notice share one sheet and are handed over separately.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

static class StatsScreen
{
    public static StatsManager Create(LanguageManager language, Button opener)
    {
        Portrait portrait = new(220, Palette.Cream);
        List<Label> facts = [.. Enumerable.Range(0, 4).Select(_ => MenuUi.Caption(29, 340))];
        // One label for each entry in RarityLooks.Bright. The counters and their clips are made
        // from this list, so an index means the same rarity in each.
        List<Label> counts = [.. RarityLooks.Bright.Select(_ => Ui.Text(60, Color.White).Sized(140, 70))];
        List<Panel> counters = [.. counts.Select(Counter)];
        var wins = Ui.Bar(340, 14, Palette.Lime, out var won);
        Panel[] rows =
        [
            Fact("ui/versus", facts[0]),
            Fact("treasure/trophy", facts[1]).With(wins.At(42, -26)),
            Fact("ui/skull", facts[2]),
            Fact("weapons/dynamite", facts[3]),
        ];
        // Fact has already put the text at height 0. Raising it makes room for the win bar
        // beneath, so this must come after the rows are built.
        facts[1].At(42, 14);
        var content = new Node().With(
            portrait.At(-475, 92),
            Placement.Grid(rows, columns: 2, stepX: 478, stepY: 134).At(128, 92),
            language.Bind(TextPlaceMenu.menu_ItemsCollected, Ui.Text(30, Palette.Lilac).Sized(800, 38)).At(0, -86),
            Placement.Grid(counters, counters.Count, stepX: 202).At(0, -208));
        var offline = MenuUi.Unplugged(language.Bind(TextPlaceMenu.menu_Offline, Ui.Text(40).Sized(800, 50)));
        var title = language.BindException(3, MenuUi.Heading(900));
        var close = MenuUi.CloseButton("CloseStatistics");

        return new StatsManager
        {
            PanelStatsGO = MenuUi.Sheet(1270, 650, close, title.At(0, 268), content, offline),
            PanelStatsContent = content,
            PanelStatsOfl = offline,
            OpenStatsButton = opener,
            CloseStatsButton = close,
            ImgIcon = portrait.Avatar,
            pStatsAppear = Motions.DialogIn,
            pStatsDisappear = Motions.DialogOut,
            RarityAnimators = counters,
            RarityAnims = [.. counters.Select((_, i) => PopUp(start: 0.1f * i))],
            InventoryInfoTxt = counts,
            DataTxt = facts,
            WinRatioFill = won,
        };

        // The rarity's name is found by adding its index to rarity_Common, so those texts must
        // follow one another in the order of RarityLooks.
        Panel Counter(Label count, int rarity) => Ui.Patch(184, 160, RarityLooks.Bright[rarity], radius: 24).With(
            Ui.Patch(176, 106, RarityLooks.Dark[rarity], radius: 20).At(0, 23).With(count),
            language.Bind(TextPlacePages.rarity_Common + rarity, Ui.Text(23, Palette.Ink).Sized(166, 28)).At(0, -54));
    }

    /// <summary>
    /// Key times are fractions of the 0.7 s, so the counter at index 2 grows from 0.2 to 0.7, or
    /// 0.14 s to 0.49 s. A start above 0.5 would put the last key past the clip's end.
    /// </summary>
    static Clip PopUp(float start) => new(0.7f) { Track.Scale(Track.Self, (start, 0), (start + 0.5f, 1, Ease.OutBack)) };

    static Panel Fact(string picture, Label text) => MenuUi.Tile(458, 112).With(Ui.Icon(picture, 70).At(-180, 0), text.At(42, 0));
}
