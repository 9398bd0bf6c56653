namespace Craterfall.Game;

// These values travel to the other player and pick the saved game's codes, so new ones go at the end.
public sealed partial class InventoryManager
{
    /// <summary>The hats.</summary>
    public enum ItemType
    {
        Empty,
        MagicHat,
        EarflapsHat,
        LongHat,
        Halo,
        EvilHorns,
        Mask,
        SantasHat,
        CapEgi,
        Sunglasses,
        SchoolCap,
        RegbiHelmet,
        PirateHat,
        BuilderHelmet,
        BlackHat,
        Taqwacores,
        PeaklessVisor,
        Sombrero,
        Bandana,
        Helmet,
    }

    /// <summary>The avatars.</summary>
    public enum ItemIcon
    {
        Empty,
        Newbie,
        Soldier,
        General,
        Marshal,
        Killer,
        Traitor,
        Sniper,
        Cleaner,
        Dominator,
        Destroyer,
        LastHero,
        Professional,
        Experienced,
        Trendy,
        Fashionista,
    }
}
