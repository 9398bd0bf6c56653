/*
 * Builds the main page and the views through which the menu works its chest and play controls. The
 * constructor makes the chest, the play controls and the news button first and then places them on
 * the page around the hero's spot. The panel for choosing a mode is made here too but not put on
 * the page: it leaves through Modes, and the menu scene lays it among the panels that cover the
 * pages.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Content;

/// <summary>The middle page: the player's stickman on his hill, the daily chest and the play button.</summary>
sealed class MainPage
{
    const float TileSide = 134;
    const float PlayX = 470;
    const float ModeWidth = 610;

    /// <summary>
    /// Indexed by the number of a PlayType, so the order must match that enum.
    /// </summary>
    static readonly Color[] ModeColors = [Palette.Lime, Palette.TeamB, Palette.Amber];
    static readonly Clip Bounce = new(0.25f) { Track.Scale(Track.Self, (0, 1), (0.4f, 1.08f, Ease.Out), (1, 1)) };

    /// <summary>
    /// Key times are fractions of the loop: the chest rests for 1.68 s, shakes for 0.6 s and rests
    /// again. Starting and ending at angle 0 keeps the loop free of a jump.
    /// </summary>
    static readonly Clip Rattle = new(2.4f, loops: true)
    {
        Track.Angle(Track.Self, (0.7f, 0), (0.75f, 8), (0.82f, -8), (0.89f, 5), (0.95f, 0)),
    };

    public MainPage(LanguageManager language)
    {
        Chest = ChestButton(language);
        Modes = PlayControls(language);
        News = Ui.Button(Ui.Plate(TileSide, TileSide, radius: 24)
            .With(Ui.Icon("menu/news", 80).At(0, 15), language.BindException(6, TileWord()))).Named("News");
        // The first of the open and close buttons is the one that shows the current mode. The
        // second is the panel itself, which must not be placed here.
        Page = new Node("MainPage") { Size = Camera.Layout }.With(
            HeroPoint,
            Chest.butLootChest.At(-709, 230),
            News.At(-709, 76),
            Modes.OpenClosePanelSelectGMButtons[0].At(PlayX, 4),
            Modes.ButtonPlay.At(PlayX, -134));
    }

    public Node Page { get; }
    /// <summary>
    /// Ten units below the hilltop, at (-330, -218), which sinks the feet a little into the hill.
    /// </summary>
    public Node HeroPoint { get; } = Actors.Spot(MenuBackdrop.Hilltop.X, MenuBackdrop.Hilltop.Y - 10, size: 3.3f);
    public ChestButtonView Chest { get; }
    public PlayView Modes { get; }
    public Button News { get; }

    static Label TileWord() => Ui.OutlinedText(21).Sized(TileSide - 16, 26).At(0, -44);

    /// <summary>
    /// The fill rises from the bottom of the tile behind the chest, and a full one switches on the
    /// rays, whose state in turn decides whether the chest may rattle.
    /// </summary>
    static ChestButtonView ChestButton(LanguageManager language)
    {
        var face = Ui.Plate(TileSide, TileSide, radius: 24);
        // Square corners will do, because the mask rounds them off.
        var fill = Ui.Patch(TileSide, TileSide, Color.White, radius: 0);
        fill.FillOrigin = FillOrigin.Bottom;
        var chest = MenuUi.Frame(88).At(0, 15).Playing(Rattle);
        var shine = MenuUi.Rays(190, Palette.Cream.Faded(0.7f)).At(0, 15);
        // The mask is 2 units smaller than the plate, which leaves a rim of 1 around the fill. The
        // test is for exactly 1, so a fill of 0.99 shows no rays. The chest's own callback then
        // multiplies the angle set by the rattle by 0, which holds it still.
        face.With(new Mask { Radius = 23 }.Sized(TileSide - 2, TileSide - 2).With(fill, shine))
            .With(chest, language.Bind(TextPlaceMenu.menu_Chest, TileWord()))
            .Following(_ => shine.Active = fill.Fill == 1);

        // Only a full chest rattles.
        chest.Following(_ => chest.LocalAngle *= shine.Active ? 1 : 0);
        return new ChestButtonView(
            butLootChest: Ui.Button(face).Named("Chest"),
            Face: face,
            ChestImg: chest,
            imgChestFill: fill,
            ChestButtonColors: [Palette.Violet, face.Color],
            ChestSprites: [Art.Get("treasure/chest-base"), Art.Get("treasure/chest")],
            ChestFillColors: [Palette.Violet, Palette.Green.Faded(0.85f)]);
    }

    static PlayView PlayControls(LanguageManager language)
    {
        var play = Ui.MainButton(460, 140, out var playWord, Key.Enter).Named("Play");
        language.Bind(TextPlaceMenu.menu_PlayButton, playWord);
        var (circle, current) = (Ui.Patch(40, 40, Color.White), MenuUi.Caption(33, 290));
        var open = Ui.Button(Ui.Plate(460, 92, radius: 28)
            .With(circle.At(-180, 0), current.At(5, 0), Ui.Icon("ui/down", 36, Palette.Cream).At(186, 0))).Named("Mode");

        var local = Mode(PlayType.LocalMatch, "ui/crosshair", TextPlaceMenu.menu_PlayModeLocal, TextPlacePages.mode_LocalDesc);
        var online = Mode(PlayType.OnlineMatch, "ui/globe", TextPlaceMenu.menu_PlayModeOnline, TextPlacePages.mode_OnlineDesc);
        var training =
            Mode(PlayType.TutorialMatch, "ui/flag", TextPlaceMenu.menu_PlayModeTraining, TextPlacePages.mode_TrainingDesc);
        var offline = Badge(150, Palette.TeamA, language.BindException(2, Ui.Text(20, Color.White).Sized(126, 25)));
        var rewardText = Ui.Text(20, Palette.Ink).Sized(256, 25);
        var reward = Badge(280, Palette.Amber, rewardText).Playing(Motions.Pulse);
        // The badges are placed on the card and not in the grid, so changing the order or the step
        // of the rows means moving them by hand. They come after the grid to lie over its tiles.
        var card = Ui.Plate(ModeWidth + 40, 440, radius: 36, opacity: 1).Named(Ui.DialogCard).At(395, -30).With(
            Placement.Grid([local, online, training], columns: 1, stepX: 0, stepY: 138).At(0, 2),
            offline.At(210, 58),
            reward.At(145, -80));
        // The panel doubles as a button: it fills the whole layout, takes Escape and is listed
        // with the open and close buttons below. It starts hidden.
        var panel = new Control("ModeChoice") { Size = Camera.Layout, Keys = [Key.Escape] }.Hidden()
            .With(Ui.Patch(Camera.Layout.X, Camera.Layout.Y, Palette.Ink.Faded(0.4f), radius: 0), card);

        return new PlayView(
            ButtonPlay: play,
            PlayAnimView: play,
            PlayAnim: Bounce,
            CurrentGameModeTxt: current,
            PlayModeCircles: [circle],
            GameModsColors: ModeColors,
            OpenClosePanelSelectGMButtons: [open, panel],
            SelectGMPanel: panel,
            PanelGMAppear: Motions.DialogIn,
            PanelGMDisappear: Motions.DialogOut,
            butPlayLocalGame: local,
            butPlayOnlineGame: online,
            butPlayTutorialGame: training,
            PlayTypeOfflineGO: offline,
            RewardForPassingGO: reward,
            TxtRewForPassing: rewardText);

        // The type's number picks the colour of the disc, so a new PlayType needs an entry in
        // ModeColors or this fails when the page is built.
        Button Mode(PlayType type, string glyph, TextPlaceMenu name, TextPlacePages about) =>
            Ui.Button(MenuUi.Tile(ModeWidth, 118).With(
                Ui.Patch(82, 82, ModeColors[(int)type]).At(-245, 0).With(Ui.Icon(glyph, 52, Palette.Ink)),
                language.Bind(name, MenuUi.Caption(34, 460)).At(48, 16),
                language.Bind(about, MenuUi.Aside(460, 28, 22, TextAlign.Left)).At(48, -23))).Named($"{type}");
    }

    /// <summary>
    /// Starts hidden, and the view hands it out so that the menu can show it when it applies.
    /// </summary>
    static Panel Badge(float width, Color color, Label text) => Ui.Patch(width, 36, color).Hidden().With(text);
}
