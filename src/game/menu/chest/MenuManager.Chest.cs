using static Craterfall.Game.AdsManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

/// <summary>The daily chest on the main page.</summary>
/// <param name="ChestButtonColors">Ready, and not ready.</param>
/// <param name="ChestSprites">Not ready, and ready.</param>
/// <param name="ChestFillColors">Filling, and ready.</param>
public sealed record ChestButtonView(
    Button butLootChest,
    Graphic Face,
    Sprite ChestImg,
    Graphic imgChestFill,
    IReadOnlyList<Color> ChestButtonColors,
    IReadOnlyList<Picture> ChestSprites,
    IReadOnlyList<Color> ChestFillColors);

public sealed partial class MenuManager
{
    const float EmptyChestFill = 0.15f;
    const float ChestFillOfADay = 0.7f;
    const float FirstPollSeconds = 5;

    /// <summary>How many polls in a row may find no advert on the screen.</summary>
    const int AdvertPatience = 10;

    int emptyPolls;

    public required ChestButtonView ChestButton { get; init; }

    /// <summary>Draws the chest with a share of its day gone by.</summary>
    public void SetChest(float value)
    {
        var ready = NonActiveTimeManager.ChestUpdate;
        ChestButton.Face.Color = ChestButton.ChestButtonColors[ready ? 0 : 1];
        ChestButton.ChestImg.Picture = ChestButton.ChestSprites[ready ? 1 : 0];
        ChestButton.imgChestFill.Color = ChestButton.ChestFillColors[ready ? 1 : 0];
        ChestButton.imgChestFill.Fill = ready ? 1 : EmptyChestFill + ChestFillOfADay * value;
    }

    public void LootChest()
    {
        if (!ORVManager.Multiplayer)
        {
            ShowCommentary(TextPlaceExceptionsMenu.message_InternetConnectionError, 3);
        }
        else if (!NonActiveTimeManager.ChestUpdate)
        {
            ShowCommentary(TextPlaceExceptionsMenu.message_ChestIsNotReady, 3);
        }
        else
        {
            SetLoadingScreen(active: true, loadingCircle: true);
            emptyPolls = 0;
            StartTimer(nameof(CheckRewardState), CheckRewardState, FirstPollSeconds, period: 1);
            AdsManager.ShowChestAd();
        }
    }

    public void CheckRewardState()
    {
        if (AdsManager.AdAnswer is RewardAdAnswer.waiting or RewardAdAnswer.proceed)
        {
            // An advert that never comes, and never says that it failed, would keep the loading screen over the menu for
            // good. Once it has stayed off the screen for a while, the opening ends as a failed one, and may be tried again.
            emptyPolls = AdsManager.ChestAdIsShowing ? 0 : emptyPolls + 1;
            if (emptyPolls < AdvertPatience)
                return;
            AdsManager.GiveUp();
        }

        Loading.LoadingGO.Active = errorRestart;
        if (AdsManager.AdAnswer == RewardAdAnswer.reward)
            LootChestFinal();
        else if (AdsManager.AdAnswer == RewardAdAnswer.skip)
            ShowCommentary(TextPlaceExceptionsMenu.message_SkipAd, 4);
        else
            ShowCommentary(TextPlaceExceptionsMenu.message_ErrorReEnter, 5);

        CancelTimer(nameof(CheckRewardState));
        AdsManager.AdAnswer = RewardAdAnswer.waiting;
    }

    public void LootChestFinal()
    {
        const float Rare = 40, Epic = 30, Grand = 20;
        var granted = Dice.Range(0, 2) == 1
            ? Grant(InventoryManager.RollIcon(Rare, Epic, Grand), saveData: true)
            : Grant(InventoryManager.RollItem(Rare, Epic, Grand), saveData: true);
        // With every slot taken the chest would be spent on nothing and reveal a prize that is never given, so it stays
        // ready (the notice of a full inventory says why) until a slot is free.
        if (!granted)
            return;

        NonActiveTimeManager.ChestUpdated();
        NonActiveTimeManager.CheckDateTimeShop();
        SetChest(0);
        SetChestGOState(state: true);
    }

    void BindChest()
    {
        ChestButton.butLootChest.Clicked += LootChest;
        Chest.Opener.Pressed += () => ChestSetStateOpen(state: true);
        Chest.Opener.Released += () => ChestSetStateOpen(state: false);
        Reveal.butCloseItemShowPanel.Clicked += () => ShowOrHideItem(state: false);
    }
}
