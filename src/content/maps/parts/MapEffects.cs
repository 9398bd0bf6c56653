namespace Craterfall.Content;

/// <summary>What the water and the ground show when they are struck.</summary>
public static class MapEffects
{
    const string Spray = "Spray";

    static readonly Clip SplashAnim = new(0.75f)
    {
        Track.ScaleY(Spray, (0, 0.1f), (0.35f, 1.25f, Ease.Out), (1, 0.15f, Ease.In)),
        Track.ScaleX(Spray, (0, 0.5f), (1, 1.4f, Ease.Out)),
        Track.Opacity(Spray, (0.65f, 1), (1, 0)),
    };

    static readonly Clip CrackAnim = new(1.6f)
    {
        Track.Scale(Track.Self, (0, 0.2f), (0.1f, 1, Ease.Out)),
        Track.Opacity(Track.Self, (0.6f, 1), (1, 0)),
    };

    public static WaterPrefab Splash() =>
        new Node("Splash") { Children = [new Sprite(Art.Get("terrain/splash"), Spray)] }
            .Add(new WaterPrefab { AninWaterSplash = SplashAnim });

    /// <summary>The battle's manager of the ground, on a node of its own.</summary>
    public static GroundManager NewGroundManager() => new Node(nameof(GroundManager)).Add(
        new GroundManager { CrackPrefab = () => new Sprite(Art.Get("terrain/crack"), "Crack"), CrackAnim = CrackAnim });
}
