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

    /// <summary>The right end of a level line just below the crate. Ground on that line carries it.</summary>
    public required Vector2 Footing { get; init; }

    public int BoxID { get; private set; }
    public BoxType BType { get; set; }
    public bool Parachuting { get; private set; }

    /// <summary>It has come down past the line at which parachutes close.</summary>
    public bool Active { get; private set; }

    /// <summary>It is sinking, or rests on the ground.</summary>
    public bool Freeze => IsSinking || thisRigibody.FreezePosition;

    public Vector2 Velocity => thisRigibody.Velocity;

    Body thisRigibody => field ??= Node.Require<Body>();
    Node MaxY => BoxesManager.BoxMaxY;
    bool IsSinking => thisRigibody.LinearDrag > 0;

    /// <summary>
    /// Online, a crate that the new stickman touches waits until his turn is live. Until then the watching device may not
    /// even have begun that turn, so whoever stood on the crate would fall there at another moment of the turn's start.
    /// </summary>
    bool MayBeTaken => IsActingDevice && (GameManager.TurnIsLive || !GameManager.IsOnline);

    bool IsCarried =>
        Physics.Linecast(Node.Position + Footing with { X = -Footing.X }, Node.Position + Footing, Layers.Ground)
            is { Collider.Tag: not Tags.Stickman };

    public void InitBox(int bId)
    {
        (BoxID, Active, Parachuting) = (bId, false, true);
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
        (Node.Active, Active) = (false, false);
        BoxesManager.PushBox(this);
    }

    public void WaterCollide()
    {
        StopParachuting();
        thisRigibody.Velocity /= WaterSlowdown;
        thisRigibody.LinearDrag = WaterDrag;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Stickman && other.Node == Acting.Node && MayBeTaken)
            ActivateBox();
    }

    public void OnCollisionStay(Collider other)
    {
        StopParachuting();
        if (!Freeze && IsCarried)
            thisRigibody.FreezePosition = true;
    }

    protected override void OnFrame()
    {
        if (Parachuting)
            Descend();
        else if (thisRigibody.FreezePosition)
            thisRigibody.FreezePosition = IsCarried;
        else if (Abyss.HasSwallowed(Node) && IsActingDevice)
            Sink();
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
