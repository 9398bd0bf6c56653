/*
 * Shows newly granted items through a chest that the player holds open. Grant queues an item;
 * SetChestGOState(true) brings in the chest, and holding its opener long enough leads through
 * ChestOpenS2 and ShowOrHideItem(true) to RevealNext, which takes one item off its list. Closing
 * the item panel calls SetChestGOState again, so two hats and an icon make three rounds before the
 * chest stays away.
 */
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

/// <summary>The shut chest, which opens when it has been held for the length of its third clip.</summary>
/// <param name="ChestAnims">Appearing, idle, opening and opened.</param>
public sealed record ChestView(Node panelChestGO, IReadOnlyList<Clip> ChestAnims, Graphic ImgChestPreRarity, Control Opener);

/// <param name="ItemShowAnims">Appearing and disappearing.</param>
public sealed record RevealView(
    Node ItemShowGO,
    IReadOnlyList<Clip> ItemShowAnims,
    Button butCloseItemShowPanel,
    Sprite ImgItemToShow,
    Label TxtItemToShow,
    Label TxtRarity,
    Graphic ImgBGRarity,
    Graphic ImgBGBackRarity,
    Graphic ImgEffectRarity);

// New items are shown one at a time, hats first.
public sealed partial class MenuManager
{
    /// <summary>
    /// Each opens its panel to input once the appearing clip is over and shuts it again before the
    /// closing one, so that a press cannot cut into either.
    /// </summary>
    bool chestCanUseButtons, itemShowCanUseButtons;

    public required ChestView Chest { get; init; }
    public required RevealView Reveal { get; init; }

    public List<ItemType> ItemsToShow { get; } = [];
    public List<ItemIcon> IconsToShow { get; } = [];

    /// <summary>
    /// Only looks, and removes nothing; null when both lists are empty.
    /// </summary>
    ItemCard? NextToShow =>
        ItemsToShow is [var hat, ..] ? InventoryManager.CardOf(hat)
        : IconsToShow is [var icon, ..] ? InventoryManager.CardOf(icon)
        : null;

    /// <summary>Puts a hat into the inventory and in line to be shown, or says that there is no room for it.</summary>
    public bool Grant(ItemType hat, bool saveData) => Announce(InventoryManager.AddItem(hat, saveData), ItemsToShow, hat);

    public bool Grant(ItemIcon icon, bool saveData) => Announce(InventoryManager.AddIcon(icon, saveData), IconsToShow, icon);

    public void SetChestGOState(bool state)
    {
        chestCanUseButtons = Chest.panelChestGO.Active = false;
        if (!state)
            return;

        UpdateChestPreRarityColor();
        this.Open(Chest.panelChestGO, Chest.ChestAnims[0], () =>
        {
            chestCanUseButtons = true;
            // A press during the appearing clip was ignored, so the opener is asked for its
            // present state. If it is already held, opening starts at once; otherwise the idle
            // clip plays.
            ChestSetStateOpen(Chest.Opener.IsHeld);
        });
    }

    public void UpdateChestPreRarityColor()
    {
        if (NextToShow is { } next)
            Chest.ImgChestPreRarity.Color = next.Color;
    }

    public void ChestSetStateOpen(bool state)
    {
        if (!chestCanUseButtons)
            return;

        var clip = Chest.ChestAnims[state ? 2 : 1];
        Chest.panelChestGO.Play(clip);
        // Letting go early drops the pending opening, and the next press starts from the full clip
        // length: holding twice for 0.6 of a 1-second clip does not open the chest.
        CancelTimer(nameof(ChestOpenS2));
        if (state)
            StartTimer(nameof(ChestOpenS2), ChestOpenS2, clip.Length);
    }

    public void ChestOpenS2()
    {
        // Cleared first, or letting go now would put the idle clip in place of the closing one.
        chestCanUseButtons = false;
        AudioManager.PlaySound(AudioManager.SoundType.boxTaken);
        this.Close(Chest.panelChestGO, Chest.ChestAnims[3], () => ShowOrHideItem(state: true));
    }

    public void ShowOrHideItem(bool state)
    {
        if (state)
            RevealNext();
        else if (itemShowCanUseButtons)
            HideItem();
    }

    public void ShowPanelItemShow()
    {
        itemShowCanUseButtons = false;
        AudioManager.PlaySound(AudioManager.SoundType.healEffect);
        this.Open(Reveal.ItemShowGO, Reveal.ItemShowAnims[0], () => itemShowCanUseButtons = true);
    }

    bool Announce<T>(bool added, List<T> queue, T item)
    {
        if (added)
            queue.Add(item);
        else
            ShowCommentary(TextPlaceExceptionsMenu.message_FullInventory, 3);
        return added;
    }

    void RevealNext()
    {
        if (NextToShow is not { } item)
            return;

        // Follows the order in NextToShow, so that what is removed is the item just read.
        if (ItemsToShow.Count > 0)
            ItemsToShow.RemoveAt(0);
        else
            IconsToShow.RemoveAt(0);

        ShowPanelItemShow();
        Reveal.ImgItemToShow.Picture = item.Picture;
        (Reveal.TxtItemToShow.Text, Reveal.TxtRarity.Text) = (item.Name, item.RarityName);
        Reveal.ImgBGRarity.Color = Reveal.ImgEffectRarity.Color = item.Color;
        Reveal.ImgBGBackRarity.Color = item.DarkColor;
        Reveal.TxtItemToShow.Outline?.Color = item.DarkColor;
    }

    void HideItem()
    {
        itemShowCanUseButtons = false;
        // The lists are looked at only when the clip has ended, so an item granted meanwhile still
        // gets its turn.
        this.Close(Reveal.ItemShowGO, Reveal.ItemShowAnims[1], () => SetChestGOState(NextToShow is not null));
    }
}
