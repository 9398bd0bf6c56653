/*
 * Starts the menu scene and drives it frame by frame. OnCreate sets the culture, lets
 * InitMenuManager prepare the pages and managers in a fixed order, and then binds the buttons.
 * From then on OnFrame moves the pages and watches for swipes, and calls ExpMove while exping is
 * set. Small shared services, such as placing the stickman, delaying an action or saving on
 * request, are kept here too.
 */
using System.Globalization;

namespace Craterfall.Game;

/// <summary>The hub of the menu scene. It starts the other managers, and runs all that belongs to no single page.</summary>
public sealed partial class MenuManager : Component
{
    const float MusicFadeStep = 0.03f;

    public required LanguageManager LanguageManager { get; init; }
    public required AudioManager AudioManager { get; init; }
    public required ServicesMenuManager ServicesMenuManager { get; init; }
    public required AdsManager AdsManager { get; init; }
    public required InventoryManager InventoryManager { get; init; }
    public required MenuProfile MenuProfile { get; init; }
    public required MenuRaiting MenuRaiting { get; init; }
    public required MenuShop MenuShop { get; init; }
    public required MenuSkillTreeManager MenuSkillTreeManager { get; init; }
    public required CautionManager CautionManager { get; init; }
    public required StatsManager StatsManager { get; init; }
    public required PurchaseManager PurchaseManager { get; init; }

    public NonActiveTimeManager NonActiveTimeManager => MenuShop.NonActiveTimeManager;

    public required Node StickmanMain { get; init; }

    public void InitMenuManager()
    {
        // An exception in one step skips the steps after it and is handed to the host's Fault.
        try
        {
            // The language goes first, since later steps, InitPurchaseManager among them, already
            // put texts on the screen with GetText.
            LanguageManager.Initalize();
            UIUnavaibleGO.Active = Welcome.WelcomePanelGO.Active = false;
            InitNavigation();
            ChangePlayType(ORVManager.PlayType.LocalMatch);
            MenuProfile.InitProfile();
            MenuRaiting.InitRaiting();
            MenuSkillTreeManager.Init();
            CautionManager.InitCautionManager();
            NonActiveTimeManager.CheckDateTimeShop();
            MenuShop.InitShop();
            PurchaseManager.InitPurchaseManager();
            SetViewOnlyOneActive(MovePositions.Main);
            AudioManager.InitAudioManager();
            AudioManager.StartMusic(AudioManager.MusicType.MenuMusic, MusicFadeStep, loop: true);
            SetSettingsGraphics();
            CheckCanLoginAndStart();
            FillNews();
        }
        catch (Exception fault)
        {
            Engine.Host.Fault(fault);
        }
    }

    /// <summary>
    /// The world pose is not kept, so the figure takes its place relative to the new parent.
    /// </summary>
    public void StickmanParent(Node parent) => StickmanMain.SetParent(parent, keepWorldPose: false);

    public void SetStickmanMainPoint(Node point) => StickmanMain.Position = point.Position;

    public void DoActionWithDelay(Action action, float delay) => this.InvokeCoroutine(action, delay);

    protected override void OnCreate()
    {
        // Set before the rest, so that whatever goes by the current culture during start-up
        // already uses this one.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = RuCulture.Culture;
        NewLevel.butCloseNLevel.Clicked += () => SetNewLevelGO(state: false);
        BindDeveloperButtons();
        InitMenuManager();
        NonActiveTimeManager.CheckDateTimeChest();
        BindLogin();
        BindPlay();
        BindSettings();
        BindNavigation();
        BindMessages();
        BindWelcome();
        BindChest();
    }

    protected override void OnFrame()
    {
        if (exping)
            ExpMove();
        MovePages();
        WatchSwipe();
    }

    /// <summary>
    /// A caller that changes several values can pass false until the last of them, so that one save
    /// covers them together.
    /// </summary>
    void SaveIf(bool saveData)
    {
        if (saveData)
            ServicesMenuManager.SaveCurrentData();
    }
}
