/*
 * Runs the placing of one preview, from picking its kind to adjusting it. InjectedObject should be
 * set before SetBuilding, which reads it while it shows the controls for that kind and resets the
 * handles, cooldown and range. From then on OnFrame applies the held handles, keeps this node on
 * the preview and runs the cooldown. The range is measured here, but the girder itself acts on the
 * verdict.
 */
namespace Craterfall.Game;

/// <summary>The placer of build mode: the handles that move and turn a preview, and the buttons that go with it.</summary>
public sealed partial class Deg360 : BattleComponent
{
    public enum DegSetedNow
    {
        Balka,
        TeleportZone,
        AirStrike,
        Shild,
        Poison,
        NonInteractable,
    }

    public enum Deg360Mode
    {
        RotationAndMove,
        Move,
        NonInteractable,
    }

    public required Node PanelSwitchButtons { get; init; }
    public required Button ButtonGoNext { get; init; }
    public required Button ButtonGoPrev { get; init; }
    public required Button butAirStikeFlip { get; init; }

    /// <summary>How far from the acting stickman a girder may be built.</summary>
    public required float BuildingRadious { get; init; }

    /// <summary>The preview that is being placed.</summary>
    public Node? InjectedObject { get; set; }

    public DegSetedNow NowDegSeted { get; private set; }

    /// <summary>Where the acting stickman stood when the girder's reach was last measured.</summary>
    public Vector2 VecGlobalStickam { get; private set; }

    /// <summary>The air strike comes from the left.</summary>
    public bool AirstrikeFlip { get; private set; }

    public Balka? Balka => InjectedObject?.Get<Balka>();
    public ShildInjected? ShildInjected => InjectedObject?.Get<ShildInjected>();

    public void SetBuilding(DegSetedNow degToSet)
    {
        NowDegSeted = degToSet;
        butAirStikeFlip.Active = degToSet == DegSetedNow.AirStrike && IsActingDevice;
        PanelSwitchButtons.Active = degToSet == DegSetedNow.Shild;
        SetMode(degToSet switch
        {
            DegSetedNow.Balka => Deg360Mode.RotationAndMove,
            DegSetedNow.TeleportZone or DegSetedNow.AirStrike or DegSetedNow.Poison => Deg360Mode.Move,
            _ => Deg360Mode.NonInteractable,
        });
        // Drops both flags without a last step, so a drag left from the preceding preview cannot
        // move this one.
        ResetHandles();
        EndCooldown();
        UpdateRadious();
        if (degToSet == DegSetedNow.AirStrike)
            ChangeAirStrikeDirection(true);
        // The team given here is the one that later switches search for living stickmen.
        ShildInjected?.SelectStickmanTarget(StickmansControl.NowCourse, GameManager.NowTurn);
    }

    public void SetMode(Deg360Mode Mode) =>
        (RotationGO.Active, MoveGO.Active) = (Mode == Deg360Mode.RotationAndMove, Mode != Deg360Mode.NonInteractable);

    public void UpdateRadious()
    {
        VecGlobalStickam = Acting.Node.Position;
        // A girder at exactly BuildingRadious is still in reach. One farther out is blocked, and
        // after coming back it must stay clear while its count runs from 3 down to 0, so it turns
        // valid on the fourth frame.
        if (Balka is { } girder)
            girder.SetBalkaCantBeSetedRange(Vector2.Distance(girder.Node.Position, VecGlobalStickam) > BuildingRadious);
    }

    public void ChangeAirStrikeDirection(bool side)
    {
        AirstrikeFlip = side;
        // Mirrors the preview through its horizontal scale: -1 for a strike from the left, 1
        // otherwise.
        InjectedObject?.LocalScale = new Vector2(side ? -1 : 1, 1);
        Report("airStrikeFlip", side);
    }

    public void SwitchTargetNextPressed() => SwitchTarget("next", selector => selector.SelectStickmanNextTarget());

    public void SwitchTargetPrevPressed() => SwitchTarget("prev", selector => selector.SelectStickmanPrevTarget());

    protected override void OnCreate()
    {
        BindHandles();
        ButtonGoNext.Clicked += SwitchTargetNextPressed;
        ButtonGoPrev.Clicked += SwitchTargetPrevPressed;
        butAirStikeFlip.Clicked += () => ChangeAirStrikeDirection(!AirstrikeFlip);
    }

    protected override void OnFrame()
    {
        if (rotation)
            Rotate360();
        if (moveing)
            MoveToMousePos();

        // The preview also moves without a drag, as when the shield's selector jumps to its
        // target, so the node follows in each frame.
        FollowPreview();
        // The reach depends on where the acting stickman stands as well as on the girder, so here
        // it is measured without waiting for a drag.
        if (ControlManager.RealState == ControlManager.State.Move)
            UpdateRadious();
        RunCooldown();
    }

    void SwitchTarget(string way, Action<ShildInjected> select)
    {
        if (ShildInjected is not { } selector)
            return;

        // A switch has no release to wait for, so the cover begins to run out at once.
        IfOnlineCheckStatusAndSetReload();
        Report("switchShildTarget", way);
        select(selector);
    }
}
