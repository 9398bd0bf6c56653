using static Craterfall.Game.GameManager;
using static Craterfall.Game.LanguageManager;

namespace Craterfall.Game;

// From the search for an opponent to the ways in which the connection ends.
public sealed partial class MultiplayerManager
{
    const int HostID = 1;
    const int GuestID = 2;
    const float HostSetUpSeconds = 2;

    bool connecting;

    /// <summary>1 on the host, who plays team A and draws the map; 2 on the guest; 0 until they are paired.</summary>
    public int PlayerID { get; private set; }

    public bool IsHost => PlayerID == HostID;
    public bool IsGuest => PlayerID == GuestID;

    TurnOfTeam EnemyTeam => OpponentOf(GameManager.YourTeam);

    public void InitializeMultiplayer()
    {
        ORVManager.Multiplayer = true;
        if (connecting)
            return;

        if (!GameManager.IsOnline)
        {
            GameManager.LoadMenu();
        }
        else if (ORVManager.CurrentOnlinePlayType == ORVManager.OnlinePlayType.QuickGame)
        {
            connecting = true;
            Client.Paired += InitOnlineGame;
            Client.MessageReceived += Receive;
            Client.OpponentLeft += () => AfterTheRest(OtherPlayerDisconnected);
            Client.ConnectionLost += () => AfterTheRest(LeaveWithNotice);
            Client.InitializeClient();
            Client.ConnectToServer();
        }
    }

    /// <summary>Takes the relay's pairing: "opponent's id:opponent's name:our side".</summary>
    public void InitOnlineGame(string msg)
    {
        if (ORVManager.CurrentOnlinePlayType == ORVManager.OnlinePlayType.InvitationGame)
        {
            GameManager.LocalGameSettings.LGSPanel.Active = false;
            return;
        }

        PeerMessage pairing = new($"pairing{PeerMessage.Separator}{msg}");
        if (PlayerID != 0)
            throw pairing.Fault("came twice");

        (Client.EnemyId, GameManager.EnemyName, GameManager.YourTeam) =
            (pairing.Int(max: int.MaxValue), pairing.Text(), pairing.Named<TurnOfTeam>());
        PlayerID = GameManager.YourTeam == TurnOfTeam.A ? HostID : GuestID;
        StickmansControl.SendStickmansNames();
        StickmansControl.SendProflieData();
        if (IsHost)
        {
            Send("mapType", ORVManager.RandomizeMap());
            StartTimer(nameof(sendStartReady), sendStartReady, HostSetUpSeconds);
            GameManager.InitOnlineGame();
        }

        ErrorsText.Text = GameManager.YourTeam.ToString();
    }

    public void SetGameOver() => GameManager.EndGameWithGameResult(EnemyTeam, "");

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended || !GameManager.IsOnline || GameManager.GameOver)
            return;

        Client.Disconnect();
        if (PlayerID == 0)
        {
            // Nobody has been found yet, so there is no match to lose.
            GameManager.LoadMenu();
            return;
        }

        if (StickmansControl.Stickmans.Count > 0)
        {
            CameraManager.DistanceCamera(-1, 100);
            CameraManager.CamLookAtPos(Acting.Node.Position, true);
        }

        EndMatch(EnemyTeam, TextPlaceExceptionsGame.gameresult_disconnected);
    }

    protected override void OnQuit() => Client.Disconnect();

    void OtherPlayerDisconnected() => EndMatch(GameManager.YourTeam, TextPlaceExceptionsGame.gameresult_enemydisconnected);

    void EndMatch(TurnOfTeam winner, TextPlaceExceptionsGame reason) =>
        GameManager.EndGameWithGameResult(winner, LanguageStaticManager.GetText(reason));

    /// <summary>
    /// Without the relay a match could only wait, for moves and turn changes that would never come. So losing it, by its
    /// close, a failed read or a failed connection, returns to the menu with the notice that the relay did not answer, as
    /// a missing greeting does.
    /// </summary>
    void LeaveWithNotice()
    {
        if (GameManager.GameOver)
            return;

        ORVManager.ShowConnectionError = true;
        GameManager.LoadMenu();
    }
}
