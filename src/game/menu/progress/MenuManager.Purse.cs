/*
 * Keeps the coins and gems on the top bar in step with the saved record. Adding and setting both
 * end in SetBalance, which writes the counter and, online, stores that same text in PropertyValue.
 * Offline it leaves the record alone, and the counter shows just the amount passed.
 */
using static Craterfall.Game.CautionManager;
using static Craterfall.Game.InventoryManager;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.ORVManager;

namespace Craterfall.Game;

public sealed partial class MenuManager
{
    public void AddCoins(int addValue, bool saveData) => AddTo(SavedRecord.Coins, TopBar.MoneyValueTxt, addValue, saveData);

    public void AddGems(int addValue, bool saveData) => AddTo(SavedRecord.Gems, TopBar.EmeraldsValueTxt, addValue, saveData);

    public void SetGems(int setValue, bool saveData) => SetBalance(SavedRecord.Gems, TopBar.EmeraldsValueTxt, setValue, saveData);

    public void ShowBalances()
    {
        TopBar.MoneyValueTxt.Text = PropertyValue[SavedRecord.Coins];
        TopBar.EmeraldsValueTxt.Text = PropertyValue[SavedRecord.Gems];
    }

    /// <summary>Clears a debt of gems, with a hat by way of apology.</summary>
    public void CheckGemsBug()
    {
        if (SavedRecord.Value(SavedRecord.Gems) >= 0)
            return;

        SetGems(0, saveData: false);
        var presented = !InventoryManager.HasItem(ItemType.SantasHat)
            && InventoryManager.HasItem(ItemType.Empty)
            && InventoryManager.AddItem(ItemType.SantasHat, alsoSaveData: true);
        // The present is mentioned only if the hat was not yet owned, an Empty entry was there and
        // AddItem accepted it; otherwise the notice tells of the cleared debt alone.
        var (text, action) = presented
            ? (TextPlaceExceptionsMenu.gamebug_gemsLessThanZeroPresent, CautionAction.ShowAddSantasHat)
            : (TextPlaceExceptionsMenu.gamebug_gemsLessThanZero, CautionAction.None);
        CautionManager.SetCaution(CautionType.OnlyYes, LanguageStaticManager.GetText(text), action);
    }

    /// <summary>
    /// The sum is made in long, so a large addition to a large balance cannot overflow before
    /// SetBalance clamps it.
    /// </summary>
    void AddTo(int entry, Label counter, long amount, bool saveData) =>
        SetBalance(entry, counter, amount + (Multiplayer ? SavedRecord.Value(entry) : 0), saveData);

    void SetBalance(int entry, Label counter, long amount, bool saveData)
    {
        counter.Text = RuCulture.Format((int)(Multiplayer ? Math.Clamp(amount, MIN_COINS_GEMS, MAX_COINS_GEMS) : amount));
        if (!Multiplayer)
            return;

        PropertyValue[entry] = counter.Text;
        SaveIf(saveData);
    }
}
