namespace Craterfall.Game;

public sealed partial class TutorialManager
{
    /// <summary>The course's numbered points, by what happens there.</summary>
    enum Point
    {
        FirstFlag,
        SecondFlag,
        ThirdFlag,
        Battlefield,
        FirstEnemy,
        SecondEnemy,
    }

    /// <summary>The six numbered points in their order, the last of them once more, and the east shelf's far end.</summary>
    static readonly string[] PointNames =
    [
        "TutorialPoint00", "TutorialPoint01", "TutorialPoint02", "TutorialPoint03", "TutorialPoint04", "TutorialPoint05",
        "TutorialPoint05", "TutorialPoint07",
    ];

    Node[] tutorialGoToPoints = [];
    Vector2 lastCheckpoint;
    long lastReturnFrame = -1;

    /// <summary>Until the fight begins, falls are neither counted nor remarked on.</summary>
    bool SafeTutorial = true;

    public required Template<Node> TutorialPrefab { get; init; }
    public required Template<Node> tutorialHelpPrefab { get; init; }

    /// <summary>The falls that the trainee has been saved from since the fight began.</summary>
    public int DeathTeleports { get; private set; }

    // Behind the stickmen, so that the trainee and his name stand in front of the flag.
    Node Course => field ??= GameManager.World.FindTagged("CourseZone").AddChild(TutorialPrefab());

    /// <summary>The one flag, which moves on each time it is reached.</summary>
    TutorialGoToPoint tutorialGoToPoint => field ??= Course.Find("TutorialGoToPoint").Require<TutorialGoToPoint>();

    Node tutorialHelp => field ??= (WeaponScript.OpenPanelWeapon.Parent ?? Camera.Overlay).AddChild(tutorialHelpPrefab());

    Vector2 tutorialSpawnPoint => Place("TutorialSpawnPoint");
    Vector2 tutorialStartPoint => Place("TutorialStartPoint");
    Vector2 tutorialEnemyStartPoint => Place("TutorialEnemyStartPoint");
    Vector2 tutorialBigBlowPoint => Place("TutorialBigBlowPoint");
    Vector2 tutorialWeaponBoxSpawnPoint => Place("TutorialWeaponBoxSpawnPoint");

    public void ReturnStickmanToLastCheckpoint()
    {
        // Several parts of one ragdoll can meet the clouds in the same step.
        if (lastReturnFrame == Time.Frame)
            return;

        lastReturnFrame = Time.Frame;
        if (!SafeTutorial)
        {
            DeathTeleports++;
            if (!won)
                Say(ChatBoxState.TeleporterFailed);
        }

        var returned = StickmansControl.FindStickmanRagdollWithID(TraineeId)?.Node ?? Trainee.Node;
        returned.Position = lastCheckpoint;
        foreach (var body in returned.Subtree().Select(part => part.Get<Body>()).OfType<Body>())
            body.Velocity = Vector2.Zero;
        LookBack(lastCheckpoint);

        // The fall that he was saved from must not hurt him when he lands.
        if (Acting == Trainee)
            ControlManager.VecSt = lastCheckpoint;
        ObjectAnimationsManager.InitMagnitPrefabWithAnim(returned, BoxesManager.MagnitHealEffectPrefab, BoxesManager.HealEffect);
    }

    void BuildCourse()
    {
        tutorialGoToPoints = [.. PointNames.Select(name => Course.Find(name))];
        lastCheckpoint = tutorialStartPoint;
        tutorialGoToPoint.Node.Active = false;
        tutorialHelp.Active = false;
    }

    Vector2 Place(string name) => Course.Find(name).Position;

    Vector2 Place(Point point) => tutorialGoToPoints[(int)point].Position;

    /// <summary>Makes a flag the checkpoint, and takes it down.</summary>
    void PassFlag(Point reached)
    {
        lastCheckpoint = Place(reached);
        tutorialGoToPoint.CanBeReached = tutorialGoToPoint.Node.Active = false;
    }

    void MoveFlag(Point point, int triggerId) =>
        (tutorialGoToPoint.Node.Position, tutorialGoToPoint.TriggerId) = (Place(point), triggerId);

    void RaiseFlag() => tutorialGoToPoint.CanBeReached = tutorialGoToPoint.Node.Active = true;

    void PointAt(Node button) => (tutorialHelp.Position, tutorialHelp.Active) = (button.Position, true);
}
