namespace Craterfall.Game;

/// <summary>One fighter. While he lies as a <see cref="StickmanRagdoll"/>, and once he is dead, his node is inactive.</summary>
public sealed partial class Stickman : BattleComponent
{
    public const int FullHP = 100;

    Vector2 lastPosition;

    public int StickmanID { get; set; }
    public GameManager.TurnOfTeam StickmanTeam { get; set; }
    public string StickmanName { get; set; } = "";

    /// <summary>He has had his turn since his team's order last started over.</summary>
    public bool Turn { get; set; }

    /// <summary>He loses his next turn.</summary>
    public bool Flashed { get; set; }

    public bool Stimulated { get; set; }
    public bool Adrenaline { get; set; }
    public int DamageBonus { get; set; }

    /// <summary>How fast he really moves. Pinned against a slope, his body has a velocity and goes nowhere.</summary>
    public float Speed { get; private set; }

    public Body StRigibody => field ??= Node.Require<Body>();
    public View StView => this.View;

    bool IsCurrent => StickmansControl.NowCourse == StickmanID;

    public void InitStickman()
    {
        Tint(TeamColor);
        SetWear();
        SetText();
    }

    public void PlayAnim(Clip clip) => this.Play(clip);

    public void ChangeGravityScale(int scale) => StRigibody.GravityScale = scale;

    /// <summary>Takes him out of play while his ragdoll stands in, dropping whatever he was in the middle of.</summary>
    public void Collapse()
    {
        if (Parachuteing)
            StopParachuting(playAnim: false);

        ReleaseAwaitedLanding();
        (CanKatanaAttack, CanHammerAttack, BigJumpAction) = (false, false, false);
        (Node.Tag, Node.Active) = (Node.Untagged, false);
    }

    public void StandUp(Vector2 position)
    {
        Freeze(false);
        (StRigibody.Velocity, StRigibody.Simulated) = (Vector2.Zero, true);
        (Node.LocalPosition, Node.Tag, Node.Active) = (position, Tags.Stickman, true);
    }

    protected override void OnFrame()
    {
        if (Parachuteing)
            Descend();

        HoldPin();
        (Speed, lastPosition) = (Vector2.Distance(Node.LocalPosition, lastPosition) / Time.FrameTime, Node.LocalPosition);
        NoteMovement();
    }
}
