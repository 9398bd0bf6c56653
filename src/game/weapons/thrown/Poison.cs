namespace Craterfall.Game;

/// <summary>The flask, lobbed over everything: it grows towards the viewer, shrinks onto its target and bursts there.</summary>
public sealed class Poison : BattleComponent
{
    /// <summary>Without it, rounding errors would carry the flask a frame or two past its target.</summary>
    const float Slack = 0.01f;

    Vector2 delta;
    float maxScale;
    float scalePlus;
    float rotationPower;
    bool uprise = true;

    public Vector2 Target { get; private set; }

    public void InitPoison(int MaxScale, float time, Vector2 target)
    {
        var frames = time * GameTime.FramesPerSecond;
        (Target, maxScale) = (target, MaxScale);
        delta = (Target - Node.Position) / frames;
        scalePlus = maxScale / (frames / 2);
        rotationPower = 360 / frames;
    }

    public void EndPoison() => Node.Destroy();

    protected override void OnFrame()
    {
        Node.Position += delta;
        Node.Angle += rotationPower;
        uprise &= Node.LocalScale.X < maxScale - Slack;
        Node.LocalScale += new Vector2(uprise ? scalePlus : -scalePlus);
        if (Node.LocalScale.X > Slack)
            return;

        EndPoison();
        if (IsActingDevice)
            WeaponScript.InitToxicCloud(Node.Position);
    }
}
