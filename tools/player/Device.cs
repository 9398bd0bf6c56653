using System.Text;

namespace Craterfall.Tools;

/// <summary>A machine that keeps its preferences and its saved game from one start of the game to the next.</summary>
public sealed class Device
{
    readonly ISaveStore store;

    public Device(string language = "en", int seed = 1, ISaveStore? store = null)
    {
        this.store = store ?? new MemorySaveStore();
        Services = new LocalGameServices(this.store);
        Host = Player.NewHost(seed, language) with { AccountName = "Marlow", GameServices = Services, Adverts = Adverts };
    }

    public Host Host { get; set; }
    public LocalGameServices Services { get; }
    public LocalAdverts Adverts { get; } = new();

    /// <summary>The text of the saved game.</summary>
    public string Record
    {
        get => Encoding.UTF8.GetString(store.Load(Host.AccountName, ORVManager.DEFAULT_SAVE_NAME)?.Bytes ?? []);
        set => store.Save(Host.AccountName, new SavedGame(new(ORVManager.DEFAULT_SAVE_NAME), Encoding.UTF8.GetBytes(value)));
    }

    /// <summary>Reads or rewrites one entry of the saved game, which is a new account's until then.</summary>
    public string this[int entry]
    {
        get => Record.Split('|')[entry];
        set
        {
            var entries = (Record == "" ? SavedRecord.NewAccount : Record).Split('|');
            entries[entry] = value;
            Record = string.Join('|', entries);
        }
    }

    /// <summary>Fills the first slots of the hats' or the icons' entry with the given codes.</summary>
    public void Own(int entry, string codes, string worn) =>
        this[entry] = $"{codes}{string.Concat(Enumerable.Repeat("nl", InventoryManager.SlotCount - codes.Length / 2))}:{worn}";

    /// <summary>Makes the chest ready and the shop due.</summary>
    public void LetDaysPass()
    {
        var longAgo = RuCulture.Format(Host.Now.AddDays(-2));
        Host.Preferences.SetString(NonActiveTimeManager.ChestKey, longAgo);
        Host.Preferences.SetString(NonActiveTimeManager.ShopKey, longAgo);
    }

    /// <summary>Starts the game, and waits until the sign-in has ended one way or the other.</summary>
    public Player Start()
    {
        Player player = new(Host);
        player.Wait(0.6f);
        return player;
    }
}
