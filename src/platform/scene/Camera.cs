namespace Craterfall.Platform;

/// <summary>An orthographic view of the world, always 16:9, drawn after everything else in its scene.</summary>
public sealed class Camera : Node
{
    /// <summary>The screen in layout units. Its origin is its centre, and y points up.</summary>
    public static readonly Vector2 Layout = new(1600, 900);

    public Camera() : base("Camera") => Children = [Lens, Overlay];

    /// <summary>Moving this shakes the picture of the world, and leaves the camera's position and the overlay alone.</summary>
    public Node Lens { get; } = new("Lens");

    /// <summary>The parent of the screen's widgets: one of its units is one layout unit at any zoom.</summary>
    public Node Overlay { get; } = new("Overlay") { Size = Layout };

    public Color Background { get; set; } = Color.Black;

    public float HalfHeight
    {
        get;
        set
        {
            field = value;
            Overlay.LocalScale = new Vector2(2 * value / Layout.Y);
        }
    } = Layout.Y / 2;

    public float Aspect { get; } = Layout.X / Layout.Y;
    public float HalfWidth => HalfHeight * Aspect;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Overlay.ToWorld(screenPoint);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Overlay.ToLocal(worldPoint);
}
