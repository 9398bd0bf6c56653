/*
 * Fits an orthographic camera to a layout, measuring nodes in pixels at 100 to the world unit.
 * ScaleCamera first sets the camera's half height from FitObject, then sizes EnvelopObject to the
 * view that results, so the two steps can't be swapped.
 */
namespace Craterfall.Game;

/// <summary>Once, when its camera is created: zooms to show one rectangle whole, and grows another to cover the view.</summary>
public sealed class CameraScaler : Component
{
    const float PixelsPerUnit = 100;

    /// <summary>
    /// Zero until OnCreate records it, so ScaleCamera must not run earlier when there is an
    /// EnvelopObject.
    /// </summary>
    Vector2 initEnvelopObjectLocalScale;

    public Node? FitObject { get; init; }
    public Vector2 FitObjectPixelMargin { get; init; }
    public Node? EnvelopObject { get; init; }

    public static ScaleObjectData GetScaleObjectData(Node rectangle, Vector2 margin = default)
    {
        var own = rectangle.Size * PixelsPerUnit;
        var pixels = (margin + own) * rectangle.LossyScale;
        return new ScaleObjectData(PixelsPerUnit, pixels.X, pixels.Y, own.X / own.Y);
    }

    public static void FitCameraToObject(Camera camera, Node rectangle, Vector2 margin)
    {
        var fitted = GetScaleObjectData(rectangle, margin);
        // A view narrower than the rectangle is bound by its width. For 16 by 9 units without
        // margin, an aspect of 4/3 gives 12 / 2 = 6, and an aspect of 2 gives 9 / 2 = 4.5.
        camera.HalfHeight = (camera.Aspect < fitted.Aspect ? fitted.Width / camera.Aspect : fitted.Height) / 2;
    }

    public static void EnvelopObjectToCamera(Node rectangle, Vector2 initialScale, Camera camera)
    {
        rectangle.LocalScale = initialScale;
        var cover = GetScaleObjectData(rectangle);
        // The larger ratio covers both axes and lets the other spill over: 10 by 10 units in a
        // view of 16 by 12 grow by 2 * max(0.6, 0.8) = 1.6.
        rectangle.LocalScale *= 2 * MathF.Max(camera.HalfHeight / cover.Height, camera.HalfWidth / cover.Width);
    }

    public void ScaleCamera()
    {
        var camera = Node as Camera ?? throw new InvalidOperationException("Support orthographic camera only!");
        var fitted = FitObject ?? throw new InvalidOperationException("FitObject must be set!");
        FitCameraToObject(camera, fitted, FitObjectPixelMargin);
        if (EnvelopObject is not null)
            EnvelopObjectToCamera(EnvelopObject, initEnvelopObjectLocalScale, camera);
    }

    protected override void OnCreate()
    {
        initEnvelopObjectLocalScale = EnvelopObject?.LocalScale ?? Vector2.One;
        ScaleCamera();
    }

    /// <summary>A rectangle's size with its margin and world scale, and its own proportions without them.</summary>
    public readonly record struct ScaleObjectData(float pixelsPerUnit, float pixelWidth, float pixelHeight, float aspect)
    {
        public float Width => pixelWidth / pixelsPerUnit;
        public float Height => pixelHeight / pixelsPerUnit;
        public float Aspect => aspect;
    }
}
