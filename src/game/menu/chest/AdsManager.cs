namespace Craterfall.Game;

/// <summary>The advert that opens the chest, whose outcome the menu polls, and the interstitial.</summary>
public sealed class AdsManager : MenuComponent
{
    IAdvert? chestAd, interstitial;
    int reloadTryes = 5;
    bool reward;

    /// <summary>The chest's advert is to be shown as soon as it has loaded.</summary>
    bool checkChestAd;

    public enum RewardAdAnswer
    {
        waiting,
        proceed,
        reward,
        skip,
        error,
    }

    /// <summary>The interstitial is to be shown as soon as it has loaded.</summary>
    public static bool LoadAdOnMenu
    {
        get => Engine.Current.Statics<State>().LoadAdOnMenu;
        set => Engine.Current.Statics<State>().LoadAdOnMenu = value;
    }

    public required Units ProductionUnits { get; init; }
    public required Units TestUnits { get; init; }

    public RewardAdAnswer AdAnswer { get; set; }
    public bool AdInited { get; private set; }
    public bool ChestAdIsShowing => chestAd?.State == AdvertState.Showing;

    IAdverts Adverts => Engine.Host.Adverts;
    Units CurrentUnits => ORVManager.TEST_MODE ? TestUnits : ProductionUnits;

    public void LoadChestAd()
    {
        chestAd = Adverts.Create(CurrentUnits.Rewarded);
        chestAd.Load();
        chestAd.Loaded += CheckChestAd;
        chestAd.EarnedReward += EarnedChestReward;
        chestAd.Closed += HandleRewardedAdClosed;
        chestAd.FailedToLoad += ChestTryReload;
        chestAd.FailedToShow += ChestTryReload;
    }

    public void LoadInterstitialAd()
    {
        interstitial = Adverts.Create(CurrentUnits.Interstitial);
        interstitial.Load();
        interstitial.Loaded += CheckInterstitialAd;
        interstitial.Closed += HandleRewardBasedVideoClosed;
    }

    public void ShowChestAd()
    {
        AdAnswer = RewardAdAnswer.proceed;
        checkChestAd = chestAd?.State != AdvertState.Loaded;
        if (!checkChestAd)
            chestAd?.Show();

        // An advert that was watched is spent, and nothing else loads a new one: without this the chest could not be
        // opened again until the menu is left, and the player would wait for an advert that never comes.
        else if (chestAd?.State is null or AdvertState.Empty)
            LoadChestAd();
    }

    public void CheckChestAd()
    {
        if (checkChestAd)
            ShowChestAd();
    }

    public void EarnedChestReward()
    {
        Log.Write("REWARD");
        reward = true;
    }

    public void HandleRewardedAdClosed()
    {
        Log.Write(reward ? "YES" : "NO");
        AdAnswer = reward ? RewardAdAnswer.reward : RewardAdAnswer.skip;
        if (!reward)
            LoadChestAd();
        reward = checkChestAd = false;
    }

    public void ChestTryReload()
    {
        if (reloadTryes == 0)
        {
            GiveUp();
            return;
        }

        Log.Write("RELOAD");
        reloadTryes--;
        // Only an opening that waits is shown the reloaded advert. One that came unasked would tell the player to watch it
        // to open the chest, and its reward would open nothing.
        checkChestAd = AdAnswer == RewardAdAnswer.proceed;
        Adverts.Initialise();
        LoadChestAd();
    }

    /// <summary>An advert that loads after this is kept for the next time that one is asked for.</summary>
    public void GiveUp() => (AdAnswer, checkChestAd) = (RewardAdAnswer.error, false);

    public void CheckInterstitialAd()
    {
        if (!LoadAdOnMenu)
            return;

        LoadAdOnMenu = false;
        interstitial?.Show();
    }

    public void HandleRewardBasedVideoClosed() => interstitial?.Load();

    protected override void OnCreate()
    {
        AdInited = true;
        Adverts.Initialise();
        LoadChestAd();
        LoadInterstitialAd();
    }

    /// <summary>The advertising account's names for the two adverts.</summary>
    public sealed record Units(string Rewarded, string Interstitial);

    sealed class State
    {
        public bool LoadAdOnMenu { get; set; }
    }
}
