using System.Collections;
using System.Runtime.InteropServices;

namespace Craterfall.Platform;

/// <summary>An animation: tracks that key properties of named nodes. Whatever it does not key, it leaves alone.</summary>
public sealed class Clip(float length, bool loops = false, float blend = 0) : IEnumerable<Track>
{
    readonly List<Track> tracks = [];

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops => loops;

    /// <summary>The seconds over which the clip takes over from the pose that it finds.</summary>
    public float Blend => blend;

    internal ReadOnlySpan<Track> Tracks => CollectionsMarshal.AsSpan(tracks);

    public void Add(Track track) => tracks.Add(track);

    public void Add(IEnumerable<Track> more) => tracks.AddRange(more);

    public IEnumerator<Track> GetEnumerator() => tracks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
