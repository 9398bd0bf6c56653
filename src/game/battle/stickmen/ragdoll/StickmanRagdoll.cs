namespace Craterfall.Game;

/// <summary>Stands in for a stickman who has been knocked down, until he gets up; if he dies, it stays as his corpse.</summary>
public sealed partial class StickmanRagdoll : BattleComponent
{
    const float MarkHeight = 150;
    const int TorsoIndex = 1;

    int markID = -1;

    /// <summary>In the order of <see cref="Stickman.StickmanBodyParts"/>. All but the torso are on hinges.</summary>
    public required IReadOnlyList<Node> Parts { get; init; }

    public required Sprite HeadAcs { get; init; }
    public required Action<Color> Tint { get; init; }

    public int StickmanID { get; set; }
    public GameManager.TurnOfTeam StickmanTeam => Owner.StickmanTeam;

    /// <summary>Its place among the ragdolls in play.</summary>
    public int StickmanRagdollID => StickmansControl.StickmansRagdolls.IndexOf(this);

    /// <summary>He will get up stunned, and lose his next turn.</summary>
    public bool Flashed { get; private set; }

    /// <summary>It streams its motion to the watching device.</summary>
    public bool SyncStickman { get; set; }

    public Body ThisRigibody => field ??= Node.Require<Body>();

    Stickman Owner => StickmansControl.Stickmans[StickmanID];
    // The parts by name, in the order of the stickman's own.
    public Node stHead => Parts[0];
    public Node stBody => Parts[TorsoIndex];
    public Node stLeftArm => Parts[2];
    public Node stLeftHand => Parts[3];
    public Node stRightArm => Parts[4];
    public Node stRightHand => Parts[5];
    public Node stLeftLeg => Parts[6];
    public Node stLeftFoot => Parts[7];
    public Node stRightLeg => Parts[8];
    public Node stRightFoot => Parts[9];
    bool InPlay => StickmanRagdollID >= 0;

    public void InitStickman()
    {
        Tint(Owner.TeamColor);
        HeadAcs.Wear(Owner.Hat);
        ShowBar();
        LastGroundedPos = Node.LocalPosition;
        markID = MarkManager.InitializeMark(Node, Mark.MagnitType.Borders, Owner.TeamColor, MarkHeight);
        if (!IsActingDevice)
            DontCalculateRecover();
    }

    public void CopyStickmanPose(IReadOnlyList<Node> parts, Body body)
    {
        var torso = parts[TorsoIndex];
        (Node.LocalScale, Node.Angle) = (body.Node.LocalScale, torso.Angle);
        Node.Position += torso.Position - stBody.Position;
        foreach (var (part, model) in Parts.Zip(parts))
            (part.Position, part.Angle) = (model.Position, model.Angle);

        ThisRigibody.Velocity = body.Velocity;
    }

    public void StickmanFlashed(bool state) => Flashed = true;

    /// <summary>He is on his feet again.</summary>
    public void Vanish()
    {
        DropSigns();
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (InPlay && deadTimer == DeadTimerDone)
        {
            BecomeCorpse();
        }
        else if (InPlay)
        {
            var barIsEmpty = ControlStickmanHPimgs();
            if (Alive)
                Tumble();
            else if (barIsEmpty)
                deadTimer = DeadTimerDone;
        }

        if (Abyss.HasSwallowed(Node))
            Node.Active = false;
    }

    /// <summary>A hidden ragdoll would never rest nor finish dying, and the turn would wait for ever.</summary>
    protected override void OnDeactivate()
    {
        if (!Node.Active && InPlay)
            BecomeCorpse();
    }

    void BecomeCorpse()
    {
        Alive = false;
        DropSigns();
        StickmansControl.StickmanDied(StickmanID);

        // Each device lets a corpse fall in its own way, so nobody may stand on one or be stopped by it.
        if (GameManager.IsOnline)
        {
            foreach (var collider in Node.Subtree().SelectMany(part => part.Components).OfType<Collider>())
                collider.MeetsOnlyScenery = true;
        }
    }

    void DropSigns()
    {
        ActiveHpPrefab.Destroy();
        MarkManager.EndMarkID(markID);
    }
}
