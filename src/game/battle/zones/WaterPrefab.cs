namespace Craterfall.Game;

/// <summary>A splash: it swells, shrinks back and is gone when its clip ends.</summary>
public sealed class WaterPrefab : Component
{
    const float FirstSwell = 0.05f;
    const float SwellLoss = 0.01f;

    float miniTimer = FirstSwell;

    public required Clip AninWaterSplash { get; init; }

    protected override void OnStart() => this.PlayThen(this, AninWaterSplash, Node.Destroy);

    protected override void OnFrame()
    {
        if (miniTimer <= -FirstSwell)
            return;

        miniTimer -= SwellLoss;
        Node.LocalScale += new Vector2(miniTimer);
    }
}
