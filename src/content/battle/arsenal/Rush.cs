namespace Craterfall.Content;

/// <summary>A dose makes the edges of the screen throb twice, like a heartbeat.</summary>
static class Rush
{
    public static readonly Clip Stimulator = Heartbeat(Palette.Lime, seconds: 1.2f);
    public static readonly Clip Adrenaline = Heartbeat(Palette.TeamA, seconds: 1.5f);

    public static Node Create() => new Sprite(Art.Get("aiming/rush"), "Rush") { Size = Camera.Layout }.Hidden();

    static Clip Heartbeat(Color color, float seconds) => new(seconds)
    {
        Track.Color(Track.Self, color, Color.White, (0, 0.5f), (0.2f, 0)),
        Track.Opacity(Track.Self, (0, 0), (0.08f, 0.9f, Ease.Out), (0.25f, 0.35f), (0.35f, 0.8f, Ease.Out), (1, 0)),
    };
}
