namespace Craterfall.Game;

/// <summary>A splash: it swells, shrinks back and is gone when its clip ends.</summary>
public sealed class WaterPrefab : Component
{
    const float FirstSwell = 0.05f;
    const float SwellLoss = 0.01f;

    float miniTimer = FirstSwell;

    public required Clip AninWaterSplash { get; init; }

    View ThisView => this.View;

    protected override void OnStart() => this.PlayThen(ThisView, AninWaterSplash, Node.Destroy);

    protected override void OnFrame()
    {
        if (miniTimer <= -FirstSwell)
            return;

        miniTimer -= SwellLoss;
        Node.LocalScale += new Vector2(miniTimer);
    }
}
