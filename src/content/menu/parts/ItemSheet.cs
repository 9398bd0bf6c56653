/*
 * Lays out the frame of an item dialog: the constructor puts the showcase on the left, the name
 * and collection on the right, and the caller's content on the same sheet. The caller then fills
 * in the item through the properties, whose nodes are already in place.
 */
namespace Craterfall.Content;

/// <summary>A dialog about one item: its picture on its rarity's colour, and its words and buttons to the right.</summary>
sealed class ItemSheet
{
    /// <summary>The middle of the column of words.</summary>
    public const float TextX = 195;

    public const float ButtonsY = -150;

    /// <summary>
    /// Property initialisers run before this body, so Ground, Picture, Rarity and the other nodes
    /// exist by the time they are placed.
    /// </summary>
    public ItemSheet(string closeName, params IEnumerable<INodeHolder> content)
    {
        Close = MenuUi.CloseButton(closeName);
        var showcase = new Mask { Radius = 26 }.Sized(370, 412).With(
            Ground,
            MenuUi.Rays(560, Color.White.Faded(0.6f)).At(0, 30),
            Disc.At(0, 30),
            Picture.At(0, 30),
            Ui.Patch(370, 66, Palette.Ink.Faded(0.55f), radius: 0).At(0, -173).With(Rarity));
        // Both labels start at x = -75: Name is 470 wide around 160, Collection 540 wide around
        // 195. Name is the narrower so that it ends at 395, short of the close button centred at
        // 454.
        Dialog = MenuUi.Sheet(
            1020, 460, Close, [showcase.At(-301, 0), Name.At(TextX - 35, 162), Collection.At(TextX, 108), .. content])
            .Playing(Motions.DialogIn);
    }

    public Control Dialog { get; }
    public Button Close { get; }
    public Panel Ground { get; } = Ui.Patch(370, 412, Color.White, radius: 0);
    public Sprite Disc { get; } = new Sprite(Art.Get("menu/disc")).Sized(280, 280);
    public Sprite Picture { get; } = MenuUi.Frame(200);
    public Label Rarity { get; } = Ui.Text(32, Color.White).Sized(330, 40);
    public Label Name { get; } = MenuUi.Caption(50, 470);
    public Label Collection { get; } = MenuUi.Aside(540, 30, 24, TextAlign.Left);
}
