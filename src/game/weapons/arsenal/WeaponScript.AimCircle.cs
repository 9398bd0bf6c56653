namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    /// <summary>The aim value for each unit of the knob's height on the circle.</summary>
    const float DegreesPerUnit = 0.5f;

    /// <summary>The one aim circle, made when the first aimed weapon is chosen.</summary>
    Deg? DegPrefabGO;

    float CRadious;

    /// <summary>Where the finger on the knob was last seen.</summary>
    Vector2 Vec;

    public required Template<Deg> DegPrefab { get; init; }
    public required Node DegZone { get; init; }
    public required Clip DegShow { get; init; }
    public required Clip DegHide { get; init; }

    /// <summary>The circle's radius at the closest zoom.</summary>
    public required float CRadiousDefault { get; init; }

    /// <summary>Its radius in the world at the present zoom.</summary>
    public float CircleGlobalRadious { get; private set; } = 170;

    public int DegTouchId { get; set; }

    /// <summary>The circle's knob and its aim text, once the circle is made.</summary>
    public Control? DegGreenGO => DegPrefabGO?.DegGreenGO;

    public Label? DegTxt => DegPrefabGO?.DegTxt;

    /// <summary>The circle is set for a stickman who faces left.</summary>
    public bool Pos { get; set; } = true;

    Deg? ShownCircle => DegPrefabGO is { Node.Active: true } ? DegPrefabGO : null;

    /// <summary>The knob of the aim circle, while the circle shows.</summary>
    public Control? ShownAimKnob => ShownCircle?.DegGreenGO;

    /// <summary>Shows the aim circle and, when the flag is false, the charge button too.</summary>
    public void SetDegreeAndHoldButtonState(bool holdButtonState)
    {
        if (!PersonIsPlaying)
            return;

        DegPrefabGO ??= DegZone.Spawn(DegPrefab, Acting.Node.Position + new Vector2(50, 0));
        DegPrefabGO.Node.Active = true;
        SetDegVisibleState(true);

        // The way he faces, rather than the way the last walk went: that may have been another stickman's, in another turn,
        // and would put the knob on the half of the circle in front of him.
        ChangeDegDirection(RightSide: !Acting.Flip);
        UpdateCRadiousForDeg(CameraManager.SimpleSlider.Value + 1);

        // The computer or a distant opponent may have changed the aim since the knob was last touched.
        var height = Math.Clamp(Dgree / DegreesPerUnit, -CRadious, CRadious);
        DegGreenGO!.LocalPosition = new Vector2(MathF.Sqrt(CRadious * CRadious - height * height), height);
        DegPrefabGO.ShowValue(Dgree);
        if (!holdButtonState)
            SetHoldButtonState(true);
    }

    public void SetDegVisibleState(bool state)
    {
        // Only the acting device ever shows the circle, but any device puts away one it still shows: the turn may have
        // passed to the other side before the circle is hidden.
        ShownCircle?.SetDegVisibleState(state);
        if (!state)
            DegPrefabGO?.SetEdit(false);
    }

    public void ChangeDegDirection(bool RightSide) => ShownCircle?.ChangePosBySide(RightSide);

    public void UpdateCRadiousForDeg(float scale)
    {
        if (ShownCircle is { } shown)
            (shown.Node.LocalScale, CircleGlobalRadious) = (new Vector2(scale), CRadiousDefault * scale);
    }

    /// <summary>Brings the knob as near to the finger as it can come on the half of the circle behind the stickman.</summary>
    /// <param name="LeftUp">With <paramref name="RightDown"/>, the corners of the knob's half of the circle.</param>
    public void ChangeDegree(Node LeftUp, Node RightDown, Vector2 VecGlobal)
    {
        Vec = CameraManager.PointOfTouch(DegTouchId) ?? Vec;
        var reach = Vec - VecGlobal;
        var direction = new Vector2(MathF.CopySign(reach.X, Pos ? 1 : -1), reach.Y).Normalized;
        if (DegGreenGO is not { } knob || direction == Vector2.Zero)
            return;

        knob.Position = VecGlobal + direction * CircleGlobalRadious;
        ControlWeaponsDegree((int)(knob.LocalPosition.Y * DegreesPerUnit));
        DegPrefabGO!.ShowValue(Dgree);
        Report("degRotation", Dgree);
    }

    public void MathDegGreen(float katetX, float katetY, Vector2 VecGlobal, int degree)
    {
        DegPrefabGO?.ShowValue(degree);
        DegGreenGO?.Position = VecGlobal + new Vector2(katetX, katetY).Normalized * CRadious;
    }
}
