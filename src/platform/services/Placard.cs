namespace Craterfall.Platform;

/// <summary>Shows its node for five seconds, as the local adverts' stand-in for a film. It can be closed early.</summary>
public sealed class Placard : Component
{
    const float Seconds = 5;

    Action<bool>? ended;

    public required Control Close { get; init; }
    public required Graphic TimeLeft { get; init; }

    /// <summary>Tells in the end whether it was watched all through.</summary>
    public void Show(Action<bool> onEnd)
    {
        ended = onEnd;
        Node.Active = true;
        Tween(Seconds, share =>
        {
            TimeLeft.Fill = 1 - share;
            if (share == 1)
                End(watched: true);
        });
    }

    protected override void OnCreate() => Close.Clicked += () => End(watched: false);

    void End(bool watched)
    {
        Node.Active = false;
        ended?.Invoke(watched);
    }
}
