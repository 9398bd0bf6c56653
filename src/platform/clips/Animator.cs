namespace Craterfall.Platform;

/// <summary>Plays one clip at a time on its node and the nodes below it. They keep the pose that a clip leaves.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<Clip, Node[]> targets = [];

    /// <summary>Plays through a pause, and at full speed in slow motion.</summary>
    public bool RealTime { get; init; }

    /// <summary>A clip that starts by itself each time the node becomes active.</summary>
    public Clip? AutoPlay { get; init; }

    /// <summary>The clip playing now, or the one that has just ended.</summary>
    public ClipPlayer? Player { get; private set; }

    public bool IsDone => Player?.IsDone ?? true;

    protected internal override bool RunsWhilePaused => RealTime;

    /// <summary>Replaces the running clip, and shows the new one's first pose at once.</summary>
    public ClipPlayer Play(Clip clip, float speed = 1)
    {
        if (!targets.TryGetValue(clip, out var nodes))
            targets[clip] = nodes = [.. clip.Select(track => track.Target == Track.Self ? Node : Node.Find(track.Target))];

        var player = Player = new ClipPlayer(clip, nodes, speed);
        player.Seek(0);
        return player;
    }

    public void Stop() => Player = null;

    internal void Advance()
    {
        if (Player is { IsDone: false } player)
            player.Seek(player.Time + player.Speed * (RealTime ? GameTime.Step : Time.FrameTime));
    }

    protected override void OnActivate()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected override void OnDeactivate() => Stop();
}
