namespace Craterfall.Game;

/// <summary>The hub of the battle scene: it holds the other managers, and runs the match from its set-up to its result.</summary>
public sealed partial class GameManager : Component
{
    public enum TurnOfTeam
    {
        A,
        B,
    }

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
}
