using static Craterfall.Game.InventoryManager;

namespace Craterfall.Content;

/// <summary>The pictures of all that can be worn, which both scenes need.</summary>
static class Wardrobe
{
    public static void Stock() => EquipementManager.Init(
        [.. Enum.GetValues<ItemType>().Select(hat => hat == ItemType.Empty ? null : Art.Get("hats", hat))],
        [.. Enum.GetValues<ItemIcon>().Select(icon => Art.Get("avatars", icon))],
        Art.Get("avatars", ItemIcon.Empty));
}
