namespace Craterfall.Game;

// The draw for the first turn, and its announcement.
public sealed partial class GameManager
{
    public bool firstTurnInited { get; private set; }

    public required Node FirstTurnGO { get; init; }
    public required Sprite LeftAvatarIconImg { get; init; }
    public required Sprite RightAvatarIconImg { get; init; }
    public required Label FirstTurnYouText { get; init; }
    public required Label FirstTurnEnemyText { get; init; }

    /// <summary>Two labels for the player's name, then two for the opponent's.</summary>
    public required IReadOnlyList<Label> NamesTexts { get; init; }

    public required Clip FirstTurnAnimStart { get; init; }

    /// <summary>Announces the side on the left, which is this device's.</summary>
    public required Clip FirstTurnAnimOne { get; init; }

    public required Clip FirstTurnAnimTwo { get; init; }

    /// <summary>The side that goes by the player's name, however the device changes hands.</summary>
    public TurnOfTeam HomeTeam => MultiplayerManager.IsGuest ? TurnOfTeam.B : TurnOfTeam.A;

    public void SetFirstTurn()
    {
        SetFirstTurnNames();
        if (!IsLocal && !MultiplayerManager.IsHost)
            return;

        var team = RandomizeFirstTurn();
        StickmansControl.NowCourse = TakeRandomStickmanFromTeam(team);
        MultiplayerManager.Send("firstTurn", team, StickmansControl.NowCourse);
        NowTurn = team;

        // Two players on one device: whoever is drawn holds it from the first turn, as at every later one, or on team B's
        // opening turn the aim circle would not move for him and his kills would count for nobody.
        HandDeviceOver();
        InitFirstTurnAnims(team);
    }

    public void SetFirstTurnByInt(int turn)
    {
        SetFirstTurnNames();
        InitFirstTurnAnims((TurnOfTeam)turn);
    }

    public TurnOfTeam RandomizeFirstTurn() => (TurnOfTeam)Dice.Range(0, 2);

    public int TakeRandomStickmanFromTeam(TurnOfTeam turnOfTeam) => Dice.Pick([.. Team(turnOfTeam)]).StickmanID;

    public void SetFirstTurnNames()
    {
        FirstTurnYouText.Text = NamesTexts[0].Text = NamesTexts[1].Text = PlayerName;
        FirstTurnEnemyText.Text = NamesTexts[2].Text = NamesTexts[3].Text = EnemyName;
    }

    public void InitFirstTurnAnims(TurnOfTeam turnOfTeam)
    {
        if (firstTurnInited)
            return;

        firstTurnInited = true;
        AudioManager.StartMusic(AudioManager.MusicType.LoopBattleCasual, fadeCount: 0.01f, loop: true);
        LeftAvatarIconImg.Picture = AvatarOf(opponent: false);
        RightAvatarIconImg.Picture = AvatarOf(opponent: true);
        FirstTurnGO.Active = true;
        var announcement = turnOfTeam == HomeTeam ? FirstTurnAnimOne : FirstTurnAnimTwo;
        this.PlayThen(firstTurnView, FirstTurnAnimStart, Announce);

        void Announce() => this.PlayThen(firstTurnView, announcement, () => AfterStartTurnAnim(turnOfTeam));
    }

    public void AfterStartTurnAnim(TurnOfTeam turnOfTeam)
    {
        CameraManager.DistanceCamera(-0.5f, speed: 1);
        AllowControl(true);
        FirstTurnGO.Active = false;
        InStep(MultiplayerManager.ReadyState.StartTurn, StartTurn);
    }
}
