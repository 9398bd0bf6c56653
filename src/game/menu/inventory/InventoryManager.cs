/*
 * Owns the slots of hats and icons and keeps the saved record in step with them.
 * InitInventoryManager fills the texts and binds the buttons, and must run before any slot is
 * drawn. LoadInventoryData then reads the record into the arrays. Later changes set the array
 * first and go through Store, which writes the code, redraws the view and updates the counts,
 * while SaveIf decides whether the data is saved at once.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>The player's collection of hats and icons, and the names of the team.</summary>
public sealed partial class InventoryManager : MenuComponent
{
    public const int SlotCount = 20;
    /// <summary>
    /// Equal to what Array.IndexOf gives for a miss, which WornHat and Add rely on.
    /// </summary>
    public const int NoSlot = -1;

    public enum InventoryCategory
    {
        Customization,
        Team,
        Icon,
        Statistics,
    }

    public ItemType[] SlotCustomizecion { get; } = new ItemType[SlotCount];
    public ItemIcon[] SlotIcons { get; } = new ItemIcon[SlotCount];

    public void InitInventoryManager()
    {
        FillItemsTxt();
        FillIconsTxt();
        FillRaritysTxt();
        SetStateItemInfoPanel(state: false);
        Slots.Select(slot => slot.Button).OnClick(slot => ShowItemInfo(CurrentInventoryCategory, slot));
        BindItemInfo();
        foreach (var field in StickmansNames)
            field.Changed += SetExitSaveReminder;
    }

    public void LoadInventoryData()
    {
        // Done offline too, so that no hat counts as worn until LoadWorn has read the record.
        Array.Clear(eqSlots);
        LoadNames();
        if (!Multiplayer)
            return;

        LoadSlots(SavedRecord.HatSlots, SlotCustomizecion, FindItemByCode, GetItemCodeByItem);
        LoadSlots(SavedRecord.IconSlots, SlotIcons, FindIconByCode, GetIconCodeByItem);
        // Comes after both arrays are filled, because it ignores a worn mark on an empty slot and
        // looks the worn icon up by its slot.
        LoadWorn();
    }

    /// <summary>False when every slot is full.</summary>
    public bool AddItem(ItemType item, bool alsoSaveData) =>
        Add(SlotCustomizecion, slot => SetItemInInventoryTo(slot, item, alsoSaveData: false), alsoSaveData);

    /// <summary>
    /// The array is set while the code is being worked out, so Store already redraws with the new
    /// icon.
    /// </summary>
    public bool AddIcon(ItemIcon icon, bool alsoSaveData) =>
        Add(SlotIcons, slot => Store(SavedRecord.IconSlots, slot, GetIconCodeByItem(SlotIcons[slot] = icon)), alsoSaveData);

    /// <summary>Asked about the empty hat, it tells whether a slot is free.</summary>
    public bool HasItem(ItemType item) => SlotCustomizecion.Contains(item);

    public void SetItemInInventoryTo(int index, ItemType item, bool alsoSaveData)
    {
        // Must precede Store, which draws and counts from this array.
        SlotCustomizecion[index] = item;
        Store(SavedRecord.HatSlots, index, GetItemCodeByItem(item));
        SaveIf(alsoSaveData);
    }

    public void CountOpenedItems() =>
        ShowCount(0, TextPlaceMenu.menu_profile_CustomizationDesc, SlotCustomizecion.Count(hat => hat != ItemType.Empty));

    public void CountOpenedIcons() =>
        ShowCount(1, TextPlaceMenu.menu_profile_IconsDesc, SlotIcons.Count(icon => icon != ItemIcon.Empty));

    /// <summary>Brings the profile's counts and the statistics' up to date.</summary>
    public void CountOwned()
    {
        CountOpenedItems();
        CountOpenedIcons();
        StatsManager.UpdateItemsInfo(SlotCustomizecion, SlotIcons);
    }

    static void LoadSlots<T>(int entry, T[] slots, Func<string, T> find, Func<T, string> codeOf) where T : struct
    {
        // A record of 12 codes fills slots 0 to 11, the other 8 become empty, and their codes are
        // appended. Without that, ChangeItemCodeTo would reach past the end of the text when one
        // of them is filled.
        var codes = SavedRecord.Codes(entry);
        for (var i = 0; i < SlotCount; i++)
            slots[i] = i < codes.Length ? find(codes[i]) : default;

        // A record with fewer slots grows to the full number, so that each of them can be written.
        PropertyNames[entry] += string.Concat(slots.Skip(codes.Length).Select(codeOf));
    }

    bool Add<T>(T[] slots, Action<int> put, bool saveData) where T : struct, Enum
    {
        // The default value is Empty, so this finds the first free slot. The callers store without
        // saving, which leaves one save at the end; that save is made even when no slot was free.
        var freeSlot = Array.IndexOf(slots, default);
        if (freeSlot != NoSlot)
            put(freeSlot);
        SaveIf(saveData);
        return freeSlot != NoSlot;
    }

    void Store(int entry, int slot, string code)
    {
        // Offline only the array and the view change, and the record stays as it is.
        if (Multiplayer)
            PropertyNames[entry] = ChangeItemCodeTo(slot, PropertyNames[entry], code);
        OpenInventory(CurrentInventoryCategory);
        CountOwned();
    }

    void ShowCount(int place, TextPlaceMenu caption, int count) =>
        MenuProfile.ProfileOpenedTxts[place].Text = $"{LanguageStaticManager.GetText(caption)} {count}";

    void SaveIf(bool saveData)
    {
        if (saveData)
            ServicesMenuManager.SaveCurrentData();
    }
}
