namespace Craterfall.Game;

/// <summary>A decorative cloud on its way across the sky.</summary>
public sealed class Cloud : Component
{
    /// <summary>In units a frame.</summary>
    public float speed { get; init; } = 500;

    public required Sprite Sprite { get; init; }
    public Node? DeleteZone { get; set; }
    public CloudManager? CloudManager { get; set; }

    public void DeleteCloud()
    {
        Node.Active = false;
        CloudManager?.PushCloud(this);
    }

    protected override void OnFrame()
    {
        Node.LocalPosition -= new Vector2(speed, 0);
        if (Node.LocalPosition.X < DeleteZone?.LocalPosition.X)
            DeleteCloud();
    }
}
