/*
 * Assembles the battle from parts that other classes make and returns them as one SceneLayout.
 * Create builds the control groups and panels first, then one GameManager that receives their
 * buttons, labels and clips, so the rules reach the screen through its properties. The same
 * instances then go into the camera's overlay, and the managers' nodes into a tree of their own. A
 * new widget therefore needs two steps here: a property of the manager to drive it, and a place in
 * the tree to show it.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Content;

/// <summary>The battle scene before it has a map: its managers, and its interface from back to front.</summary>
static class GameScene
{
    const int CrateChance = 28;

    /// <summary>
    /// The scene table keeps this method as a delegate, so nothing is built until the battle is
    /// loaded, and another load gets a new GameManager with new panels. The order of the locals
    /// follows their needs: language before the panels that take it, walk and jetpack controls
    /// before the arsenal that switches between them.
    /// </summary>
    public static SceneLayout Create()
    {
        // One language manager serves the panels, the settings and the GameManager below. Its
        // Scene is set before any of them receives it.
        LanguageManager language = new() { Scene = LanguageManager.CurrentScene.game };
        var controls = StickmanControls.Create();
        var onFoot = MoveButtons.Create(controls.ControlManager);
        // The walk buttons go in as the controls that a flight replaces. They later become the
        // parent of the arsenal's own buttons, so whatever hides the walk buttons hides the weapon
        // buttons with them.
        var arsenal = Arsenal.Create(onFoot, controls.JetpackPanel, controls.JetpackPanel.Cancel, controls.PistolPanel.Count);
        var (skills, training, online) = (SkillTreeScreen.ForBattle(), Training.Create(), OnlineLink.Create());
        var (intro, newTurn, scoreboard) = (new IntroPanel(language), new NewTurnPanel(language), new Scoreboard());
        var (search, pause, result) = (new SearchPanel(), new PausePanel(language), new ResultPanel(language));

        // Several properties are matched by position, so their order is part of the meaning:
        // NamesTexts alternates scoreboard and intro, player before enemy, and the pause tuples
        // list dialog, main page, question and warning. FirstTurnAnimOne and FirstTurnAnimTwo are
        // the same announcement with the sides swapped, one for either opener. UIControl starts at
        // opacity 0, so the controls are in the tree but unseen until something raises it. Hit is
        // a lambda, so HitFlash is called anew for each use instead of once here.
        GameManager game = new()
        {
            AudioManager = SoundBank.CreateAudioManager(),
            LanguageManager = language,
            ControlManager = controls.ControlManager,
            CameraManager = CameraRig.Create(),
            StickmansControl = Roster.Create(),
            BoxesManager = Crates.Create(),
            MarkManager = Marks.Manager(),
            ObjectAnimationsManager = Effects.Manager(),
            StanManager = Effects.Rings(),
            SkillTreeManager = skills.Manager,
            TutorialManager = training.Manager,
            WeaponScript = arsenal.Manager,
            AmmunitionPool = Ammunition.Pool(),
            ExplosiveManager = Blasts.Manager(),
            GroundManager = MapEffects.NewGroundManager(),
            MultiplayerManager = online.Manager,
            AIManager = Opponent.Create(),
            LocalGameSettings = SettingsScreen.Create(language),

            SunriseWorldPrefab = Maps.Template(MapType.Sunrise),
            TunnelsWorldPrefab = Maps.Template(MapType.Tunnels),
            WastelandWorldPrefab = Maps.Template(MapType.Wasteland),
            MountainsWorldPrefab = Maps.Template(MapType.Mountains),
            TestWorldPrefab = Maps.Template(MapType.TestWorld),
            Hit = () => Effects.HitFlash().Node,
            Fonts = [Fonts.Heavy, Fonts.Heavy],
            ColorTeamA = Palette.TeamA,
            ColorTeamB = Palette.TeamB,
            SpawnBoxChance = CrateChance,

            UIControl = new Node("Controls") { Opacity = 0 }
                .With(onFoot.With(arsenal.Controls), controls.JetpackPanel, controls.PistolPanel),
            CommentText = Notices.CommentLine(),
            TxtCommentAppear = Notices.CommentAppear,
            TxtCommentDisappear = Motions.FadeOut,
            UpDownBlackLines = Notices.Letterbox(),
            UpDownBlackLinesAppear = Notices.LetterboxAppear,
            UpDownBlackLinesDisappear = Notices.LetterboxDisappear,
            SuddenDeathGO = Notices.SuddenDeath(),
            SuddenDeathAnim = Notices.SuddenDeathStrikes,
            TransitionGO = Transition.Create(),
            TransitionAppear = Transition.Appear,
            TransitionDisappear = Transition.Disappear,

            txtLocalTime = scoreboard.TurnClock,
            txtGlobalTime = scoreboard.MatchClock,
            TeamAlives = scoreboard.BarA,
            TeamBlives = scoreboard.BarB,
            NamesTexts = [scoreboard.PlayerName, intro.Player.BannerName, scoreboard.EnemyName, intro.Enemy.BannerName],

            FirstTurnGO = intro,
            LeftAvatarIconImg = intro.Player.Avatar,
            RightAvatarIconImg = intro.Enemy.Avatar,
            FirstTurnYouText = intro.Player.NameText,
            FirstTurnEnemyText = intro.Enemy.NameText,
            FirstTurnAnimStart = intro.Opening,
            FirstTurnAnimOne = IntroPanel.Announcing(first: intro.Player, second: intro.Enemy),
            FirstTurnAnimTwo = IntroPanel.Announcing(first: intro.Enemy, second: intro.Player),

            NewTurnGO = newTurn,
            StartTurnButtonGO = newTurn.Start,
            NewTurnTimeGO = newTurn.Countdown,
            NewTurnAvatarImg = newTurn.Avatar,
            txtNewTurnTimeLeft = newTurn.TimeLeft,
            txtNewTurnStickmanName = newTurn.StickmanName,
            txtNewTurnTeam = newTurn.TeamName,
            ShowNewTurn = NewTurnPanel.Appear,
            StartNewTurn = NewTurnPanel.Disappear,

            SearchGamePanel = search,
            TxtSearching = search.Status,
            TxtSearchingGoToMenu = search.LeaveText,

            PanelPauseGOs = (pause.Dialog, pause.MainPage, pause.Question, pause.OnlineWarning),
            PauseAnims = (Motions.DialogIn, Motions.DialogOut, PausePanel.Ask, PausePanel.Dismiss),
            PauseButtons = (pause.Open, pause.Back, pause.ToMenu),
            ButSwitchSetting = (pause.Sounds.Button, pause.Music.Button),
            txtSettingsChange = (pause.Sounds.State, pause.Music.State),
            txtToTheMainAreYouSure = pause.QuestionText,

            GameOverGO = result.Dialog,
            GameOverAppear = ResultPanel.Appear,
            GameOverResultTxt = result.Result,
            GameOverDecriptionTxt = result.Description,
            GameOverMoneyTxt = result.Coins,
            GameOverGemsTxt = result.Gems,
            GameOverExperianceTxt = result.Experience,
            GoToMenuButton = result.Collect,
        };
        // The manager gets this panel's texts but not its button by name, so the click is bound
        // here. It has to wait until now because the handler is a method of the finished
        // GameManager.
        search.Leave.Clicked += game.LoadMenu;

        // Esc backs out of the scope or of build mode before it pauses.
        pause.Open.YieldsKeys = true;

        // The overlay's children are listed from back to front. The transition comes last so that
        // it covers everything, dialogs included. The weapon and skill panels lie over the HUD but
        // under the scoreboard's clocks, which is why the clocks are added apart from the
        // scoreboard. Moving an entry changes what it covers.
        Camera camera = new() { Components = [CameraRig.Scaler()] };
        camera.Overlay.With(
            game.MarkManager,
            arsenal.Views,
            game.CameraManager.CantShoot,
            game.UpDownBlackLines,
            game.UIControl,
            newTurn,
            game.SuddenDeathGO,
            game.CommentText,
            training.ChatBox,
            online.DebugTexts,
            game.CameraManager.SimpleSlider,
            scoreboard,
            skills.Counter,
            pause.Open,
            arsenal.Panel,
            skills.Panel,
            scoreboard.Clocks,
            intro,
            game.LocalGameSettings,
            search,
            pause.Dialog,
            result.Dialog,
            game.TransitionGO);
        // Managers reads its nodes from the properties of game, so they must all be set by now.
        // Not every manager is in its list: the marks and the settings enter the scene through the
        // overlay above, and the language manager shares the node of GameManager.
        return new SceneLayout(Managers(game), camera);
    }

    /// <summary>They run in this order, the hub first: it sets the others up.</summary>
    static Node Managers(GameManager game) => new Node().With(
        game.CameraManager.WorldScrollRect,
        new Node(nameof(GameManager)) { Components = [game, game.LanguageManager] },
        game.AudioManager,
        game.MultiplayerManager,
        game.ControlManager,
        game.CameraManager,
        game.StickmansControl,
        game.WeaponScript,
        game.AmmunitionPool,
        game.ExplosiveManager,
        game.GroundManager,
        game.BoxesManager,
        game.ObjectAnimationsManager,
        game.StanManager,
        game.SkillTreeManager,
        game.AIManager,
        game.TutorialManager);
}
