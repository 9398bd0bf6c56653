using static Craterfall.Game.EquipementManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

public sealed partial class InventoryManager
{
    const char Worn = 'e';
    const char Unworn = 'u';

    /// <summary>1 marks the slot of the worn hat, 0 every other.</summary>
    readonly int[] eqSlots = new int[SlotCount];

    /// <summary>By <see cref="ItemSlotType"/>: entry 0 holds the slot of the hat worn on the head.</summary>
    readonly int[] skinEq = new int[Enum.GetValues<ItemSlotType>().Length];

    int eqIcon = NoSlot;

    /// <summary>Where an item is worn. Every hat slot is for the head.</summary>
    public enum ItemSlotType
    {
        HeadSkin,
        RipSkin,
        HammerSkin,
    }

    public required Sprite StickmanMainHeadWear { get; init; }

    /// <summary>What each hat slot dresses.</summary>
    public required IReadOnlyList<ItemSlotType> SectionSlotType { get; init; }

    /// <summary>Wears the hat of a slot, or takes it off if it is worn.</summary>
    public void EquipItem(int Slot, bool saveData)
    {
        if (SlotCustomizecion[Slot] == ItemType.Empty)
            return;

        WearHat(eqSlots[Slot] == 1 ? NoSlot : Slot);
        if (Multiplayer)
            PropertyValue[SavedRecord.HatSlots] = string.Concat(eqSlots.Select(mark => mark == 1 ? Worn : Unworn));
        FinishEquipping(InventoryCategory.Customization, saveData);
    }

    /// <summary>Wears the icon of a slot, or takes it off if it is worn.</summary>
    public void EquipIcon(int slot, bool saveData)
    {
        WearIcon(slot == eqIcon ? NoSlot : slot);
        SlotUsedIcon = slot;
        if (Multiplayer)
            SavedRecord.SetValue(SavedRecord.IconSlots, eqIcon);
        FinishEquipping(InventoryCategory.Icon, saveData);
    }

    int WornSlot(InventoryCategory category) => category == InventoryCategory.Icon ? eqIcon : WornHat;

    int WornHat => Array.IndexOf(eqSlots, 1);

    void LoadWorn()
    {
        var flags = PropertyValue[SavedRecord.HatSlots];
        WearHat(Enumerable.Range(0, Math.Min(SlotCount, flags.Length))
            .LastOrDefault(slot => flags[slot] == Worn && SlotCustomizecion[slot] != ItemType.Empty, NoSlot));
        WearIcon(SavedRecord.Value(SavedRecord.IconSlots));
    }

    void WearHat(int slot)
    {
        var changed = slot == NoSlot ? WornHat : slot;
        Array.Clear(eqSlots);
        if (slot != NoSlot)
            eqSlots[slot] = 1;

        var hat = slot == NoSlot ? ItemType.Empty : SlotCustomizecion[slot];
        StickmanMainHeadWear.Wear(hat);
        if (changed != NoSlot && SectionSlotType[changed] != ItemSlotType.HeadSkin)
            return;

        HeadItemType[Own] = hat;
        if (slot != NoSlot)
            skinEq[(int)ItemSlotType.HeadSkin] = SlotEqHead = slot;
    }

    void WearIcon(int slot)
    {
        eqIcon = slot;
        CurrentIcon[Own] = slot == NoSlot ? ItemIcon.Empty : SlotIcons[SlotUsedIcon = slot];
        MenuProfile.PlayerIMG.Picture = GetAvatarkaSprite(CurrentIcon[Own]);
    }

    void FinishEquipping(InventoryCategory category, bool saveData)
    {
        SaveIf(saveData);
        SetEqSlots(category);
        SetStateItemInfoPanel(state: false);
    }
}
