using static Craterfall.Game.InventoryManager;

namespace Craterfall.Game;

/// <summary>How each hat sits on a head, in the menu and in battle alike.</summary>
public static class Hats
{
    static readonly Dictionary<ItemType, (Vector2 Position, Vector2 Scale)> Fits = new()
    {
        [ItemType.MagicHat] = (new(0, 20), new(1)),
        [ItemType.EarflapsHat] = (new(-3, 3), new(1)),
        [ItemType.LongHat] = (new(-6, 7), new(1)),
        [ItemType.Halo] = (new(0, 13), new(1)),
        [ItemType.EvilHorns] = (new(0, 9), new(1)),
        [ItemType.Mask] = (new(0, -3), new(0.8f)),
        [ItemType.SantasHat] = (new(-4, 6), new(1)),
        [ItemType.CapEgi] = (new(0, 9), new(0.9f)),
        [ItemType.Sunglasses] = (new(0, -2), new(0.7f)),
        [ItemType.SchoolCap] = (new(3, 9), new(1.1f)),
        [ItemType.RegbiHelmet] = (new(0, 3), new(1)),
        [ItemType.PirateHat] = (new(0, 9), new(1.5f)),
        [ItemType.BuilderHelmet] = (new(1, 10), new(1)),
        [ItemType.BlackHat] = (new(0, 11), new(1)),
        [ItemType.Taqwacores] = (new(0, 9), new(1.5f)),
        [ItemType.PeaklessVisor] = (new(-2, 12), new(1)),
        [ItemType.Sombrero] = (new(0, 13), new(1.8f, 1.9f)),
        [ItemType.Bandana] = (new(-2.4f, 9), new(1)),
        [ItemType.Helmet] = (new(-1, 9), new(1)),
    };

    /// <summary>Shows a hat on a sprite that hangs at a head's centre. <see cref="ItemType.Empty"/> bares the head.</summary>
    public static void Wear(this Sprite headAcs, ItemType hat)
    {
        headAcs.Active = hat != ItemType.Empty;
        if (!Fits.TryGetValue(hat, out var fit))
            return;

        headAcs.Picture = EquipementManager.ItemSprites[(int)hat];
        (headAcs.LocalPosition, headAcs.LocalScale) = fit;
    }
}
