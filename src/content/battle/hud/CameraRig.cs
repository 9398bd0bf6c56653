namespace Craterfall.Content;

/// <summary>The battle's camera: its manager, the world's drag area, the zoom slider and the scope's no-shoot sign.</summary>
static class CameraRig
{
    public const float WidestHalfHeight = 1000;
    const float SliderLength = 290;

    static readonly Clip Shake = new(0.4f)
    {
        Track.X(Track.Self, (0, 0), (0.08f, -20), (0.22f, 16), (0.4f, -11), (0.6f, 6), (0.8f, -3), (1, 0)),
        Track.Y(Track.Self, (0, 0), (0.12f, 14), (0.3f, -13), (0.5f, 8), (0.72f, -4), (1, 0)),
    };

    public static CameraManager Create() => new Node("CameraManager").Add(new CameraManager
    {
        WorldScrollRect = new CameraPan("camMovement"),
        SimpleSlider = ZoomSlider(),
        CantShoot = NoShootSign(),
        CamShakeAnim = Shake,
        MapBGColors = Maps.BackgroundColors,
        CamStandartMovementSpeed = 7,

        // Enough to bring the next stickman into view in the time that his panel takes to appear.
        CamMovementMinSpeed = 5,
    });

    /// <summary>Opens the battle with the widest view of the world, the one at the far end of the zoom.</summary>
    public static CameraScaler Scaler() => new()
    {
        FitObject = new Node("WidestView") { Size = 2 * WidestHalfHeight * new Vector2(Camera.Layout.X / Camera.Layout.Y, 1) },
    };

    static SimpleSlider ZoomSlider()
    {
        var knob = Ui.Knob(38).With(Ui.Icon("ui/magnifier", 26, Palette.Ink));
        var (top, bottom) = (new Node().At(0, SliderLength / 2), new Node().At(0, -SliderLength / 2));
        var area = new Control("Zoom") { Keys = [Key.Wheel], KeepsFinger = true }.Sized(72, SliderLength).At(754, 124)
            .With(Ui.Plate(15, SliderLength - 36, opacity: 0.7f), top, bottom, knob);
        var slider = area.Add(new SimpleSlider
        {
            CurrentSlideType = SimpleSlider.SlideType.vertical,
            CurrentSlideUseType = SimpleSlider.SlideUseType.CameraSlider,
            Slider = knob,
            SliderUpMaxPoint = top,
            SliderDownMaxPoint = bottom,
        });
        area.Pressed += () => slider.SliderSetActiveState(true);
        area.Released += () => slider.SliderSetActiveState(false);
        area.Scrolled += slider.Roll;
        return slider;
    }

    static Node NoShootSign() => new Node("CantShoot").Hidden().With(
        new Ring { Thickness = 10, Color = Palette.TeamA }.Sized(96, 96),
        Ui.Patch(96, 10, Palette.TeamA).Turned(-45));
}
