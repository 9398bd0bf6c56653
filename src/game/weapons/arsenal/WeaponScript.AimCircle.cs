namespace Craterfall.Game;

public sealed partial class WeaponScript
{
    /// <summary>The aim value for each unit of the knob's height on the circle.</summary>
    const float DegreesPerUnit = 0.5f;

    Deg? circle;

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

    /// <summary>The circle is set for a stickman who faces left.</summary>
    public bool Pos { get; set; } = true;

    Deg? ShownCircle => circle is { Node.Active: true } ? circle : null;

    /// <summary>Shows the aim circle and, when the flag is false, the charge button too.</summary>
    public void SetDegreeAndHoldButtonState(bool holdButtonState)
    {
        if (!PersonIsPlaying)
            return;

        circle ??= DegZone.Spawn(DegPrefab, Acting.Node.Position);
        circle.Node.Active = true;
        SetDegVisibleState(true);
        ChangeDegDirection(RightSide: !Acting.Flip);
        UpdateCRadiousForDeg(CameraManager.SimpleSlider.Value + 1);

        // The computer or a distant opponent may have changed the aim since the knob was last touched.
        var height = Math.Clamp(Dgree / DegreesPerUnit, -CRadiousDefault, CRadiousDefault);
        circle.DegGreenGO.LocalPosition = new Vector2(MathF.Sqrt(CRadiousDefault * CRadiousDefault - height * height), height);
        circle.ShowValue(Dgree);
        if (!holdButtonState)
            SetHoldButtonState(true);
    }

    public void SetDegVisibleState(bool state)
    {
        ShownCircle?.SetDegVisibleState(state);
        if (!state)
            circle?.SetEdit(false);
    }

    public void ChangeDegDirection(bool RightSide) => ShownCircle?.ChangePosBySide(RightSide);

    public void UpdateCRadiousForDeg(float scale)
    {
        if (ShownCircle is { } shown)
            (shown.Node.LocalScale, CircleGlobalRadious) = (new Vector2(scale), CRadiousDefault * scale);
    }

    /// <summary>Brings the knob as near to the finger as it can come on the half of the circle behind the stickman.</summary>
    public void ChangeDegree(Vector2 VecGlobal)
    {
        Vec = CameraManager.PointOfTouch(DegTouchId) ?? Vec;
        var reach = Vec - VecGlobal;
        var direction = new Vector2(MathF.CopySign(reach.X, Pos ? 1 : -1), reach.Y).Normalized;
        if (circle is null || direction == Vector2.Zero)
            return;

        circle.DegGreenGO.Position = VecGlobal + direction * CircleGlobalRadious;
        ControlWeaponsDegree((int)(circle.DegGreenGO.LocalPosition.Y * DegreesPerUnit));
        circle.ShowValue(Dgree);
        Report("degRotation", Dgree);
    }

    public void MathDegGreen(float katetX, float katetY, Vector2 VecGlobal, int degree)
    {
        circle?.ShowValue(degree);
        circle?.DegGreenGO.Position = VecGlobal + new Vector2(katetX, katetY).Normalized * CRadiousDefault;
    }
}
