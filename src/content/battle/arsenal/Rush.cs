namespace Craterfall.Content;

/// <summary>A dose makes the edges of the screen throb twice, like a heartbeat: a glow round the edges, and streaks.</summary>
static class Rush
{
    const string Glow = "RushGlow";
    const string Streaks = "RushStreaks";

    public static readonly Clip Stimulator = Heartbeat(Palette.Lime, seconds: 1.2f);
    public static readonly Clip Adrenaline = Heartbeat(Palette.TeamA, seconds: 1.5f);

    public static Node Create() => new Node("Rush").With(Picture("rush-glow", Glow), Picture("rush-streaks", Streaks)).Hidden();

    /// <summary>The glow and the streaks, which are shown only while the rush plays.</summary>
    public static IReadOnlyList<Node> Images(Node rush) => [rush.Find(Glow), rush.Find(Streaks)];

    static Sprite Picture(string art, string name) =>
        new Sprite(Art.Get($"aiming/{art}"), name) { Size = Camera.Layout }.Hidden();

    static Clip Heartbeat(Color color, float seconds) => new(seconds)
    {
        Track.Color(Glow, color, Color.White, (0, 0.5f), (0.2f, 0)),
        Track.Color(Streaks, color, Color.White, (0, 0.5f), (0.2f, 0)),
        Track.Opacity(Track.Self, (0, 0), (0.08f, 0.9f, Ease.Out), (0.25f, 0.35f), (0.35f, 0.8f, Ease.Out), (1, 0)),
    };
}
