/*
 * Sorts hats and icons into rarities and draws from them with the engine's dice. A draw first
 * needs a rarity, either given by the caller or reached in stages by percentages, and
 * Catalogue.Draw then picks an item from that group. DrawSeveral repeats the staged draw and
 * raises the chances of the last one if luck has been poor.
 */
namespace Craterfall.Game;

// The rarity of everything, and the draws that make new items. No draw changes the collection.
public sealed partial class InventoryManager
{
    static readonly Catalogue<ItemType> AllHats = new(Fallback: ItemType.EarflapsHat, new()
    {
        [Raritys.Common] =
        [
            ItemType.EarflapsHat, ItemType.LongHat, ItemType.CapEgi, ItemType.BuilderHelmet, ItemType.BlackHat,
            ItemType.PeaklessVisor, ItemType.Bandana, ItemType.Helmet,
        ],
        [Raritys.Rare] = [ItemType.Halo, ItemType.EvilHorns, ItemType.Mask, ItemType.SchoolCap, ItemType.PirateHat],
        [Raritys.Epic] = [ItemType.MagicHat, ItemType.Taqwacores, ItemType.Sombrero],
        [Raritys.Grand] = [ItemType.RegbiHelmet],
        [Raritys.Blackmarket] = [ItemType.Sunglasses],
        [Raritys.Event] = [ItemType.SantasHat],
    });

    /// <summary>
    /// There is no Event group here, so a draw of that rarity gives Soldier.
    /// </summary>
    static readonly Catalogue<ItemIcon> AllIcons = new(Fallback: ItemIcon.Soldier, new()
    {
        [Raritys.Common] =
            [ItemIcon.Newbie, ItemIcon.Soldier, ItemIcon.General, ItemIcon.Sniper, ItemIcon.Dominator, ItemIcon.Experienced],
        [Raritys.Rare] = [ItemIcon.Killer, ItemIcon.Traitor, ItemIcon.Fashionista],
        [Raritys.Epic] = [ItemIcon.Cleaner, ItemIcon.Destroyer, ItemIcon.Professional],
        [Raritys.Grand] = [ItemIcon.Marshal, ItemIcon.LastHero],
        [Raritys.Blackmarket] = [ItemIcon.Trendy],
    });

    /// <summary>
    /// The order carries meaning: a staged draw turns the number of passed percentages into a
    /// rarity, and the colours, names and effect clips are found by the same number. Common has to
    /// stay 0.
    /// </summary>
    public enum Raritys
    {
        Common,
        Rare,
        Epic,
        Grand,
        Blackmarket,
        Event,
    }

    public static Raritys GetRarityByItem(ItemType itemType) => AllHats.RarityOf(itemType);

    public static Raritys GetRarityByIcon(ItemIcon iconType) => AllIcons.RarityOf(iconType);

    /// <summary>The list must leave some hat of the rarity free.</summary>
    public static ItemType RollItemByRarity(Raritys rarity, params ItemType[] noDublicatesList) =>
        AllHats.Draw(rarity, noDublicatesList);

    public static ItemIcon RollIconByRarity(Raritys rarity, params ItemIcon[] noDublicatesList) =>
        AllIcons.Draw(rarity, noDublicatesList);

    /// <summary>
    /// Each percentage is tried only after the one before it has been passed. With 50, 20 and 5,
    /// throws of 30 and 40 pass the first and fail the second, which gives Rare. Three percentages
    /// reach Grand at most, so Blackmarket and Event hats never come from here.
    /// </summary>
    public static ItemType RollItem(float procent_rare, float procent_epic, float procent_grand) =>
        AllHats.DrawInStages([procent_rare, procent_epic, procent_grand]);

    public static ItemIcon RollIcon(float procent_rare, float procent_epic, float procent_grand) =>
        AllIcons.DrawInStages([procent_rare, procent_epic, procent_grand]);

    /// <summary>
    /// The draws do not look at one another's results or at the collection, so the same hat may
    /// come twice.
    /// </summary>
    public static ItemType[] RollItems(int count, float[] chanses, float[] chansesGarant) =>
        AllHats.DrawSeveral(count, chanses, chansesGarant);

    public static ItemIcon[] RollIcons(int count, float[] chanses, float[] chansesGarant) =>
        AllIcons.DrawSeveral(count, chanses, chansesGarant);

    /// <param name="Fallback">What a rarity that has no items gives.</param>
    sealed record Catalogue<T>(T Fallback, Dictionary<Raritys, T[]> ByRarity) where T : struct, Enum
    {
        /// <summary>
        /// An item in no group, such as Empty, finds nothing, and the default key is Common.
        /// </summary>
        public Raritys RarityOf(T item) => ByRarity.FirstOrDefault(group => group.Value.Contains(item)).Key;

        /// <summary>
        /// Taken items are left out before the pick: Epic without MagicHat leaves Taqwacores and
        /// Sombrero.
        /// </summary>
        public T Draw(Raritys rarity, T[] taken) =>
            ByRarity.TryGetValue(rarity, out var items) ? Engine.Current.Dice.Pick([.. items.Except(taken)]) : Fallback;

        /// <summary>Starts at Common, and climbs one rarity for each percentage that it passes in a row.</summary>
        public T DrawInStages(float[] chances) =>
            Draw((Raritys)chances.TakeWhile(chance => Engine.Current.Dice.Range(0, 100) < chance).Count(), taken: []);

        /// <summary>After nothing but common items, the last draw has the better chances.</summary>
        public T[] DrawSeveral(int count, float[] chances, float[] guaranteed)
        {
            List<T> drawn = [];
            while (drawn.Count < count)
            {
                // With a count of 3, the third draw is owed if the first two were common. A single
                // draw is never owed, and an owed one can still end as Common if it fails its
                // first percentage.
                var isOwed = count > 1 && drawn.Count == count - 1 && drawn.TrueForAll(item => RarityOf(item) == Raritys.Common);
                drawn.Add(DrawInStages(isOwed ? guaranteed : chances));
            }

            return [.. drawn];
        }
    }
}
