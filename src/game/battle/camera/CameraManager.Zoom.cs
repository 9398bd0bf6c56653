namespace Craterfall.Game;

// The zoom runs from 0, the closest, to 1. The slider holds its value, so an animation moves the slider.
public sealed partial class CameraManager
{
    const float MinDistance = 500;
    const float TunnelsMaxDistance = 1200;
    const float CloseEnough = 0.008f;

    float MaxDistance, cameraDistance, closeTocD, distanceSpeed;

    /// <summary>The animation zooms in.</summary>
    bool distanceBiggerThanSliderValue;

    public required SimpleSlider SimpleSlider { get; init; }

    public bool DistanceingCamera { get; private set; }

    float StoProcent => MaxDistance - MinDistance;

    public void ChangeDistanceByCount(float count)
    {
        Camera.HalfHeight = MinDistance + StoProcent * count;

        // Zooming out by a border would show past the world's edge, where nothing is drawn and the sea stops short, and
        // the view would stay there until something drew the camera back. The least move brings it inside instead.
        WorldScrollRect.KeepInside();
        SetCamMoveSpeed((1.01f - count) * CamStandartMovementSpeed);
        MeasureView();
        StickmansControl.ScaleStickmansTexts(new Vector2(count + 1));
        WeaponScript.UpdateCRadiousForDeg(count + 1);
    }

    /// <summary>Animates the zoom by an amount: inward if it is negative.</summary>
    public void DistanceCamera(float value, float speed)
    {
        cameraDistance = Math.Clamp(SimpleSlider.Value + value, 0, 1);
        distanceBiggerThanSliderValue = cameraDistance <= SimpleSlider.Value;
        closeTocD = cameraDistance + (distanceBiggerThanSliderValue ? CloseEnough : -CloseEnough);
        distanceSpeed = Math.Clamp(speed, 0.3f, 1.5f);
        DistanceingCamera = true;
    }

    public void StopDistanceCamera() => DistanceingCamera = false;

    void StepZoom()
    {
        DistanceingCamera = distanceBiggerThanSliderValue ? SimpleSlider.Value > closeTocD : SimpleSlider.Value < closeTocD;
        if (!DistanceingCamera)
            return;

        // Easing never reaches its goal, so the goal lies beyond the stop point.
        var goal = distanceBiggerThanSliderValue ? -closeTocD : cameraDistance;
        SimpleSlider.SlideFromScale(float.Lerp(SimpleSlider.Value, goal, distanceSpeed * Time.FrameTime));
    }
}
