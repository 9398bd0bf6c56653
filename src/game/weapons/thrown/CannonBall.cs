namespace Craterfall.Game;

/// <summary>Bowls over whoever is in its way, harder the faster it goes, and explodes where it comes to rest.</summary>
public sealed class CannonBall : Projectile, IContactListener
{
    const int FramesPerSample = 51;
    const int FramesOfLife = 1001;
    const int HarmlessFrames = 4;
    const float RestDistance = 50;
    const int DamagePerLevel = 5;
    const float TrailStep = 0.3f;

    static readonly float[] TrailWidths = [10, 13, 20, 25];

    Vector2 pos;
    int ourTimer;
    int timerBeforeExp;
    int speedLvl = 3;
    int supminiTimer;

    /// <summary>It has cleared the muzzle, and may hurt its thrower too.</summary>
    bool canDamage;

    public required Trail Trail { get; init; }

    /// <summary>This device owns the ball, and reports it to the other.</summary>
    public bool SyncCannonBall { get; set; }

    public void Init() => AttachMark();

    public void DestroyBall() => FinishAndReport("cannonBall");

    public void OnTriggerEnter(Collider other)
    {
        if (other.Stickman is not { } stickman || (stickman == Acting && !canDamage))
            return;

        AudioManager.PlayRandomSoundFromPack(AudioManager.SoundPack.StickmansBluntHits);
        StickmansControl.Strike(stickman.StickmanID, DamagePerLevel * speedLvl)?.Velocity = thisRigidbody.VelocityBeforeStep;
    }

    protected override void OnFrame()
    {
        if (SyncCannonBall)
            ReportPosition();
        LeadCamera();
        Trail.StartWidth += Math.Clamp(TrailWidths[speedLvl - 1] - Trail.StartWidth, -TrailStep, TrailStep);
        canDamage = ++supminiTimer >= HarmlessFrames;
        var isSpent = SampleSpeed() || timerBeforeExp++ >= FramesOfLife;

        // The watching device's copy seems to rest whenever messages are late, so it leaves the decision to the other.
        if (!IsActingDevice || !isSpent)
            return;

        DestroyBall();
        Blast(ExplosiveManager.ExplosiveType.Normal, Stickman.WeaponType.Cannon);
    }

    /// <summary>True when a sample finds the ball at rest.</summary>
    bool SampleSpeed()
    {
        if (ourTimer == 0)
            pos = Node.Position;
        if (ourTimer++ < FramesPerSample)
            return false;

        ourTimer = 0;
        var way = Vector2.Abs(Node.Position - pos);
        var distance = MathF.Max(way.X, way.Y);
        speedLvl = distance switch
        {
            <= 200 => 1,
            <= 300 => 2,
            <= 400 => 3,
            _ => 4,
        };
        return distance <= RestDistance;
    }
}
