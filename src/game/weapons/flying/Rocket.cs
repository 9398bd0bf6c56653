namespace Craterfall.Game;

/// <summary>The bazooka's rocket, which flies under physics, and the air strike's, which flies straight.</summary>
public sealed class Rocket : StraightFlyer, IContactListener
{
    public enum RocketType
    {
        Bazuka,
        Air,
    }

    const int FramesBetweenTurns = 3;
    const float Acceleration = 0.003f;
    const int PoisonsFromLevel = 1;

    bool canExplode = true;
    bool canDestroy = true;
    bool freezeRocket;
    int expTimer = 360;
    int miniTimer;
    float moveSpeed = 20;
    Vector2 prevPoint;

    public required Sprite Sprite { get; init; }
    public required Clip BazukaAppear { get; init; }

    public RocketType rocketType { get; set; }
    public int RocketID { get; set; } = WeaponScript.Unregistered;
    public bool LookAtThis { get; set; }
    public bool CanLookAtObj { get; set; } = true;

    /// <summary>This device owns the rocket, and reports it to the other.</summary>
    public bool SyncRocket { get; set; }

    protected override int OnlineId => RocketID;

    bool IsOwned => SyncRocket || !GameManager.IsOnline;

    /// <summary>Turns the tail, not the nose, to a point.</summary>
    public static new void LookAt2D(Node nowtransform, Vector2 target) =>
        nowtransform.Angle = (target - nowtransform.Position).Angle - 180;

    public void InitBazuka()
    {
        AttachMark();
        LookAt2D(Node, Target);
        TakeAim();
    }

    public void PlayAnimBazuka() => Sprite.Play(BazukaAppear);

    public void Explode()
    {
        if (!canExplode)
            return;

        canExplode = false;
        var (kind, weapon, toxic) = rocketType == RocketType.Air
            ? (ExplosiveManager.ExplosiveType.Low, Stickman.WeaponType.AirStrike, 0)
            : (ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.Bazuka, ToxicFrom(PoisonsFromLevel));
        ExplosiveManager.CreateAnExplosive(kind, weapon, Node.Position, weaponDamage: true, toxic: toxic);
    }

    public void DestroyRocket()
    {
        if (!canDestroy)
            return;

        canDestroy = false;
        FinishAndReport("bazukaRocket");
        if (LookAtThis)
            CameraManager.TurnUIActive(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Ground or Tags.Bridge or Tags.Girder or Tags.Crate or Tags.Stickman)
            Stop(explode: true);
    }

    // It leaves the muzzle nose first, rather than waiting for its first turn along the path.
    protected override void OnStart()
    {
        prevPoint = Node.Position;
        if (rocketType == RocketType.Air)
            return;

        if (IsOwned)
            Node.Angle = thisRigidbody.Velocity.Angle;
        else
            (Node.Angle, thisRigidbody.GravityScale) = ((Node.Position - Acting.Node.Position).Angle, 0);
    }

    protected override void OnFrame()
    {
        if (CanLookAtObj && !freezeRocket)
            TurnAlongPath();
        if (SyncRocket && rocketType == RocketType.Bazuka)
            ReportPosition();

        if (freezeRocket)
            AwaitWord();
        else
            Fly();
    }

    void TurnAlongPath()
    {
        if (miniTimer-- > 0 || prevPoint == Node.Position)
            return;

        miniTimer = FramesBetweenTurns;
        LookAt2D(Node, prevPoint);
        prevPoint = Node.Position;
    }

    void Fly()
    {
        var isAir = rocketType == RocketType.Air;
        if (LookAtThis || !isAir)
            LeadCamera();
        if (isAir)
        {
            Advance(moveSpeed);
            moveSpeed += Acceleration;
        }

        // A rocket that has left the map meets nothing more, and would hold the turn open for ever.
        if (isAir ? Bounds.IsLeaving(Node.Position, delta) : HasFallenAway)
            Stop(explode: false);
    }

    void Stop(bool explode)
    {
        if (!IsOwned)
        {
            (freezeRocket, thisRigidbody.Simulated) = (true, false);
            return;
        }

        if (explode)
            Explode();
        DestroyRocket();
    }

    /// <summary>The watching device's copy waits to be told of its end, but not for ever. Its blast comes by message.</summary>
    void AwaitWord()
    {
        if (--expTimer > 0)
            return;

        DestroyRocket();
        GameManager.CCount = 0;
    }
}
