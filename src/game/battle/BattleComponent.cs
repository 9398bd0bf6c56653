namespace Craterfall.Game;

/// <summary>A component of the battle scene. Once it is in the scene, it reaches the managers through their hub.</summary>
public abstract class BattleComponent : Component
{
    public GameManager GameManager => field ??= Scene.Require<GameManager>();

    protected AudioManager AudioManager => GameManager.AudioManager;
    protected ControlManager ControlManager => GameManager.ControlManager;
    protected CameraManager CameraManager => GameManager.CameraManager;
    protected StickmansControl StickmansControl => GameManager.StickmansControl;
    protected BoxesManager BoxesManager => GameManager.BoxesManager;
    protected MarkManager MarkManager => GameManager.MarkManager;
    protected ObjectAnimationsManager ObjectAnimationsManager => GameManager.ObjectAnimationsManager;
    protected StanManager StanManager => GameManager.StanManager;
    protected SkillTreeManager SkillTreeManager => GameManager.SkillTreeManager;
    protected TutorialManager TutorialManager => GameManager.TutorialManager;
    protected WeaponScript WeaponScript => GameManager.WeaponScript;
    protected AmmunitionPool AmmunitionPool => GameManager.AmmunitionPool;
    protected ExplosiveManager ExplosiveManager => GameManager.ExplosiveManager;
    protected GroundManager GroundManager => GameManager.GroundManager;
    protected MultiplayerManager MultiplayerManager => GameManager.MultiplayerManager;
    protected AI AIManager => GameManager.AIManager;

    /// <summary>The stickman whose turn it is.</summary>
    protected Stickman Acting => StickmansControl.Stickmans[StickmansControl.NowCourse];

    /// <summary>He is on his own feet, and not lying as a ragdoll.</summary>
    protected bool ActingIsPresent => StickmansControl.CheckStickmanNowCourseAlive();

    /// <summary>This device decides what happens: always offline, and online during its own turn.</summary>
    protected bool IsActingDevice => GameManager.CheckMultiplayerCanBe();

    /// <summary>What speeds are multiplied by in this frame: 1 in normal play.</summary>
    protected float Pace => Time.FrameTime * ORVManager.GameSpeed;

    /// <summary>Tells the watching device of an online match what has happened here. Anywhere else it does nothing.</summary>
    protected void Report(string name, params ReadOnlySpan<object> fields) => MultiplayerManager.Report(name, fields);
}
