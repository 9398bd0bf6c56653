using static Craterfall.Game.InventoryManager;

namespace Craterfall.Game;

/// <summary>How each hat sits on a head, in the menu and in battle alike.</summary>
public static class Hats
{
    /// <summary>The table's positions are in head units: a head's radius is 3.75 of them, 15 of the figure's.</summary>
    const float HeadUnit = 4;

    static readonly Dictionary<ItemType, (Vector2 Position, Vector2 Scale)> Fits = new()
    {
        [ItemType.MagicHat] = (new(0, 5), new(1)),
        [ItemType.EarflapsHat] = (new(-0.4f, 0.5f), new(1)),
        [ItemType.LongHat] = (new(-1.4f, 1.7f), new(1)),
        [ItemType.Halo] = (new(0, 3), new(1)),
        [ItemType.EvilHorns] = (new(0, 2), new(1)),
        [ItemType.Mask] = (new(0.2f, -0.5f), new(0.8f)),
        [ItemType.SantasHat] = (new(-1.3f, 2), new(1)),
        [ItemType.CapEgi] = (new(0.1f, 1.7f), new(0.9f)),
        [ItemType.Sunglasses] = (new(0, -0.5f), new(0.65f)),
        [ItemType.SchoolCap] = (new(1, 2.3f), new(1.1f)),
        [ItemType.RegbiHelmet] = (new(0, 0.8f), new(1)),
        [ItemType.PirateHat] = (new(0, 2), new(1.5f)),
        [ItemType.BuilderHelmet] = (new(0.3f, 2), new(1)),
        [ItemType.BlackHat] = (new(0, 2.1f), new(1)),
        [ItemType.Taqwacores] = (new(0, 1.3f), new(1.5f)),
        [ItemType.PeaklessVisor] = (new(-0.4f, 2.4f), new(1)),
        [ItemType.Sombrero] = (new(0, 3), new(1.8f, 1.9f)),
        [ItemType.Bandana] = (new(-0.45f, 2), new(0.9f)),
        [ItemType.Helmet] = (new(-0.25f, 1.7f), new(1)),
    };

    /// <summary>Shows a hat on a sprite that hangs at a head's centre. <see cref="ItemType.Empty"/> bares the head.</summary>
    public static void Wear(this Sprite headAcs, ItemType hat)
    {
        headAcs.Active = hat != ItemType.Empty;
        if (!Fits.TryGetValue(hat, out var fit))
            return;

        headAcs.Picture = EquipementManager.ItemSprites[(int)hat];
        (headAcs.LocalPosition, headAcs.LocalScale) = (fit.Position * HeadUnit, fit.Scale);
    }
}
