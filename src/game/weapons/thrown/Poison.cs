namespace Craterfall.Game;

/// <summary>The flask, lobbed over everything: it grows towards the viewer, shrinks onto its target and bursts there.</summary>
public sealed class Poison : BattleComponent
{
    /// <summary>Without it, rounding errors would carry the flask a frame or two past its target.</summary>
    const float Slack = 0.01f;

    Vector2 delta;
    float dist;
    float distPower;
    float halfSeconds;
    float maxScale;
    float scalePlusf;
    float rotationPower;
    bool uprise = true;

    public Vector2 Target { get; private set; }

    public void InitPoison(int MaxScale, float time, Vector2 target)
    {
        const float gameFPS = GameTime.FramesPerSecond;
        (Target, halfSeconds, maxScale) = (target, time / 2, MaxScale);
        dist = Vector2.Distance(Node.Position, Target);
        distPower = dist / (gameFPS * time);
        delta = (Target - Node.Position).Normalized * distPower;
        scalePlusf = MaxScale / (gameFPS * halfSeconds);
        rotationPower = 360 / (gameFPS * time);
    }

    public void EndPoison() => Node.Destroy();

    protected override void OnFrame()
    {
        Node.Position += delta;
        Node.Angle += rotationPower;
        uprise &= Node.LocalScale.X < maxScale - Slack;
        Node.LocalScale += new Vector2(uprise ? scalePlusf : -scalePlusf);
        if (Node.LocalScale.X > Slack)
            return;

        EndPoison();
        if (IsActingDevice)
            WeaponScript.InitToxicCloud(Node.Position);
    }
}
