/*
 * Holds what both sides wear, the slots last used and the picture tables, all in one State object
 * that Engine.Current hands out. InventoryManager writes the Own entries when a hat or an icon is
 * put on or taken off, while Hats and the item cards read the pictures. Init has to run before a
 * picture is looked up by index, because both lists are empty until then.
 */
using static Craterfall.Game.InventoryManager;

namespace Craterfall.Game;

/// <summary>What the two sides wear. It outlives the menu, so that the battle can dress them.</summary>
public static partial class EquipementManager
{
    /// <summary>The local player's entry in <see cref="HeadItemType"/> and <see cref="CurrentIcon"/>.</summary>
    public const int Own = 0;

    public const int Opponent = 1;

    /// <summary>The picture tables are filled.</summary>
    public static bool Inited => IconStandart is not null;

    /// <summary>
    /// Returned by reference, so that WearHat can assign to it and change State directly. Taking a
    /// hat off leaves the number as it was.
    /// </summary>
    public static ref int SlotEqHead => ref Values.SlotEqHead;
    public static ref int SlotEqHand => ref Values.SlotEqHand;
    public static ref int SlotEqLegs => ref Values.SlotEqLegs;
    public static ref int SlotUsedIcon => ref Values.SlotUsedIcon;
    public static ItemType[] HeadItemType => Values.HeadItemType;
    public static ItemIcon[] CurrentIcon => Values.CurrentIcon;

    /// <summary>By <see cref="ItemType"/>; the empty one has no picture.</summary>
    public static IReadOnlyList<Picture?> ItemSprites => Values.ItemSprites;

    public static IReadOnlyList<Picture> IconsSprites => Values.IconsSprites;
    public static Picture? IconStandart => Values.IconStandart;

    static State Values => Engine.Current.Statics<State>();

    public static void Init(IReadOnlyList<Picture?> itemSprites, IReadOnlyList<Picture> iconsSprites, Picture iconStandart) =>
        (Values.ItemSprites, Values.IconsSprites, Values.IconStandart) = (itemSprites, iconsSprites, iconStandart);

    /// <summary>
    /// The two tests come first so that neither an unfilled table nor entry 0 is read: Killer gives
    /// picture 5, Empty the standard one.
    /// </summary>
    public static Picture? GetAvatarkaSprite(ItemIcon icon) =>
        !Inited || icon == ItemIcon.Empty ? IconStandart : IconsSprites[(int)icon];

    public static ItemIcon GetRandomItemIcon() => AnyButEmpty<ItemIcon>();

    public static ItemType GetRandomItemType() => AnyButEmpty<ItemType>();

    /// <summary>
    /// Enum.GetValues sorts by value, so cutting the first entry drops Empty as long as that stays
    /// 0. Rarity plays no part.
    /// </summary>
    static T AnyButEmpty<T>() where T : struct, Enum => Engine.Current.Dice.Pick(Enum.GetValues<T>()[1..]);

    sealed class State
    {
        public readonly ItemType[] HeadItemType = new ItemType[2];
        public readonly ItemIcon[] CurrentIcon = new ItemIcon[2];
        public int SlotEqHead;
        public int SlotEqHand;
        public int SlotEqLegs;
        public int SlotUsedIcon;
        public IReadOnlyList<Picture?> ItemSprites = [];
        public IReadOnlyList<Picture> IconsSprites = [];
        public Picture? IconStandart;
    }
}
