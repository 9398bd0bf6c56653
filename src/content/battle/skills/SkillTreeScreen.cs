using static Craterfall.Game.SkillTreeManager;

namespace Craterfall.Content;

/// <summary>The skill tree: the battle's panel and DP counter, or the menu's page.</summary>
/// <param name="Manager">On a node of its own, which must stay active.</param>
/// <param name="Counter">The DP counter, which opens the panel. The menu has no use for it.</param>
/// <param name="Panel">In the battle, a dialog. In the menu, the three branches side by side, 1,190 by 480.</param>
/// <param name="Popup">In the menu, what opens over the whole screen. In the battle it is already part of the panel.</param>
public sealed record SkillTreeScreen(SkillTreeManager Manager, Button Counter, Node Panel, Node Popup)
{
    const float Width = 1440;
    const float Height = 770;
    const float HeaderY = 325;

    public static SkillTreeScreen ForBattle() => Create(inMenu: false);

    public static SkillTreeScreen ForMenu() => Create(inMenu: true);

    static SkillTreeScreen Create(bool inMenu)
    {
        var prices = Tuning.Read<Prices>("skills");
        List<BranchCard> cards = [.. Enum.GetValues<SkillTreeMode>().Select(mode => new BranchCard(mode))];
        List<AbilityTile> tiles = [.. Enumerable.Range(0, Ability.Count).Select(index => new AbilityTile(index))];
        AbilityDialog about = new();

        var counter = DpCounter(out var points);
        var purse = Purse(out var pursePoints).At(480, HeaderY);
        var back = Ui.RoundButton("ui/left", 76, Key.Escape).Named("SkillsBack").At(-650, HeaderY);
        var infoMode = Ui.RoundButton("ui/info", 76).Named("SkillsInfo").At(650, HeaderY);
        var (title, branchName) = (Heading(), Heading());
        var infoShade = InfoShade(infoMode.LocalPosition);

        var branches = Placement.Grid([.. cards.Select(card => card.Button)], cards.Count, stepX: 410);
        var branch = new Node().With(infoShade, branchName, AbilityTile.Tree(tiles).At(0, -4));
        var choice = inMenu ? branches : new Node().With(title, branches.Scaled(1.12f).At(0, -42));
        var page = inMenu ? Dialog(branch, back) : branch.With(infoMode).Hidden().Playing(Motions.FadeIn);
        var panel = inMenu ? choice : Dialog(choice.Playing(Motions.FadeIn), page, purse, back).With(about.Dialog);

        SkillTreeManager manager = new()
        {
            MenuSkillTree = inMenu,
            ButOpenSkillTree = counter,
            CurrentDP = points,
            CurrentDPAtPanel = pursePoints,
            SkillTreePanel = panel,
            ButBack = back,
            TxtTitle = title,

            SkillTreeChooseMode = choice,
            ButSetPackDestroyer = cards[0].Button,
            ButSetPackDodger = cards[1].Button,
            ButSetPackChemist = cards[2].Button,
            TxtBranchName = [.. cards.Select(card => card.Name)],
            MainLockedGOs = [.. cards.Skip(1).Select(card => card.Lock)],
            MainLockedTxts = [.. cards.Skip(1).Select(card => card.LockText)],

            SkillTreeModeGO = page,
            TxtShownBranch = branchName,
            SkillTreeAbilitys = [.. tiles.Select(tile => tile.Button)],
            SkillTreeAbilitysImg = [.. tiles.Select(tile => tile.Icon)],
            SkillTreeLocks = [.. tiles.Select(tile => tile.Lock)],
            SkillTreeFills = [.. tiles.Select(tile => tile.Fill)],
            UpgTexts = [.. tiles.Select(tile => tile.Name)],
            UpgPrices = [.. tiles.Select(tile => tile.Price)],
            DestroyerSpritePack = cards[0].Icons,
            DodgerSpritePack = cards[1].Icons,
            ChemistSpritePack = cards[2].Icons,
            UpgDestroyerPrices = prices.Destroyer,
            UpgDodgerPrices = prices.Dodger,
            UpgChemisPrices = prices.Chemist,

            LockAppear = AbilityTile.LockAppear,
            LockHalfDisappear = AbilityTile.LockHalfDisappear,
            LockDisappear = AbilityTile.LockDisappear,
            SkillTreeFillingAnim = AbilityTile.Filling,
            SkillTreeFilledAnim = AbilityTile.Filled,
            NotEnoughtMoney = Refusal,

            ButSetInfoMode = infoMode,
            SkillTreeInfoBlack = infoShade,
            InfoPanel = about.Dialog,
            InfoIcon = about.Icon,
            InfoName = about.Name,
            InfoLvl = about.Level,
            InfoDescription = about.Description,
            ButInfoClose = about.Close,
            TxtInfoBack = about.CloseText,
            AbilityColors = [.. cards.SelectMany(card => card.NameColors)],
            AbilityTypesColors = AbilityDialog.LevelColors,
        };

        new Node("SkillTree").Add(manager);
        foreach (var (index, tile) in tiles.Index())
            tile.Button.Add(new SkillTreeToHold { ID = index, SkillTreeManager = manager });
        return new SkillTreeScreen(manager, counter, panel, inMenu ? new Node().With(page, about.Dialog) : about.Dialog);
    }

