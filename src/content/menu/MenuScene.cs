/*
 * Assembles the menu scene: it builds the pages and dialogs, hands their widgets to the managers
 * that run them, and returns a layout with the managers on nodes and the visible parts in the
 * camera's overlay. The language manager is made first because the pages and dialogs bind their
 * words to it. Widgets that one screen makes and another needs, such as the avatar, the help
 * button and the button that buys coins, are passed along through constructor arguments and out
 * parameters, which fixes the order of the calls in Create.
 */
namespace Craterfall.Content;

static class MenuScene
{
    public static SceneLayout Create()
    {
        LanguageManager language = new() { Scene = LanguageManager.CurrentScene.menu, GetRang = StatsManager.GetRang };
        var topBar = TopBar.Create(language, out var help);
        // The inventory gets this figure's own hat sprite, and the figure itself is later set on
        // the main page's spot, so a hat put on in the dressing room shows on the main page's
        // stickman.
        var hero = Actors.Gunner(Palette.TeamA, aim: 16);
        MainPage main = new(language);
        ProfilePage profile = new(language, topBar.Avatar);
        InventoryScreen inventory = new(language, hero.HeadAcs);
        var shop = ShopPage.Create(language, out var getCoins);
        var skills = SkillsPage.Create(language, out var skillsPopup);
        MenuRaiting rating = new() { RaitingMain = RatingPage.Create(language) };
        // The order in which PageRow receives the pages. Five with the main page third is what
        // puts it in the middle.
        Node[] pages = [shop.ShopMain, rating.RaitingMain, main.Page, profile.Page, skills.STreeMain];
        var adverts = Tuning.Read<Adverts>("adverts");

        // The profile's buttons have to stand in the order of InventoryCategory, because the
        // opener of the statistics is picked by casting that category to an index.
        // OpenInventoryButton joins three lists into one, so a button added to the profile shifts
        // the places of the close button and the tabs behind it.
        MenuManager menu = new()
        {
            LanguageManager = language,
            AudioManager = SoundBank.CreateAudioManager(),
            ServicesMenuManager = new(),
            AdsManager = new() { ProductionUnits = adverts.Production, TestUnits = adverts.Test },
            InventoryManager = inventory.Manager,
            MenuProfile = new()
            {
                ProfileMain = profile.Page,
                PlayerIMG = topBar.Avatar,
                OpenInventoryButton = [.. profile.Buttons, inventory.Close, .. inventory.Tabs],
                ProfileOpenedTxts = profile.Counts,
                StMainPoint = main.HeroPoint,
                StInventoryPoint = inventory.HeroPoint,
            },
            MenuRaiting = rating,
            MenuShop = shop,
            MenuSkillTreeManager = skills,
            CautionManager = CautionDialog.Create(),
            StatsManager = StatsScreen.Create(language, opener: profile.Buttons[(int)InventoryManager.InventoryCategory.Statistics]),
            PurchaseManager = ExchangeScreen.Create(getCoins),
            StickmanMain = main.HeroPoint.AddChild(hero),
            TopBar = topBar,
            Pages = PageRow.Create(language, pages, out var tabs),
            CamMovementSpeed = 14,
            PanelsOtstup = 40,
            UIUnavaibleGO = new Control { Size = Camera.Layout },
            Modes = main.Modes,
            ChestButton = main.Chest,
            Chest = ChestScreen.Create(language),
            Reveal = RevealScreen.Create(language),
            NewLevel = NewLevelScreen.Create(language),
            Settings = MenuSettingsScreen.Create(language),
            News = NewsScreen.Create(language, main.News),
            Welcome = HelpScreen.Create(language, help),
            Notice = Banners.Notice(),
            Invitation = Banners.Invitation(),
            Loading = LoadingScreen.Create(language),
            Developer = DeveloperPanel.Create(),
            TrasitionGO = Transition.Create(),
            TransitionAppear = Transition.Appear,
            TransitionDisappear = Transition.Disappear,
        };

        Camera camera = new();
        // Later entries cover earlier ones: the skills popup lies over the pages, tabs and top
        // bar, and the panels lie over everything. Panels also creates the invitation popup and
        // the advert placard while it lists them, so a second call would make second copies.
        camera.Overlay.With(MenuBackdrop.Create(), menu.Pages.ScrollUI, tabs, topBar.Root, skillsPopup).With(Panels(menu));
        return new SceneLayout(new Node().With(menu.AudioManager, skills.SkillTreeManager, Managers(menu)), camera);
    }

    /// <summary>From the lowest to the one that covers all others.</summary>
    static INodeHolder[] Panels(MenuManager menu) =>
    [
        // Under every panel: the test buttons sit in the top bar, where the tall panels keep their tabs and titles.
        menu.Developer.Root,
        menu.Invitation.InvGO,
        menu.Modes.SelectGMPanel,
        menu.News.NewsPanel,
        menu.Settings.MenuSettings,
        menu.Welcome.WelcomePanelGO,
        menu.InventoryManager.InventoryGO,
        menu.InventoryManager.Info.PanelItemInfo,
        menu.StatsManager.PanelStatsGO,
        menu.PurchaseManager.PacksGO,
        menu.MenuShop.Purchase.PanelAreYouSureBuy,
        InvitePopup.Create(
            menu.ServicesMenuManager.AcceptInGameInvitation, ServicesMenuManager.DeclineInGameInvitation, menu.SetInvitation),
        menu.NewLevel.NewLevelGO,
        menu.Chest.panelChestGO,
        menu.Reveal.ItemShowGO,
        menu.CautionManager.PanelCaution,
        menu.Loading.LoadingGO,
        AdvertPlacard.Create(menu.LanguageManager),
        menu.Notice.CommentaryGO,
        menu.UIUnavaibleGO,
        menu.TrasitionGO,
    ];

    /// <summary>
    /// Gathers the managers as components of one node, with the menu itself last. The audio manager
    /// and the skill tree manager are not among them, since Create adds those to the scene
    /// directly. Create does not set NonActiveTimeManager either, so that one comes from
    /// MenuManager itself.
    /// </summary>
    static Node Managers(MenuManager menu) => new(nameof(MenuManager))
    {
        Components =
        [
            menu.LanguageManager, menu.ServicesMenuManager, menu.AdsManager, menu.InventoryManager, menu.MenuProfile,
            menu.MenuRaiting, menu.MenuShop, menu.NonActiveTimeManager, menu.MenuSkillTreeManager, menu.CautionManager,
            menu.StatsManager, menu.PurchaseManager, menu,
        ],
    };

    /// <summary>
    /// The shape in which the "adverts" tuning is read, with one set of units for production and
    /// one for tests.
    /// </summary>
    sealed record Adverts(AdsManager.Units Production, AdsManager.Units Test);
}
