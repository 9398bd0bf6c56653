namespace Craterfall.Game;

/// <summary>A crate: it floats down, settles, and waits to be picked up or blown up.</summary>
public sealed partial class Box : BattleComponent, IContactListener
{
    const float DescentSpeed = 300;
    const float WaterDrag = 10;
    const float WaterSlowdown = 10;

    public enum BoxType
    {
        HealBox,
        RandomWeaponBox,
        TutorStartKitBox,
    }

    public required Sprite Look { get; init; }
    public required Picture HealBoxSprite { get; init; }
    public required Picture RandomWeaponBox { get; init; }
    public required Picture TutorStartKitBox { get; init; }
    public required Node Parachute { get; init; }
    public required Clip ParachuteOn { get; init; }
    public required Clip ParachuteOff { get; init; }
    public required Clip BoxDance { get; init; }

    public int BoxID { get; private set; }
    public BoxType BType { get; set; }
    public bool Parachuting { get; private set; }

    /// <summary>It has come down past the line at which parachutes close.</summary>
    public bool Active { get; private set; }

    /// <summary>It has landed and stays where it landed, or it is sinking. Either way it heeds no more contacts.</summary>
    public bool Freeze { get; private set; }

    public Vector2 Velocity => thisRigibody.Velocity;

    Body thisRigibody => field ??= Node.Require<Body>();
    Node MaxY => BoxesManager.BoxMaxY;

    /// <summary>
    /// Online, a crate that the new stickman touches waits until his turn is live. Until then the watching device may not
    /// even have begun that turn, so whoever stood on the crate would fall there at another moment of the turn's start.
    /// </summary>
    bool MayBeTaken => IsActingDevice && (GameManager.TurnIsLive || !GameManager.IsOnline);

    /// <summary>The current stickman, who touched the crate while it could not be taken yet.</summary>
    Node? waitingTaker;

    public void InitBox(int bId)
    {
        (BoxID, Active, Parachuting, Freeze, waitingTaker) = (bId, false, true, false, null);
        (thisRigibody.FreezePosition, thisRigibody.LinearDrag, thisRigibody.Velocity) = (false, 0, Vector2.Zero);
        Look.Picture = BType switch
        {
            BoxType.HealBox => HealBoxSprite,
            BoxType.RandomWeaponBox => RandomWeaponBox,
            _ => TutorStartKitBox,
        };
        this.Play(BoxDance);
        Parachute.Active = ORVManager.CurrentMapType != ORVManager.MapType.Tunnels;
        Parachute.Play(ParachuteOn);
    }

    public void DestroyBox()
    {
        if (!Node.Active)
            return;

        StopParachuting();
        (Node.Active, Active, waitingTaker) = (false, false, null);
        BoxesManager.PushBox(this);
    }

    public void WaterCollide()
    {
        // An open parachute would go on holding it at its falling speed, and it would not sink slowly.
        StopParachuting();
        Freeze = true;
        thisRigibody.Velocity /= WaterSlowdown;
        thisRigibody.LinearDrag = WaterDrag;
    }

    /// <summary>The current stickman takes the crate as he comes into reach of it; any other stickman is ignored.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Stickman || other.Node != Acting.Node)
            return;

        if (MayBeTaken)
            ActivateBox();
        else
            waitingTaker = other.Node;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node == waitingTaker)
            waitingTaker = null;
    }

    /// <summary>Whatever it lands on but a stickman closes its parachute; ground or a girder holds it where it landed.</summary>
    public void OnCollisionEnter(Collider other)
    {
        if (Freeze || other.Tag is Tags.Stickman)
            return;

        StopParachuting();
        if (other.Tag is Tags.Ground or Tags.Girder)
            (thisRigibody.FreezePosition, thisRigibody.Velocity, Freeze) = (true, Vector2.Zero, true);
    }

    protected override void OnFrame()
    {
        if (waitingTaker is not null && MayBeTaken)
            TakeForWaitingStickman();
        if (Parachuting)
            Descend();
        else if (Abyss.HasSwallowed(Node) && IsActingDevice)
            Sink();
    }

    void TakeForWaitingStickman()
    {
        var taker = waitingTaker;
        waitingTaker = null;
        if (taker == Acting.Node)
            ActivateBox();
    }

    /// <summary>
    /// Gone for good. Online only the acting device decides when: the crate sinks at a slightly different depth on the
    /// watching device, which would otherwise keep it for a few frames more, perhaps into the next turn.
    /// </summary>
    void Sink()
    {
        Report("destroyBox", BoxID);
        DestroyBox();
    }

    void Descend()
    {
        if (Active)
        {
            StopParachuting();
            return;
        }

        thisRigibody.Velocity = thisRigibody.Velocity with { Y = -DescentSpeed };
        CameraManager.CamLookAtPos(Node.Position, true);
        Active = Node.Position.Y <= MaxY.Position.Y;
    }

    void StopParachuting()
    {
        if (!Parachuting)
            return;

        Parachuting = false;
        AudioManager.PlaySound(AudioManager.SoundType.parachuteClose);
        BoxesManager.StopBox();
        Parachute.Play(ParachuteOff);
        CameraManager.CamLookAtPos(Vector2.Zero, false);
    }
}
