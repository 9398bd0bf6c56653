/*
 * Fills and plays the statistics panel, and turns the player's level into a rank. InitStats picks
 * either the figures or the offline notice. An accepted opening runs SetData first, which copies
 * the icon and reads the games and deaths entries of SavedRecord, while the rarity counters are
 * filled separately by UpdateItemsInfo from the lists its caller passes. Opening and closing share
 * one lock, canUseButtons, which holds from the start of a clip until its completion callback.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>The statistics panel, and the ranks.</summary>
public sealed class StatsManager : MenuComponent
{
    bool animsInited;
    bool canUseButtons = true;

    /// <summary>The level at which each rank begins.</summary>
    public static IReadOnlyList<int> RankLevels { get; } = [1, 5, 15, 30, 50];

    /// <summary>
    /// Counts the thresholds reached after the first, so the result runs from 0 to 4: level 15 has
    /// reached 5 and 15 and gives 2, and a level below 5 gives 0.
    /// </summary>
    public static int CurrentRank => RankLevels.Skip(1).Count(level => ORVManager.CurrentLevelNumber >= level);

    public required Node PanelStatsGO { get; init; }

    /// <summary>What plays the panel's clips: the panel itself.</summary>
    public Node pStatsView => PanelStatsGO;

    public required Node PanelStatsContent { get; init; }
    public required Node PanelStatsOfl { get; init; }
    /// <summary>The profile's statistics card. The profile binds it, since it opens the panel as one of the inventory's categories.</summary>
    public required Button OpenStatsButton { get; init; }

    public required Button CloseStatsButton { get; init; }
    public required Sprite ImgIcon { get; init; }
    public required Clip pStatsAppear { get; init; }
    public required Clip pStatsDisappear { get; init; }

    // By rarity.
    public required IReadOnlyList<Node> RarityAnimators { get; init; }
    public required IReadOnlyList<Clip> RarityAnims { get; init; }
    public required IReadOnlyList<Label> InventoryInfoTxt { get; init; }

    /// <summary>Games played, the share won, kills and accidents.</summary>
    public required IReadOnlyList<Label> DataTxt { get; init; }

    public required Graphic WinRatioFill { get; init; }

    /// <summary>Picks the player's own from a list of titles.</summary>
    public static string GetRang(string rangs) => rangs.Split('|')[CurrentRank == RankLevels.Count - 1 ? ^1 : CurrentRank];

    public void InitStats() =>
        (PanelStatsContent.Active, PanelStatsOfl.Active) = (ORVManager.Multiplayer, !ORVManager.Multiplayer);

    public void SetData()
    {
        ImgIcon.Picture = MenuProfile.PlayerIMG.Picture;
        if (!ORVManager.Multiplayer)
            return;

        var (played, won) = (SavedRecord.Name(SavedRecord.Games), SavedRecord.Value(SavedRecord.Games));
        // Without a win the bar stands at half and the share reads "n", which also avoids dividing
        // by zero games. With 7 won of 20 played the fill is 0.35, shown as 35%.
        WinRatioFill.Fill = won > 0 ? (float)won / played : 0.5f;
        var percent = won > 0 ? RuCulture.Format(MathF.Round(WinRatioFill.Fill * 100)) : "n";
        DataTxt[0].Text = $"{GetText(TextPlaceMenu.menu_TotalGamesPlayed)} {played}";
        DataTxt[1].Text = $"{GetText(TextPlaceExceptionsMenu.stats_winratio)} {percent}%";
        DataTxt[2].Text = $"{GetText(TextPlaceMenu.menu_TotalKills)} {SavedRecord.Name(SavedRecord.Deaths)}";
        DataTxt[3].Text = $"{GetText(TextPlaceExceptionsMenu.stats_accidents)} {SavedRecord.Value(SavedRecord.Deaths)}";
    }

    public void UpdateItemsInfo(IEnumerable<ItemType> hats, IEnumerable<ItemIcon> icons)
    {
        List<Raritys> owned =
        [
            .. hats.Where(hat => hat != ItemType.Empty).Select(GetRarityByItem),
            .. icons.Where(icon => icon != ItemIcon.Empty).Select(GetRarityByIcon),
        ];
        // One count for each rarity in enum order, zeros included, because the labels are matched
        // to the counts by position.
        SetTotalRarytesGraphic([.. Enum.GetValues<Raritys>().Select(rarity => owned.Count(item => item == rarity))]);
    }

    public void SetTotalRarytesGraphic(IReadOnlyList<int> counts)
    {
        foreach (var (label, count) in InventoryInfoTxt.Zip(counts))
            label.Text = RuCulture.Format(count);
    }

    public void SetPanelStatsActive(bool state)
    {
        if (!canUseButtons)
            return;

        // Calls made while a clip runs are dropped, not queued; the callback given to Open or
        // Close lifts the lock again.
        canUseButtons = false;
        if (!state)
        {
            this.Close(pStatsView, pStatsDisappear, () => canUseButtons = true);
            return;
        }

        SetData();
        this.Open(pStatsView, pStatsAppear, () => canUseButtons = true);
        if (animsInited || !ORVManager.Multiplayer)
            return;

        // The counters' clips play on the first online opening only; an offline one leaves the
        // flag unset, so they can still play later.
        animsInited = true;
        foreach (var (counter, clip) in RarityAnimators.Zip(RarityAnims))
            counter.Play(clip);
    }

    protected override void OnCreate() => CloseStatsButton.Clicked += () => SetPanelStatsActive(state: false);
}
