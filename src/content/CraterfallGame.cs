namespace Craterfall.Content;

/// <summary>The whole game, ready for a window or a test to run.</summary>
public static class CraterfallGame
{
    public const string Title = "Craterfall";

    static readonly Dictionary<string, Func<SceneLayout>> Scenes = new()
    {
        ["Menu"] = MenuScene.Create,
        ["Game"] = GameScene.Create,
    };

    public static Resources Resources { get; } = new(typeof(CraterfallGame).Assembly);

    /// <summary>The menu opens with the first frame.</summary>
    public static Engine Start(Host host)
    {
        var engine = new Engine(host, Resources, Scenes);
        Wardrobe.Stock();
        engine.LoadScene("Menu");
        return engine;
    }
}
