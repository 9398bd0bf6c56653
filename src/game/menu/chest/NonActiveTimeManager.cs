namespace Craterfall.Game;

/// <summary>The two wall-clock timers that run between visits: the daily chest, and the shop's renewal.</summary>
public sealed class NonActiveTimeManager : MenuComponent
{
    public const string ChestKey = "LastChestUpdated";
    public const string ShopKey = "LastShopUpdated";

    static readonly TimeSpan ChestPeriod = TimeSpan.FromDays(1);
    static readonly TimeSpan ShopPeriod = TimeSpan.FromHours(36);
    static readonly string ZeroDate = RuCulture.FormatGeneral(DateTime.MinValue);

    /// <summary>The chest is ready.</summary>
    public bool ChestUpdate { get; private set; }

    /// <summary>The shop is due for new offers.</summary>
    public bool ChangeShop { get; private set; }

    public void CheckDateTimeChest()
    {
        var elapsed = Elapsed(ChestKey, "Время отсутствия с последнего открытия сундука: ", ChestUpdated);
        ChestUpdate |= elapsed >= ChestPeriod;
        MenuManager.SetChest((float)Math.Clamp(Math.Floor(elapsed.TotalMinutes) / ChestPeriod.TotalMinutes, 0, 1));
    }

    public void CheckDateTimeShop()
    {
        var elapsed = Elapsed(ShopKey, "Время отсутствия с последнего обновления магазина: ", SetShopUpdated);
        ChangeShop |= elapsed >= ShopPeriod;
    }

    public void ChestUpdated()
    {
        ChestUpdate = false;
        Stamp(ChestKey);
    }

    public void SetShopUpdated()
    {
        ChangeShop = false;
        Stamp(ShopKey);
    }

    public void FirstLoad()
    {
        Engine.Preferences.SetString(ChestKey, ZeroDate);
        MakeShopDue();
    }

    public void MakeShopDue() => Engine.Preferences.SetString(ShopKey, ZeroDate);

    /// <summary>A text that is no date counts as now.</summary>
    public DateTime DecriptStringDate(string? text) => RuCulture.TryParse(text, out DateTime date) ? date : Engine.Host.Now;

    void Stamp(string key) => Engine.Preferences.SetString(key, RuCulture.Format(Engine.Host.Now));

    TimeSpan Elapsed(string key, string logLine, Action restart)
    {
        // An unreadable stamp would count as now at every check, and so never run out; one still to come (the clock was put
        // back, or the file edited) could hold the chest shut for years.
        if (!RuCulture.TryParse(Engine.Preferences.GetString(key), out DateTime stamp) || stamp > Engine.Host.Now)
        {
            Log.Write($"The stamp \"{key}\" is missing, unreadable or still to come, and starts again from now.");
            restart();
        }

        var elapsed = Engine.Host.Now - DecriptStringDate(Engine.Preferences.GetString(key));
        Log.Write($"{logLine}{elapsed.Days}.{elapsed.Hours}.{elapsed.Minutes}.{elapsed.Seconds}");
        return elapsed;
    }
}
