/*
 * Ties each item to its saved code, its texts, its picture and the colours of its rarity. The enum
 * value is the index into every table by item, so their order must match the enum's. CardOf
 * gathers all that the slots and the panel show; it needs the three Fill methods and
 * EquipementManager.Init to have run, since the tables they fill start out empty.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

// Each item's code in the saved game, and its words and colours.
public sealed partial class InventoryManager
{
    public enum ItemCollectionType
    {
        ORV,
    }

    public static string CollectionText => $"{GetText(TextPlaceExceptionsMenu.inventory_collection)} «{ItemCollectionType.ORV}»";

    // By item.
    public required string[] SlotItemCodes { get; init; }
    public required string[] SlotIconCodes { get; init; }
    public string[] SlotCustimizeNames { get; private set; } = [];
    public string[] SlotCustomizeDescriptions { get; private set; } = [];
    public string[] SlotIconsNames { get; private set; } = [];
    public string[] SlotIconsDescriptions { get; private set; } = [];

    // By rarity.
    public required IReadOnlyList<Color> RarityColors { get; init; }
    public required IReadOnlyList<Color> RarityDarkColors { get; init; }
    public string[] SlotRuRaritys { get; private set; } = [];

    /// <summary>
    /// Codes stand in a row without separators. If the width were 2, index 3 would replace
    /// characters 6 and 7. The new code must have the same width, or all later slots shift, and the
    /// text must reach that far, or Remove throws.
    /// </summary>
    public static string ChangeItemCodeTo(int index, string value, string itemCodeTo) =>
        value.Remove(SavedRecord.CodeWidth * index, SavedRecord.CodeWidth).Insert(SavedRecord.CodeWidth * index, itemCodeTo);

    /// <summary>
    /// Here a slot takes a single character, so the status must be one character long too.
    /// </summary>
    public static string ChangeItemEquipedTo(int index, string value, string eqStatus) =>
        value.Remove(index, 1).Insert(index, eqStatus);

    public string GetItemCodeByItem(ItemType item) => SlotItemCodes[(int)item];

    public string GetIconCodeByItem(ItemIcon item) => SlotIconCodes[(int)item];

    /// <summary>
    /// An unknown code gives -1, which is raised to 0, so the slot reads as Empty.
    /// </summary>
    public ItemType FindItemByCode(string code) => (ItemType)Math.Max(0, Array.IndexOf(SlotItemCodes, code));

    public ItemIcon FindIconByCode(string code)
    {
        var index = Array.IndexOf(SlotIconCodes, code);
        if (index < 0)
            Log.Write($"{code}: not found");
        return (ItemIcon)Math.Max(0, index);
    }

    public ItemCard CardOf(ItemType hat) => Card(
        EquipementManager.ItemSprites[(int)hat],
        SlotCustimizeNames[(int)hat],
        SlotCustomizeDescriptions[(int)hat],
        GetRarityByItem(hat));

    /// <summary>
    /// The list of icon pictures has no null entries, so the empty icon is given its missing
    /// picture here. For hats the table itself holds the null.
    /// </summary>
    public ItemCard CardOf(ItemIcon icon) => Card(
        icon == ItemIcon.Empty ? null : EquipementManager.IconsSprites[(int)icon],
        SlotIconsNames[(int)icon],
        SlotIconsDescriptions[(int)icon],
        GetRarityByIcon(icon));

    static (string[] Names, string[] Descriptions) Texts<T>(Func<int, string> text) where T : struct, Enum
    {
        // Names and descriptions alternate: Halo, 4, has its name at 8 and its description at 9.
        // Counting up from 0 works only while the enum's values have no gaps.
        var items = Enumerable.Range(0, Enum.GetValues<T>().Length).ToList();
        return ([.. items.Select(i => text(2 * i))], [.. items.Select(i => text(2 * i + 1))]);
    }

    void FillItemsTxt() => (SlotCustimizeNames, SlotCustomizeDescriptions) = Texts<ItemType>(GetItemText);

    void FillIconsTxt() => (SlotIconsNames, SlotIconsDescriptions) = Texts<ItemIcon>(GetIconText);

    /// <summary>
    /// The texts must follow rarity_Common in the order of Raritys: Grand is the third after it.
    /// </summary>
    void FillRaritysTxt() =>
        SlotRuRaritys = [.. Enum.GetValues<Raritys>().Select(rarity => GetText(TextPlacePages.rarity_Common + (int)rarity))];

    ItemCard Card(Picture? picture, string name, string description, Raritys rarity)
    {
        var index = (int)rarity;
        return new(picture, name, description, rarity, SlotRuRaritys[index], RarityColors[index], RarityDarkColors[index]);
    }

    /// <summary>All that is shown of a hat or an icon. An empty slot's has no picture.</summary>
    public sealed record ItemCard(
        Picture? Picture, string Name, string Description, Raritys Rarity, string RarityName, Color Color, Color DarkColor);
}
