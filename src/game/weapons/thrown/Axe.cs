/*
 * Flies a thrown axe along its aimed line with a signed speed that falls through zero, so it
 * returns the way it came. Power must be set before InitAxe, which derives the end of the flight
 * from it. OnFrame then moves and spins the axe until that limit and calls End, while contacts
 * arriving in between go to Chop or ExplosiveManager.
 */
namespace Craterfall.Game;

/// <summary>Flies out along a line, slows, and comes back the same way. The catch lets the turn go on.</summary>
public sealed class Axe : StraightFlyer, IContactListener
{
    const int Damage = 15;
    const float AxeHitPower = 10;
    const float Slowing = 0.15f;
    const int FramesBetweenHits = 10;

    /// <summary>
    /// The speed that ends the flight: launched at 5 it is -5.1. At Pace 1 that takes 68 steps, 34
    /// out and 34 back, which sum to about -1.7, close to StartPos.
    /// </summary>
    float maxPower;
    int reload;
    bool axeInited;

    public Vector2 StartPos { get; private set; }

    /// <summary>Its speed along the throw, below zero on the way back.</summary>
    public float Power { get; set; } = 5;

    /// <summary>Degrees a frame.</summary>
    public float RotationPower { get; set; }

    public bool playS { get; set; }

    /// <summary>This device applies the hits.</summary>
    public bool SyncAxe { get; set; }

    Node trail => Node.Children[0];

    public void InitAxe()
    {
        if (axeInited)
            return;

        axeInited = true;
        (StartPos, maxPower) = (Node.Position, -0.1f - Power);
        TakeAim();
        AttachMark(height: 0);
    }

    public void End()
    {
        if (HasEnded)
            return;

        WeaponScript.AxeCatched(StartPos, Target, Node);
        EndMark();
        Node.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!SyncAxe)
            return;

        // The reload holds back ragdoll hits only; a standing stickman is struck on each entry.
        if (other.Stickman is { } stickman && stickman != Acting)
            Chop(stickman.StickmanID, AudioManager.SoundPack.StickmansSharpHits, SkillTreeManager.BladePoison);
        else if (other.Ragdoll is { StickmanHP: > 0 } ragdoll && reload <= 0)
            Chop(ragdoll.StickmanID, AudioManager.SoundPack.StickmansBluntHits, poison: 0);
        else
            ExplosiveManager.SetOff(other);
    }

    protected override void OnFrame()
    {
        Swish();
        LeadCamera();
        if (Power <= maxPower)
        {
            End();
            return;
        }

        Advance(Power);
        Power -= Slowing * Pace;
        Node.Angle += RotationPower;
        trail.Angle += RotationPower;
        reload--;
    }

    void Swish()
    {
        var counterClockwise = RotationPower >= 0;
        if (!Whirl.IsDue(playS, counterClockwise, Node.Angle))
            return;

        // Spinning counterclockwise, playS going true plays axeSt and going false axeEn; clockwise
        // swaps them.
        playS = !playS;
        AudioManager.PlaySoundOnce(playS == counterClockwise ? AudioManager.SoundType.axeSt : AudioManager.SoundType.axeEn);
    }

    void Chop(int stickmanID, AudioManager.SoundPack sound, int poison)
    {
        AudioManager.PlayRandomSoundFromPack(sound);
        GameManager.CreateHitAnim(Node.Position);
        // Power is negative on the way back, so the push reverses with the flight.
        StickmansControl.Strike(stickmanID, Damage, poison)?.AddForce(delta * (Power > 0 ? AxeHitPower : -AxeHitPower));
        reload = FramesBetweenHits;
    }
}
