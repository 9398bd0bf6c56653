/*
 * Runs the panel on which gems are exchanged for coins. InitPurchaseManager binds the buttons, and
 * SetPacksPanelActive fills the cards and plays the panel's clips. Choosing a pack leads to
 * BuyProduct, which notes it in exchangeIndex and puts a yes-or-no question; ExchangeCoins then
 * carries out the exchange for the noted pack. Packs and Cards are matched by position.
 */
using static Craterfall.Game.CautionManager;
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageManager.TextPlaceExceptionsMenu;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <summary>One of the exchange's three cards.</summary>
public sealed record PackView(
    Button butBuyPack,
    Label txtName,
    Label txtDesription,
    Label txtPrice,
    Label txtUwillGet,
    Sprite imgPayType,
    Graphic PackImgMain,
    Graphic PackImgBG);

/// <summary>Turns gems into coins, in three packs.</summary>
public sealed class PurchaseManager : MenuComponent
{
    /// <summary>
    /// The full income already contains the bonus: 3950 is 3750 plus 200. Without its bonus, each
    /// pack gives 15 coins for a gem.
    /// </summary>
    static readonly Pack[] Packs =
    [
        new(purchase_GoldBag, price: 100, fullIncome: 1500, presentIncome: 0),
        new(purchase_CoinRain, price: 250, fullIncome: 3950, presentIncome: 200),
        new(purchase_GoldMagnate, price: 500, fullIncome: 8500, presentIncome: 1000),
    ];

    /// <summary>
    /// Points at no pack until BuyProduct has run, so ExchangeCoins must not be called before that.
    /// </summary>
    int exchangeIndex = -1;
    PurchaseType currentPurchaseType;
    /// <summary>
    /// Keeps the closing clip from playing on a panel that is not open.
    /// </summary>
    bool packsActive;

    public enum PurchaseType
    {
        exchangeCoins,
    }

    public required Node PacksGO { get; init; }

    /// <summary>What plays the panel's clips: the panel itself.</summary>
    public Node packsView => PacksGO;
    public required Clip PacksAppear { get; init; }
    public required Clip PacksDisappear { get; init; }

    /// <summary>By <see cref="PurchaseType"/>.</summary>
    public required IReadOnlyList<Button> butOpenPanel { get; init; }

    public required Button butClosePanel { get; init; }
    public required Label txtPanelName { get; init; }
    public required IReadOnlyList<PackView> Cards { get; init; }
    public required IReadOnlyList<Color> ColorPackMain { get; init; }
    public required IReadOnlyList<Color> ColorPackBG { get; init; }

    public void InitPurchaseManager()
    {
        // The field is read at the moment of the click, so the purchase follows the type the panel
        // was last opened for.
        Cards.Select(card => card.butBuyPack).OnClick(index => BuyProduct(index, currentPurchaseType));
        // A button's position is taken as the PurchaseType, so the list and the enum must keep the
        // same order.
        butOpenPanel.OnClick(type => SetPacksPanelActive(state: true, (PurchaseType)type));
        butClosePanel.Clicked += () => SetPacksPanelActive(state: false, currentPurchaseType);
        foreach (var card in Cards)
            card.txtUwillGet.Text = GetText(purchase_youWillGet);
    }

    public void SetPacksPanelActive(bool state, PurchaseType type)
    {
        if (!ORVManager.Multiplayer)
        {
            Notify(message_InternetConnectionError, 3);
            return;
        }

        if (state)
        {
            currentPurchaseType = type;
            SetDecriptionBaisedOnType(type);
            this.Open(packsView, PacksAppear);
        }
        else if (packsActive)
        {
            this.Close(packsView, PacksDisappear);
        }

        packsActive = state;
    }

    public void SetDecriptionBaisedOnType(PurchaseType type)
    {
        txtPanelName.Text = GetText(purchase_ExchangeEmeralds);
        foreach (var (index, card) in Cards.Index())
        {
            // The colour lists hold a run of three for each type: with type 0, card 2 uses colour
            // 2, and a second type would start at 3.
            var (pack, look) = (Packs[index], Packs.Length * (int)type + index);
            var description = pack.presentIncome == 0 ? purchase_exchangeEmeralds_Desc01 : purchase_exchangeEmeralds_Desc02;
            card.txtName.Text = GetText(pack.Name);
            // For the 500-gem pack the two numbers are 7500 and 1000, which add up to the 8500
            // paid out.
            card.txtDesription.Text = Fill(description, $"{pack.fullIncome - pack.presentIncome}", $"{pack.presentIncome}");
            card.txtPrice.Text = pack.Cost;
            card.imgPayType.Picture = MenuManager.MenuShop.PayTypeSprite[(int)MenuShop.payType.gems];
            (card.PackImgMain.Color, card.PackImgBG.Color) = (ColorPackMain[look], ColorPackBG[look]);
        }
    }

    public void BuyProduct(int buttonIndex, PurchaseType type)
    {
        if (type != PurchaseType.exchangeCoins)
            return;

        exchangeIndex = buttonIndex;
        var pack = Packs[buttonIndex];
        var question = Fill(exchange, pack.Cost, $"{pack.fullIncome} {GetText(coins)}");
        // Nothing is spent yet, and the balance is not looked at until ExchangeCoins.
        CautionManager.SetCaution(CautionType.YesOrNo, question, CautionAction.ExchangeCoins);
    }

    public void ExchangeCoins()
    {
        var pack = Packs[exchangeIndex];
        if (SavedRecord.Value(SavedRecord.Gems) < pack.price)
        {
            Notify(menu_NoFunds, 4);
            return;
        }

        // The gems are taken without saving and the coins are added with it, so one save covers
        // both. With 500 gems, the dearest pack leaves 0 and adds 8500.
        MenuManager.AddGems(-pack.price, saveData: false);
        MenuManager.AddCoins(pack.fullIncome, saveData: true);
        Notify(purchase_successful, 4);
    }

    static string Fill(TextPlaceExceptionsMenu key, string at, string percent) =>
        GetText(key).Replace("@", at).Replace("%", percent);

    /// <param name="presentIncome">The part of the full income that is a bonus.</param>
    sealed record Pack(TextPlaceExceptionsMenu Name, int price, int fullIncome, int presentIncome)
    {
        public string Cost => $"{price} {GetText(gems)}";
    }
}
