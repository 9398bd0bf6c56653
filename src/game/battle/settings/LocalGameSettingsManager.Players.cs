/*
 * Seats whoever faces this device's player: the computer, a second person on the same device, or
 * an online guest. SetController chooses between the first two and SeatGuest handles the third.
 * Both record the choice in ORVManager's static state, which StartMatch and the turn-time range
 * read later, and switch the panel's buttons to match.
 */
namespace Craterfall.Game;

public sealed partial class LocalGameSettingsManager
{
    public required Sprite Player1Img { get; init; }
    public required Label Player1Name { get; init; }
    public required Node GOPlayer2 { get; init; }
    public required Sprite Player2Img { get; init; }
    public required Label Player2Name { get; init; }
    public required Node WarningGO { get; init; }

    /// <summary>What the warning says: that a match for two players on one device earns nothing.</summary>
    public required Label WarningTxt { get; init; }
    public required Button ButAddController { get; init; }
    public required Button ButDeleteController { get; init; }
    public required Button ButCheckForInvites { get; init; }

    /// <summary>Covers the settings on a guest's device.</summary>
    public required Node CantEditPanel { get; init; }

    /// <summary>There is no service to ask: invitations only ever arrive by themselves.</summary>
    public static void CheckForInvites() { }

    public void SetOfflineMode() => ButCheckForInvites.Active = GOPlayer2.Active = false;

    /// <summary>True seats the computer as the opponent, and false a second player.</summary>
    public void SetController(bool state)
    {
        ButAddController.Active = WarningGO.Active = !state;
        GOPlayer2.Active = state;
        GameManager.EnemyName = state ? DrawBotName() : GameManager.NumberedPlayer(2);
        EquipementManager.CurrentIcon[EquipementManager.Opponent] = state ? EquipementManager.GetRandomItemIcon() : default;
        // Shows the name and icon set just above, so it has to come after them.
        ControllerSetPlayerData();
        // Set before the turn time is worked out again, since ShortestTurnSeconds depends on it: a
        // slider at 0.5 gives 45 seconds against the computer and 35 against a person.
        ORVManager.AIEnabled = state;
        SetMapsBlock(state);
        ChangeTurnTimeByValue(lastTimeInSecSliderValue);
    }

    public void ControllerSetPlayerData()
    {
        Player2Name.Text = GameManager.EnemyName;
        Player2Img.Picture = GameManager.AvatarOf(opponent: true);
    }

    public void SetPlayer2Connected(bool host, string playerName)
    {
        ORVManager.CurrentOnlinePlayType = ORVManager.OnlinePlayType.InvitationGame;
        SeatGuest(true);
        Player2Name.Text = playerName;
        // The host goes on editing; a guest's device has its settings covered and its start button
        // disabled.
        if (host)
            return;

        CantEditPanel.Active = true;
        ButGoStart.Interactable = false;
    }

    public void SetPlayer2Disconnected() => SeatGuest(false);

    void SeatGuest(bool seated)
    {
        // GameManager.IsOnline is derived from this, so it decides which kind of game StartMatch
        // sets up.
        ORVManager.CurrentPlayType = seated ? ORVManager.PlayType.OnlineMatch : ORVManager.PlayType.LocalMatch;
        GOPlayer2.Active = seated;
        ButCheckForInvites.Active = ButAddController.Active = !seated;
    }

    string DrawBotName() =>
        Dice.Pick(LanguageStaticManager.GetText(LanguageManager.TextPlaceExceptionsGame.localSettings_botNames).Split('|'));
}