    static Clip Refusal { get; } = new(0.5f)
    {
        Track.Color(Track.Self, Palette.Cream, Palette.TeamA, (0, 1), (0.7f, 1), (1, 0)),
        Track.X(Track.Self, (0, 0), (0.12f, -9), (0.3f, 9), (0.5f, -6), (0.7f, 4), (1, 0)),
    };

    /// <summary>Undoes a refusal that the panel's closing cut short.</summary>
    static Clip Calm { get; } = new(0.1f)
    {
        Track.Color(Track.Self, Palette.Cream, Palette.TeamA, (0, 0)),
        Track.X(Track.Self, (0, 0)),
    };

    static Control Dialog(params IEnumerable<INodeHolder> content)
    {
        // The turn clock runs on while the player shops, so the card leaves it in sight.
        var dialog = Ui.Dialog(Width, Height, content).Playing(Motions.DialogIn);
        dialog.Find(Ui.DialogCard).At(0, -46);
        return dialog;
    }

    static Label Heading() => Ui.Text(52).Sized(640, 64).At(0, HeaderY);

    // The tree on its end says that it is more than a counter.
    static Button DpCounter(out Label points) => Ui.Button(Ui.Plate(236, 58).With(
        Ui.Icon("treasure/star", 40).At(-86, 1),
        Ui.Text(25, text: "DP:").At(-38, 0),
        points = Ui.Text(25, align: TextAlign.Left, text: "0").Sized(66, 30).At(23, 0),
        Ui.Patch(46, 46, Palette.Violet).At(89, 0).With(Ui.Icon("ui/skills", 32)))).Named("Skills").At(662, 394);

    static Panel Purse(out Label points) => Ui.Patch(210, 62, Palette.Ink).With(
        Ui.Icon("treasure/star", 42).At(-70, 1),
        new Node().At(22, 0).With(points = Ui.Text(28).Sized(135, 34).Playing(Calm)));

    /// <summary>Darkens the page and rings the button that did it, while taps explain rather than buy.</summary>
    static Node InfoShade(Vector2 button) => new Node().Hidden().Playing(Motions.FadeIn).With(
        Ui.Patch(Width - 6, Height - 6, Color.Black.Faded(0.45f), radius: 33),
        Ui.Patch(92, 92, Palette.Amber).At(button.X, button.Y - 1).Playing(Motions.Pulse));

    sealed record Prices(int[] Destroyer, int[] Dodger, int[] Chemist);
}
