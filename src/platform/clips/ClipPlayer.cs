namespace Craterfall.Platform;

/// <summary>One playing of a clip on one node.</summary>
public sealed class ClipPlayer
{
    readonly Node[] targets;
    readonly float[] foundValues;

    internal ClipPlayer(Clip clip, Node[] targets, float speed)
    {
        (Clip, this.targets, Speed) = (clip, targets, speed);
        Duration = clip.Loops ? float.PositiveInfinity : clip.Length;
        foundValues = clip.Blend > 0 ? [.. clip.Select((track, i) => track.Read?.Invoke(targets[i]) ?? 0)] : [];
    }

    public Clip Clip { get; }
    public float Speed { get; }

    /// <summary>The seconds of the clip that have been played.</summary>
    public float Time { get; private set; }

    /// <summary>The clip's length, or infinity when it loops.</summary>
    public float Duration { get; }

    public bool IsDone => Time >= Duration;

    /// <summary>Poses the nodes as they are at a time of the clip.</summary>
    public void Seek(float time)
    {
        Time = time > Duration - GameTime.Step / 100 ? Duration : time;
        var share = Clip.Length == 0 ? 1 : (Time > Clip.Length ? Time % Clip.Length : Time) / Clip.Length;
        var weight = Time < Clip.Blend && !IsDone ? Time / Clip.Blend : 1;
        var tracks = Clip.Tracks;
        for (var i = 0; i < targets.Length; i++)
        {
            var track = tracks[i];
            var value = track.ValueAt(share);
            if (weight < 1 && track.Read is not null)
                value += MathF.IEEERemainder(foundValues[i] - value, track.Period) * (1 - weight);
            track.Write(targets[i], value);
        }
    }
}
