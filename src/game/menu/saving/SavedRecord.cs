using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

/// <summary>
/// The saved game's text, and the three lists of <see cref="ORVManager"/> that hold it while the game runs. Entries are
/// separated by "|", and each is "value", "name:value" or "name:value:additional".
/// </summary>
public static partial class SavedRecord
{
    public const int Level = 0;
    public const int Experience = 1;
    public const int Coins = 2;
    public const int Gems = 3;

    /// <summary>The offers' hat codes, their prices, and a price letter and a pay letter for each.</summary>
    public const int Shop = 4;

    /// <summary>The slots' codes, and a letter for each that says whether it is worn.</summary>
    public const int HatSlots = 5;

    /// <summary>The slots' codes, and the slot that is worn or -1.</summary>
    public const int IconSlots = 6;

    /// <summary>Played, and won.</summary>
    public const int Games = 7;

    /// <summary>Enemies, and the player's own stickmen.</summary>
    public const int Deaths = 8;

    public const int TrainingReward = 9;
    public const int Entries = 10;

    public const string TrainingOffered = "0";
    public const string TrainingGranted = "1";
    public const string TrainingWithdrawn = "n";

    public const int CodeWidth = 2;
    public const int PriceWidth = 4;

    public const string NewAccount =
        "1|0|0|0|nlnlnlnlnlnl:000100010001000100010001:cccccccccccc"
        + "|nlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnl:uuuuuuuuuuuuuuuuuuuu"
        + "|nlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnlnl:-1|0:0|0:0|0";

    public static int Value(int index) => RuCulture.ParseInt(PropertyValue[index]);

    public static int Name(int index) => RuCulture.ParseInt(PropertyNames[index]);

    public static void SetValue(int index, int value) => PropertyValue[index] = RuCulture.Format(value);

    public static void SetName(int index, int value) => PropertyNames[index] = RuCulture.Format(value);

    public static string Encode() => PropertyNames.Count == 0
        ? throw new InvalidOperationException("No saved game is loaded.")
        : string.Join('|', PropertyNames.Select((name, i) => (name, PropertyAddicionalValue[i]) switch
        {
            ("", _) => PropertyValue[i],
            (_, "") => $"{name}:{PropertyValue[i]}",
            (_, var additional) => $"{name}:{PropertyValue[i]}:{additional}",
        }));

    /// <summary>Fills the lists from a saved game's text. False when any reader could not use it.</summary>
    public static bool Decode(string text)
    {
        ClearORVManagerData();
        try
        {
            foreach (var (position, piece) in Pieces(text).Index())
            {
                Log.Write($"{position} = {piece}");
                Append(Parse(piece));
            }

            Check();
            return true;
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            Log.Write(fault.Message);
            return false;
        }
    }

    public static string[] Pieces(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries);

    public static (string Name, string Value, string Additional) Parse(string piece) => !piece.Contains(':')
        ? ("", piece, "")
        : piece.Split(':', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name, var value] => (name, value, ""),
            [var name, var value, var additional, ..] => (name, value, additional),
            _ => throw new FormatException($"The entry \"{piece}\" lacks a part."),
        };

    public static void Append((string Name, string Value, string Additional) entry)
    {
        PropertyNames.Add(entry.Name);
        PropertyValue.Add(entry.Value);
        PropertyAddicionalValue.Add(entry.Additional);
    }

    /// <summary>Throws unless every reader can use the record. It comes first, because loading the shop may save.</summary>
    public static void Check()
    {
        Require(PropertyNames.Count >= Entries, "entries are missing");
        foreach (var index in (int[])[Level, Experience, Coins, Gems, Games, Deaths])
            Value(index);
        foreach (var index in (int[])[Games, Deaths])
            Name(index);

        var offers = Codes(Shop).Length;
        var prices = SplitBySimbNumber(PropertyValue[Shop], PriceWidth).Select(RuCulture.ParseInt).ToList();
        var letters = SplitBySimbNumber(PropertyAddicionalValue[Shop], CodeWidth);
        Require(offers <= MenuShop.OfferCount && prices.Count >= offers && letters.Length >= offers, "the offers do not add up");

        var hats = Codes(HatSlots).Length;
        Require(hats <= InventoryManager.SlotCount && PropertyValue[HatSlots].Length >= hats, "the hats do not add up");
        Require(Codes(IconSlots).Length <= InventoryManager.SlotCount, "there are too many icons");
        Require(Value(IconSlots) is >= InventoryManager.NoSlot and < InventoryManager.SlotCount, "the worn icon is in no slot");
    }

    public static string[] Codes(int index) => SplitBySimbNumber(PropertyNames[index], CodeWidth);

    static void Require(bool sound, string otherwise)
    {
        if (!sound)
            throw new FormatException($"In the saved game {otherwise}.");
    }
}
