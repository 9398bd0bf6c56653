/*
 * Builds the rating page: a panel with the current rank's badge, and below it a bar with one rung
 * for each entry of StatsManager.RankLevels. The number of rungs is settled when Create runs. The
 * current rank, the names and the levels are read in Following callbacks, so those can change
 * while the page exists.
 */
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The player's rank, above the ladder of all ranks.</summary>
static class RatingPage
{
    /// <summary>
    /// Shared by the bar and the grid, which keeps the bar's ends under the centres of the first
    /// and last rungs.
    /// </summary>
    const float Step = 264;

    public static Node Create(LanguageManager language)
    {
        var ranks = StatsManager.RankLevels.Count;
        var badge = MenuUi.Frame(230).Following(sprite => sprite.Picture = Badge(StatsManager.CurrentRank));
        var road = Ui.Bar(Step * (ranks - 1), 14, Palette.Amber, out var travelled);
        // Ranks count from 0, so with five of them rank 2 fills 2 / 4 of the bar and ends at the
        // third rung. The float divisor keeps the fraction.
        travelled.Following(bar => bar.Fill = StatsManager.CurrentRank / (ranks - 1f));
        return MenuUi.Page(
            "RatingPage",
            new Mask { Radius = 26 }.Sized(1352, 300).At(0, 138).With(
                Ui.Patch(1352, 300, Palette.Violet, radius: 0),
                MenuUi.Rays(760, Palette.Amber.Faded(0.55f)).At(-290, 0),
                badge.At(-290, 0),
                language.Bind(TextPlacePages.rating_YourRank, MenuUi.Caption(34, 700, Palette.Amber)).At(250, 56),
                language.BindException(1, MenuUi.Caption(88, 700)).At(250, -22)),
            road.At(0, -116),
            Placement.Grid([.. Enumerable.Range(0, ranks).Select(Rung)], ranks, Step).At(0, -116));
    }

    static Picture Badge(int rank) => Art.Get($"menu/rank-{rank}");

    static Node Rung(int rank)
    {
        var (disc, badge) = (Ui.Patch(138, 138, Palette.Tile), new Sprite(Badge(rank)).Sized(96, 96));
        var (title, level) = (Ui.Text(27).Sized(Step - 16, 34), MenuUi.Aside(Step, 28, 22));
        disc.Outline = new Outline(Palette.Ink, 6);
        return new Node().With(disc, badge, title.At(0, -104), level.At(0, -140)).Following(_ =>
        {
            var reached = rank <= StatsManager.CurrentRank;
            // One text holds all the names, split by '|', so each translation needs a part for
            // every rank or the index fails.
            title.Text = LanguageStaticManager.GetText(TextPlaceExceptionsMenu.menu_Rang).Split('|')[rank];
            level.Text = $"{LanguageStaticManager.GetText(TextPlaceMenu.menu_Level)} {StatsManager.RankLevels[rank]}";
            disc.Outline.Color = reached ? Palette.Amber : Palette.Ink;
            badge.Opacity = title.Opacity = reached ? 1 : 0.5f;
        });
    }
}
