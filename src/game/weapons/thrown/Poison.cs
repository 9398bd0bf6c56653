namespace Craterfall.Game;

/// <summary>The flask, lobbed over everything: it grows towards the viewer, shrinks onto its target and bursts there.</summary>
public sealed class Poison : BattleComponent
{
    Vector2 start;
    float maxScale;
    int frames;
    int frame;

    public Vector2 Target { get; private set; }

    public void InitPoison(int MaxScale, float time, Vector2 target) =>
        (start, Target, maxScale, frames) = (Node.Position, target, MaxScale, (int)MathF.Round(time * GameTime.FramesPerSecond));

    public void EndPoison() => Node.Destroy();

    protected override void OnFrame()
    {
        var share = (float)++frame / frames;
        Node.Position = start.Toward(Target, share);
        Node.Angle += 360f / frames;
        Node.LocalScale = new Vector2(maxScale * (1 - MathF.Abs(2 * share - 1)));
        if (frame < frames)
            return;

        EndPoison();
        if (IsActingDevice)
            WeaponScript.InitToxicCloud(Target);
    }
}
