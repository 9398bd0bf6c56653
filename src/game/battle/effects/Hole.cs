namespace Craterfall.Game;

/// <summary>The hole through which a teleported stickman or a crate arrives: it opens, lets him through, and closes.</summary>
public sealed class Hole : BattleComponent
{
    public required Clip hole01 { get; init; }
    public required Clip hole02 { get; init; }

    View thisView => this.View;

    public bool LookAt { get; set; }

    protected override void OnStart() => this.PlayThen(thisView, hole01, LetThrough);

    protected override void OnFrame()
    {
        if (LookAt)
            CameraManager.CamMove(Node.Position);
    }

    void LetThrough()
    {
        (LookAt, ObjectAnimationsManager.HoleSt2) = (false, true);
        this.PlayThen(thisView, hole02, Close);
    }

    void Close()
    {
        ObjectAnimationsManager.HoleStEnd = true;
        Node.Destroy();
    }
}
