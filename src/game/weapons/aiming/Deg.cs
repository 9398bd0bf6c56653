namespace Craterfall.Game;

/// <summary>The aim circle: half a ring behind the acting stickman, with a knob that is pulled like a slingshot.</summary>
public sealed class Deg : BattleComponent
{
    bool follow = true;
    bool editing;

    /// <summary>The knob. Its height within <see cref="ToReverse"/> gives the aim.</summary>
    public required Control DegGreenGO { get; init; }

    public required Label DegTxt { get; init; }

    /// <summary>The part that is mirrored when he turns round.</summary>
    public required Node ToReverse { get; init; }

    /// <summary>The corners of the half of the circle that the knob keeps to: first for a stickman facing left.</summary>
    public required IReadOnlyList<Node> LeftUps { get; init; }

    public required IReadOnlyList<Node> RightDownTRs { get; init; }

    public Node LeftUp { get; private set; } = null!;
    public Node RightDownTR { get; private set; } = null!;

    View degView => field ??= this.View;

    /// <summary>Whether the circle was last asked to show.</summary>
    public bool DegState { get; private set; }

    public void InitDeg()
    {
        (LeftUp, RightDownTR) = (LeftUps[0], RightDownTRs[0]);
        DegGreenGO.Pressed += () => SetEdit(true);
        DegGreenGO.Released += () => SetEdit(false);
    }

    public void SetDegVisibleState(bool state)
    {
        DegState = Node.ReceivesTouches = state;
        this.PlayThen(degView, state ? WeaponScript.DegShow : WeaponScript.DegHide, () => Node.Active = DegState);
    }

    public void ChangePosBySide(bool RightSide)
    {
        WeaponScript.Pos = !RightSide;
        var side = RightSide ? 1 : 0;
        (LeftUp, RightDownTR) = (LeftUps[side], RightDownTRs[side]);
        ToReverse.LocalScale = ToReverse.LocalScale with { X = MathF.CopySign(ToReverse.LocalScale.X, RightSide ? -1 : 1) };
    }

    public void SetEdit(bool state)
    {
        editing = state && GameManager.NowTurn == GameManager.YourTeam;
        if (editing)
            WeaponScript.DegTouchId = Input.Touches.Count - 1;
    }

    public void Edit() => WeaponScript.ChangeDegree(LeftUp, RightDownTR, Node.Position);

    public void ShowValue(int degrees) => DegTxt.Text = $"{degrees}°";

    protected override void OnCreate() => InitDeg();

    protected override void OnFrame()
    {
        if (editing)
            Edit();
    }

    protected override void OnLateFrame()
    {
        if (ActingIsPresent)
            Node.Position = Acting.Node.Position;
        else if (follow)
            SetDegVisibleState(false);
        follow = ActingIsPresent;
    }
}
