namespace Craterfall.Game;

/// <summary>A bubble that, once told to burst, swells ever faster while its last clip plays.</summary>
public sealed class Sphere : Component
{
    const float Quickening = 0.05f;
    const float FastestGrowth = 0.5f;

    float growth = 0.01f;
    bool bursting;

    public required Clip DestroyAnim { get; init; }

    public bool FastDestroy { get; set; }

    protected override void OnFrame()
    {
        if (!FastDestroy)
            return;

        if (!bursting)
            this.PlayThen(Node, DestroyAnim, Node.Destroy);
        bursting = true;
        Node.LocalScale += new Vector2(growth);
        if (growth <= FastestGrowth)
            growth += Quickening;
    }
}
