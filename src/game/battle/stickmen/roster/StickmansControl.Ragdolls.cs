namespace Craterfall.Game;

public sealed partial class StickmansControl
{
    const float StandingHeight = 80;
    const float StandingRadius = 17;
    const float SearchStep = 15;

    /// <summary>Three circles at these heights cover a standing stickman.</summary>
    static readonly float[] Silhouette = [-37, 0, 37];

    /// <summary>Where he may get up, seen from his ragdoll, best first.</summary>
    static readonly Vector2[] StandingSpots =
    [
        .. from column in Enumerable.Range(-16, 33)
           from row in Enumerable.Range(-2, 18)
           let shift = new Vector2(column, row) * SearchStep
           orderby shift.Length()
           select shift + new Vector2(0, StandingHeight),
    ];

    public required Template<StickmanRagdoll> StickmanRagdoll { get; init; }
    public required Clip StickmanStunned { get; init; }

    /// <summary>Those that have neither got up nor finished dying. The turn waits for them.</summary>
    public List<StickmanRagdoll> StickmansRagdolls { get; } = [];

    public StickmanRagdoll? FindStickmanRagdollWithID(int id) => StickmansRagdolls.Find(ragdoll => ragdoll.StickmanID == id);

    public void RecoverStickman(int stickmanID, Vector2 pos)
    {
        var stickman = Stickmans[stickmanID];
        stickman.StandUp(RoomToStand(pos));
        BoxesManager.ShowHealEffect(stickman.Node);
        if (stickman.Flashed)
        {
            stickman.Flashed = false;
            stickman.ChangeWeaponType(Stickman.WeaponType.Nothing, changeAnimPack: false);
            stickman.PlayAnim(ControlManager.StandartAnimPack[0]);
        }

        if (FindStickmanRagdollWithID(stickmanID) is not { } ragdoll)
            return;

        stickman.Flashed = ragdoll.Flashed;
        if (ragdoll.Flashed)
            stickman.PlayAnim(StickmanStunned);

        stickman.SetHp(ragdoll.StickmanHP);
        StickmansRagdolls.Remove(ragdoll);
        ragdoll.Vanish();
    }

    public void StickmanDied(int stickmanID)
    {
        StickmansRagdolls.RemoveAll(ragdoll => ragdoll.StickmanID == stickmanID);
        Stickmans[stickmanID].StickmanHP = 0;
    }

    void KnockDown(Stickman target, int damage, bool instaKill)
    {
        if (target.StickmanID == NowCourse)
            InterruptTurn();

        var ragdoll = StickmansZone.Spawn(StickmanRagdoll, target.Node.Position);
        (ragdoll.StickmanID, ragdoll.PrevStickmanHP, ragdoll.SyncStickman) =
            (target.StickmanID, target.StickmanHP, GameManager.IsOnline && IsActingDevice);
        StickmansRagdolls.Add(ragdoll);
        ragdoll.Alive = !target.Damaged(damage, instaKill);
        ragdoll.StickmanHP = target.StickmanHP;
        ragdoll.CopyStickmanPose(target.StickmanBodyParts, target.StRigibody);
        ragdoll.InitStickman();

        target.Collapse();
        TeleportStickmanToSafeZone(target.StickmanID);
    }

    void InterruptTurn()
    {
        if (WeaponScript.KatanaAttacking)
        {
            WeaponScript.EndKatana();
            ControlManager.DontWork = true;
        }

        ControlManager.StopEverything();
        GameManager.WaitForNextTurn();
    }

    /// <summary>
    /// He gets up above his ragdoll, or as near to there as the rock leaves room: stood up straight above a body that lies
    /// under an overhang or in a crack, he would come up partly inside the rock, which holds nothing that it has inside.
    /// </summary>
    Vector2 RoomToStand(Vector2 lying) =>
        lying + StandingSpots.FirstOrDefault(spot => IsClear(lying + spot), new Vector2(0, StandingHeight));

    bool IsClear(Vector2 centre) =>
        Silhouette.All(height => Physics.OverlapCircle(centre + new Vector2(0, height), StandingRadius, Layers.Ground) is null);
}
