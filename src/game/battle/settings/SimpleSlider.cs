namespace Craterfall.Game;

/// <summary>A knob that follows a finger along a track centred on the knob's parent.</summary>
public sealed class SimpleSlider : BattleComponent
{
    const float VerticalInset = 28;
    const float WheelNotch = 0.1f;
    const float WheelEasing = 0.25f;

    bool sliderActive;
    int currentTouch;
    float allCount, wheelOwed;

    /// <summary>Where the finger last put the knob along the track, as far as the track reaches.</summary>
    float touchRightCount;

    public enum SlideType
    {
        vertical,
        horizontal,
    }

    public enum SlideUseType
    {
        CameraSlider,
        ValueSlider,
    }

    public required SlideType CurrentSlideType { get; init; }
    public required SlideUseType CurrentSlideUseType { get; init; }

    /// <summary>The knob.</summary>
    public required Node Slider { get; init; }

    public required Node SliderUpMaxPoint { get; init; }
    public required Node SliderDownMaxPoint { get; init; }

    /// <summary>From 0 at the lower or left end to 1 at the other.</summary>
    public float Value { get; private set; } = 1;

    Vector2 Axis => CurrentSlideType == SlideType.vertical ? Vector2.UnitY : Vector2.UnitX;
    bool Zooms => CurrentSlideUseType == SlideUseType.CameraSlider;

    public void InitSlider()
    {
        if (CurrentSlideType == SlideType.vertical)
        {
            SliderUpMaxPoint.LocalPosition -= Axis * VerticalInset;
            SliderDownMaxPoint.LocalPosition += Axis * VerticalInset;
        }
        allCount = Vector2.Distance(SliderUpMaxPoint.LocalPosition, SliderDownMaxPoint.LocalPosition);
        Value = 1;
        PlaceKnob(CalculateFromScale(Value));
    }

    public void SliderSetActiveState(bool state)
    {
        sliderActive = state;
        if (!state)
            return;

        currentTouch = Input.Touches.Count - 1;
        TakeOverZoom();
        FollowFinger();
    }

    /// <summary>Glides the knob by some notches of the wheel. Rolling it away from oneself zooms in.</summary>
    public void Roll(float notches)
    {
        TakeOverZoom();
        wheelOwed -= notches * WheelNotch;
    }

    /// <summary>Puts the knob as near to a world point as its track allows.</summary>
    public void Slide(Vector2 pos)
    {
        touchRightCount = Math.Clamp(Vector2.Dot(Node.ToLocal(pos), Axis), -allCount / 2, allCount / 2);
        PlaceKnob(touchRightCount);
        ChangeDistanceByCount();
    }

    public void SlideFromScale(float ScalefromZeroToOne)
    {
        PlaceKnob(CalculateFromScale(Math.Clamp(ScalefromZeroToOne, 0, 1)));
        ChangeDistanceByCount();
    }

    public void ChangeDistanceByCount()
    {
        Value = CalculateScale(Vector2.Dot(Slider.LocalPosition, Axis));
        if (Zooms)
            CameraManager.ChangeDistanceByCount(Value);
    }

    public float CalculateScale(float SliderPosY) => Math.Clamp(SliderPosY / allCount + 0.5f, 0, 1);

    public float CalculateFromScale(float Scale) => (Scale - 0.5f) * allCount;

    protected override void OnFrame()
    {
        if (sliderActive)
            FollowFinger();
        if (MathF.Abs(wheelOwed) < 0.001f)
            return;

        SlideFromScale(Value + wheelOwed * WheelEasing);
        wheelOwed *= 1 - WheelEasing;
    }

    /// <summary>Moves the knob along the track only: across it, it stays where the layout put it.</summary>
    void PlaceKnob(float alongTrack) => Slider.LocalPosition = Slider.LocalPosition * (Vector2.One - Axis) + Axis * alongTrack;

    void TakeOverZoom()
    {
        if (Zooms)
            CameraManager.StopDistanceCamera();
    }

    void FollowFinger()
    {
        if (CameraManager.PointOfTouch(currentTouch) is { } point)
            Slide(point);
    }
}
