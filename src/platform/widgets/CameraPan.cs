namespace Craterfall.Platform;

/// <summary>
/// Lets the player drag the world about, by moving the camera the opposite way. It lies under the whole screen, so it
/// belongs first in its scene, below every other control.
/// </summary>
public sealed class CameraPan(string name = "") : DragArea(name)
{
    /// <summary>The node whose rectangle the view stays inside. Without one, nothing moves.</summary>
    public Node? Content { get; set; }

    /// <summary>Moves the camera the least that brings its view back inside the content.</summary>
    public void KeepInside() => MoveBy(Vector2.Zero);

    private protected override bool Covers(Vector2 worldPoint) => true;

    private protected override void MoveBy(Vector2 step)
    {
        if (Content is null || Scene?.Camera is not { } camera)
            return;

        var slack = Vector2.Max(Content.Size / 2 - new Vector2(camera.HalfWidth, camera.HalfHeight), Vector2.Zero);
        camera.Position = Vector2.Clamp(camera.ScreenToWorld(-step), Content.Position - slack, Content.Position + slack);
    }
}
