/*
 * Draws the hats or the icons into the slots. OpenInventory leads: it sets the category, has every
 * slot drawn from its item's card, marks the worn one and starts the rarity effects. The effects
 * come last because they read the rarities noted during drawing. A change to the collection goes
 * through OpenInventory again, so the view follows the data.
 */
namespace Craterfall.Game;

/// <summary>One of the twenty places that show the hats, or the icons.</summary>
public sealed record SlotView(
    Button Button, Graphic SlotMain, Sprite SlotCircle, Sprite SlotPicImg, Label SlotTxt, Node EqGO, Node SpecEffGO);

public sealed partial class InventoryManager
{
    public required Node InventoryGO { get; init; }
    public required Node CntItems { get; init; }
    public required Node CntTeam { get; init; }
    public required IReadOnlyList<SlotView> Slots { get; init; }

    /// <summary>What a hat lies on. An icon takes its place.</summary>
    public required Picture CircleSprite { get; init; }

    public required Color UnactiveColor { get; init; }

    /// <summary>Rare, epic and grand.</summary>
    public required IReadOnlyList<Clip> SpecEffAnims { get; init; }

    public InventoryCategory CurrentInventoryCategory { get; private set; }

    /// <summary>The rarity of each slot's hat, and of its icon, as last drawn.</summary>
    public Raritys[] ItemRarity { get; } = new Raritys[SlotCount];

    /// <summary>
    /// Refreshed only when icons are drawn, just as ItemRarity is only when hats are, so the array
    /// of the category not on show may be out of date.
    /// </summary>
    public Raritys[] IconRarity { get; } = new Raritys[SlotCount];

    /// <summary>Every item belongs to the one collection there is.</summary>
    public ItemCollectionType[] ItemCollection { get; } = new ItemCollectionType[SlotCount];

    public void SetInventoryGOState(bool state) => InventoryGO.Active = state;

    public void OpenInventory(InventoryCategory category)
    {
        // Must be set before EffectRaritys, which takes the category from here and not as a
        // parameter.
        CurrentInventoryCategory = category;
        CntTeam.Active = category == InventoryCategory.Team;
        CntItems.Active = !CntTeam.Active;
        SetAllSlots(category);
        SetEqSlots(category);
        EffectRaritys();
    }

    public void SetAllSlots(InventoryCategory category)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // Team and Statistics count as hats here, so opening the team draws the hat slots as
            // well.
            if (category == InventoryCategory.Icon)
                SetSlotIcon(SlotIcons[slot], slot);
            else
                SetSlotCustomizecion(SlotCustomizecion[slot], slot);
        }
    }

    /// <summary>
    /// With nothing worn the index is NoSlot, -1, which belongs to no slot.
    /// </summary>
    public void SetEqSlots(InventoryCategory category) => Slots.Select(slot => slot.EqGO).ShowOnly(WornSlot(category));

    public void SetSlotCustomizecion(ItemType item, int slot)
    {
        var hat = CardOf(item);
        (ItemRarity[slot], ItemCollection[slot]) = (hat.Rarity, ItemCollectionType.ORV);
        DrawSlot(Slots[slot], hat, circle: CircleSprite, onTop: hat.Picture);
        SetSlotTextCustomizecion(item, slot);
    }

    public void SetSlotIcon(ItemIcon item, int slot)
    {
        var icon = CardOf(item);
        (IconRarity[slot], ItemCollection[slot]) = (icon.Rarity, ItemCollectionType.ORV);
        // An icon fills the circle itself and leaves the upper picture empty. An empty slot has no
        // icon picture, so it falls back to the plain circle.
        DrawSlot(Slots[slot], icon, circle: icon.Picture ?? CircleSprite, onTop: null);
        SetSlotTextIcon(item, slot);
    }

    /// <summary>
    /// Looks the name up by item, so FillItemsTxt must have run, or the table is still empty.
    /// </summary>
    public void SetSlotTextCustomizecion(ItemType item, int slot) => Slots[slot].SlotTxt.Text = SlotCustimizeNames[(int)item];

    public void SetSlotTextIcon(ItemIcon item, int slot) => Slots[slot].SlotTxt.Text = SlotIconsNames[(int)item];

    public void EffectRaritys()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            var rarity = CurrentInventoryCategory == InventoryCategory.Icon ? IconRarity[index] : ItemRarity[index];
            // Empty slots count as Common and so stay without an effect, as do Blackmarket and
            // Event.
            slot.SpecEffGO.Active = rarity is >= Raritys.Rare and <= Raritys.Grand;
            // Counting from Rare turns Rare, Epic and Grand into clips 0, 1 and 2.
            if (slot.SpecEffGO.Active)
                slot.SpecEffGO.Play(SpecEffAnims[rarity - Raritys.Rare]);
        }
    }

    ItemCard CardIn(InventoryCategory category, int slot) =>
        category == InventoryCategory.Icon ? CardOf(SlotIcons[slot]) : CardOf(SlotCustomizecion[slot]);

    void DrawSlot(SlotView slot, ItemCard item, Picture circle, Picture? onTop)
    {
        // The picture alone decides whether a slot looks filled, so an item without one is drawn
        // as empty.
        var filled = item.Picture is not null;
        (slot.SlotCircle.Picture, slot.SlotPicImg.Picture) = (circle, onTop);
        (slot.SlotMain.Color, slot.SlotCircle.Color) = filled ? (item.Color, Color.White) : (UnactiveColor, UnactiveColor);
        // An empty slot's text fades with the alpha of UnactiveColor, to match its circle.
        slot.SlotTxt.Opacity = filled ? 1 : UnactiveColor.A;
    }
}
