using static Craterfall.Game.EquipementManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

public sealed partial class InventoryManager
{
    const char Worn = 'e';
    const char Unworn = 'u';

    int eqHat = NoSlot;
    int eqIcon = NoSlot;

    /// <summary>Where an item is worn. Every hat slot is for the head.</summary>
    public enum ItemSlotType
    {
        HeadSkin,
        RipSkin,
        HammerSkin,
    }

    public required Sprite StickmanMainHeadWear { get; init; }

    /// <summary>Wears the hat of a slot, or takes it off if it is worn.</summary>
    public void EquipItem(int Slot, bool saveData)
    {
        if (SlotCustomizecion[Slot] == ItemType.Empty)
            return;

        WearHat(Slot == eqHat ? NoSlot : Slot);
        if (Multiplayer)
            PropertyValue[SavedRecord.HatSlots] =
                string.Concat(Enumerable.Range(0, SlotCount).Select(i => i == eqHat ? Worn : Unworn));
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

    int WornSlot(InventoryCategory category) => category == InventoryCategory.Icon ? eqIcon : eqHat;

    void LoadWorn()
    {
        var flags = PropertyValue[SavedRecord.HatSlots];
        WearHat(Enumerable.Range(0, Math.Min(SlotCount, flags.Length))
            .LastOrDefault(slot => flags[slot] == Worn && SlotCustomizecion[slot] != ItemType.Empty, NoSlot));
        WearIcon(SavedRecord.Value(SavedRecord.IconSlots));
    }

    void WearHat(int slot)
    {
        eqHat = slot;
        HeadItemType[Own] = slot == NoSlot ? ItemType.Empty : SlotCustomizecion[SlotEqHead = slot];
        StickmanMainHeadWear.Wear(HeadItemType[Own]);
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
