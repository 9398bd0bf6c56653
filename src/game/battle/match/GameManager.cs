namespace Craterfall.Game;

/// <summary>The hub of the battle scene: it holds the other managers, and runs the match from its set-up to its result.</summary>
public sealed partial class GameManager : Component
{
    public enum TurnOfTeam
    {
        A,
        B,
    }

    /// <summary>The value of a counter that is not running.</summary>
    const int Idle = -1;

    public required AudioManager AudioManager { get; init; }
    public required LanguageManager LanguageManager { get; init; }
    public required ControlManager ControlManager { get; init; }
    public required CameraManager CameraManager { get; init; }
    public required StickmansControl StickmansControl { get; init; }
    public required BoxesManager BoxesManager { get; init; }
    public required MarkManager MarkManager { get; init; }
    public required ObjectAnimationsManager ObjectAnimationsManager { get; init; }
    public required StanManager StanManager { get; init; }
    public required SkillTreeManager SkillTreeManager { get; init; }
    public required TutorialManager TutorialManager { get; init; }
    public required WeaponScript WeaponScript { get; init; }
    public required AmmunitionPool AmmunitionPool { get; init; }
    public required ExplosiveManager ExplosiveManager { get; init; }
    public required GroundManager GroundManager { get; init; }
    public required MultiplayerManager MultiplayerManager { get; init; }
    public required AI AIManager { get; init; }
    public required LocalGameSettingsManager LocalGameSettings { get; init; }

    public required Color ColorTeamA { get; init; }
    public required Color ColorTeamB { get; init; }

    /// <summary>For the stickmen's names, then for their hit points.</summary>
    public required IReadOnlyList<Font> Fonts { get; init; }

    public TurnOfTeam NowTurn { get; set; }

    /// <summary>The side of whoever holds this device. Two players who share it take this over in turn.</summary>
    public TurnOfTeam YourTeam { get; set; }

    public string PlayerName { get; set; } = "";
    public string EnemyName { get; set; } = "";

    public static bool IsOnline => PlayType == ORVManager.PlayType.OnlineMatch;
    public static bool IsTraining => PlayType == ORVManager.PlayType.TutorialMatch;
    public bool ComputerIsPlaying => HasComputer && NowTurn != YourTeam;

    static ORVManager.PlayType PlayType => ORVManager.CurrentPlayType;
    static bool IsLocal => PlayType == ORVManager.PlayType.LocalMatch;
    static bool HasComputer => ORVManager.AIEnabled && !IsOnline;
    Stickman Acting => StickmansControl.Stickmans[StickmansControl.NowCourse];

    public static TurnOfTeam OpponentOf(TurnOfTeam team) => team == TurnOfTeam.A ? TurnOfTeam.B : TurnOfTeam.A;

    public static Picture? AvatarOf(bool opponent) => EquipementManager.GetAvatarkaSprite(
        EquipementManager.CurrentIcon[opponent ? EquipementManager.Opponent : EquipementManager.Own]);

    public Color ColorOf(TurnOfTeam team) => team == TurnOfTeam.A ? ColorTeamA : ColorTeamB;

    /// <summary>Whether this device decides what happens: always offline, and online during its own turn.</summary>
    public bool CheckMultiplayerCanBe() => !IsOnline || NowTurn == YourTeam;

    protected override void OnStep()
    {
        StepCommentLine();
        StepTeamBars();
        StepControlsFade();
        StepEndOfTurnWait();
        StepClocks();
        StepCountdown();
        StepTheEnd();
    }

    IEnumerable<Stickman> Team(TurnOfTeam team) => StickmansControl.Stickmans.Where(stickman => stickman.StickmanTeam == team);
}
