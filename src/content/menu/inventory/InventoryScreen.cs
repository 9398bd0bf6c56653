/*
 * Builds the dressing room in its constructor and hands the widgets to an InventoryManager, which
 * works them from then on. The grid of slots and the team's page lie at the same place in the
 * sheet, and the manager gets both so that it can show one or the other. HeroPoint and Close have
 * initialisers, which run before the constructor's body, so the stage and the sheet can already
 * use them. The tabs take their colours from the manager's current category.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Content;

/// <summary>The dressing room: the stickman at the left, and the slots or the team's names at the right.</summary>
sealed class InventoryScreen
{
    /// <summary>
    /// Shared by the slot grid and the team's page, so that they take up the same ground.
    /// </summary>
    const float ContentX = 218;
    const int LongestName = 12;

    public InventoryScreen(LanguageManager language, Sprite hat)
    {
        var tables = Tuning.Read<Tables>("inventory");
        List<SlotView> slots = [.. Enumerable.Range(0, SlotCount).Select(InventorySlot.Create)];
        List<InputField> names =
            [.. Enumerable.Range(0, ORVManager.NamedStickmans).Select(i => Ui.Field(340, LongestName).Named($"Name{i}"))];
        var grid = Placement.Grid([.. slots.Select(slot => slot.Button)], columns: 5, stepX: 206, stepY: 170).At(ContentX, -48);
        var team = new Node().At(ContentX, -48).With(
            language.Bind(TextPlaceMenu.menu_profile_TeamDesc, Ui.Text(40).Sized(900, 50)).At(0, 276),
            Placement.Grid([.. names.Select(Recruit)], columns: 2, stepX: 516, stepY: 186).At(0, -58));
        // The order must follow InventoryCategory, since the list is looked up by it: a new
        // category needs its tab at the matching place.
        Tabs =
        [
            Tab(InventoryCategory.Customization, language.Bind(TextPlaceMenu.menu_profile_Customization, TabWord())),
            Tab(InventoryCategory.Team, language.Bind(TextPlaceMenu.menu_profile_Team, TabWord())),
            Tab(InventoryCategory.Icon, language.Bind(TextPlaceMenu.menu_profile_Icons, TabWord())),
            Tab(InventoryCategory.Statistics, language.Bind(TextPlaceMenu.menu_Statistics, TabWord())),
        ];
        var tabs = Placement.Grid(Tabs, Tabs.Count, stepX: 234).At(172, 349);
        var stage = Actors.Stage(420, 762, ground: -270, HeroPoint).At(-516, 0);

        // SectionSlotType gets one entry for each slot, so the two lists keep the same length. The
        // hat is the sprite given to the constructor, not one made here.
        Manager = new InventoryManager
        {
            InventoryGO = MenuUi.Sheet(1500, 810, Close, stage, tabs, grid, team).Playing(Motions.DialogIn),
            CntItems = grid,
            CntTeam = team,
            Slots = slots,
            SectionSlotType = [.. slots.Select(_ => InventoryManager.ItemSlotType.HeadSkin)],
            CircleSprite = Art.Get("menu/disc"),
            UnactiveColor = Palette.Violet.Faded(0.3f),
            SpecEffAnims = InventorySlot.Glitter,
            Info = ItemInfoDialog.Create(),
            StickmanMainHeadWear = hat,
            StickmansNames = names,
            LatinNames = tables.LatinNames,
            CyrillicNames = tables.CyrillicNames,
            SlotItemCodes = tables.HatCodes,
            SlotIconCodes = tables.IconCodes,
            RarityColors = RarityLooks.Bright,
            RarityDarkColors = RarityLooks.Dark,
        };
    }

    public InventoryManager Manager { get; }
    public Node HeroPoint { get; } = Actors.Spot(-48, -276, size: 3);
    public Button Close { get; } = MenuUi.CloseButton("CloseInventory");

    /// <summary>By <see cref="InventoryCategory"/>.</summary>
    public IReadOnlyList<Button> Tabs { get; }

    static Label TabWord() => Ui.Text(27).Sized(196, 34);

    /// <summary>
    /// Looks the hat up afresh at each call, so the recruits keep up when the player changes his
    /// own.
    /// </summary>
    static void WearOwnHat(StickmanFigure figure) => figure.Wearing(EquipementManager.HeadItemType[EquipementManager.Own]);

    /// <summary>
    /// The stickman's spot is 138 below the centre of a mask that reaches only 67 down, so his
    /// lower part is cut off and the tile shows a portrait. Numbers count from 1, so index 0 reads
    /// "№ 1".
    /// </summary>
    static Panel Recruit(InputField name, int index) => MenuUi.Tile(494, 162).With(
        new Mask { Radius = 18 }.Sized(104, 134).At(-181, 0).With(
            Ui.Patch(104, 134, RarityLooks.Bright[0], radius: 0),
            Actors.Spot(0, -138, size: 1.55f).With(Actors.Idle(Palette.TeamA).Following(WearOwnHat))),
        Ui.Text(24, Palette.Amber, TextAlign.Left, $"№ {index + 1}").Sized(330, 30).At(58, 42),
        name.At(58, -14).With(Ui.Icon("ui/pencil", 26, Palette.Lilac).At(140, 0)));

    Button Tab(InventoryCategory category, Label word)
    {
        var face = Ui.Patch(220, 62, Palette.Tile, radius: 20).With(word);
        return Ui.Button(face).Named($"{category}Tab").Following(_ =>
        {
            // Manager is still null while the tabs are being built. It is read when this callback
            // runs, which must not be before the constructor has assigned it.
            var chosen = Manager.CurrentInventoryCategory == category;
            (face.Color, word.Color) = chosen ? (Palette.Violet, Palette.Amber) : (Palette.Tile, Palette.Lilac);
        });
    }

    /// <summary>
    /// The shape in which the "inventory" tuning is read: codes for the hats and icons on offer,
    /// and names in two alphabets.
    /// </summary>
    sealed record Tables(string[] HatCodes, string[] IconCodes, string[] LatinNames, string[] CyrillicNames);
}
