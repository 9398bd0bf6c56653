using System.Runtime.InteropServices;
using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>
/// What a frame draws, call by call, as a painter notes it, and where on screen that differs from the frame before. When
/// the camera stands still most of a frame is what the one before drew, and a canvas that keeps its pixels needs to draw
/// again only where the two differ.
/// </summary>
/// <remarks>
/// Each call is noted with a fingerprint of all that it was given, the clips it is drawn through included, and the
/// pixels it can reach. The calls of both frames that match, and that keep their order, paint the same pixels the same
/// way; every other call, drawn now or only before, may differ, and its pixels are what changed. A pixel that no such
/// call reaches is painted by the same calls in the same order in both frames, so it is the same in both.
/// </remarks>
public sealed class FrameChanges
{
    /// <summary>Beyond any screen, but well within the reach of whole numbers.</summary>
    const float Far = 1 << 24;

    readonly Dictionary<Fingerprint, int> timesSeen = [];
    readonly List<(Fingerprint Print, SKRectI Reach)> clips = [];
    readonly Dictionary<Fingerprint, int> placeBefore = [];
    readonly List<SKRectI> changed = [];
    readonly List<SKRectI> smoothed = [];
    readonly List<int> runEnds = [];
    List<Call> calls = [];
    List<Call> callsBefore = [];
    int[] placesBefore = [];
    int[] follows = [];
    bool[] kept = [];
    bool[] keptBefore = [];
    Viewport viewport;
    Viewport? viewportBefore;
    bool noting;

    /// <summary>Starts on the calls of a frame.</summary>
    internal void Begin(Viewport shown)
    {
        (viewport, noting) = (shown, true);
        calls.Clear();
        smoothed.Clear();
        timesSeen.Clear();
        clips.Clear();
        clips.Add((default, SKRectI.Create(shown.Width, shown.Height)));
    }

    internal void Save() => clips.Add(clips[^1]);

    internal void Restore() => clips.RemoveAt(clips.Count - 1);

    /// <summary>
    /// The pixels that calls with smoothed edges reach in this frame: the drawing library may smooth such an edge another
    /// way where a clip cuts the shape, so no part drawn again should cut one.
    /// </summary>
    public IReadOnlyList<SKRectI> Smoothed => smoothed;

    /// <summary>A clip, and the screen's pixels round its shape: it leaves open only those, or all but those.</summary>
    internal void Clip(Fingerprint print, SKRect shape, bool inside, bool smooth)
    {
        var (last, open) = clips[^1];
        var pixels = SKRectI.Intersect(open, Pixels(shape));
        if (smooth)
            smoothed.Add(pixels);
        clips[^1] = (last.With(print.Value), inside ? pixels : open);
    }

    /// <summary>A drawing call, and the screen's pixels that it can reach, its smoothed edge included.</summary>
    internal void Note(Fingerprint print, SKRect reach, bool smooth = false)
    {
        var (clip, open) = clips[^1];
        var pixels = SKRectI.Intersect(open, Pixels(reach));
        if (pixels.IsEmpty)
            return;

        if (smooth)
            smoothed.Add(pixels);

        // The same call drawn twice is told apart by how many times it came before.
        var key = print.With(clip.Value);
        ref var times = ref CollectionsMarshal.GetValueRefOrAddDefault(timesSeen, key, out _);
        calls.Add(new Call(times == 0 ? key : key.With((uint)times), pixels));
        times++;
    }

    /// <summary>
    /// Ends the frame's calls, and gives the rectangles of the screen where it may differ from the frame before; null where
    /// all of it may, as after a change of size or when nothing came before.
    /// </summary>
    public IReadOnlyList<SKRectI>? Compare()
    {
        var comparable = noting && viewportBefore == viewport;
        viewportBefore = noting ? viewport : null;
        noting = false;
        (callsBefore, calls) = (calls, callsBefore);
        if (!comparable)
            return null;

        var (now, before) = (callsBefore, calls);
        placeBefore.Clear();
        for (var i = 0; i < before.Count; i++)
            placeBefore[before[i].Print] = i;

        KeepInOrder(now, before.Count);
        changed.Clear();
        for (var i = 0; i < now.Count; i++)
        {
            if (!kept[i])
                changed.Add(now[i].Reach);
        }

        for (var i = 0; i < before.Count; i++)
        {
            if (!keptBefore[i])
                changed.Add(before[i].Reach);
        }

        return changed;
    }

    static SKRectI Pixels(SKRect rect)
    {
        var (left, top) = (Math.Clamp(rect.Left, -Far, Far), Math.Clamp(rect.Top, -Far, Far));
        var (right, bottom) = (Math.Clamp(rect.Right, -Far, Far), Math.Clamp(rect.Bottom, -Far, Far));
        if (float.IsNaN(left + top + right + bottom))
            (left, top, right, bottom) = (-Far, -Far, Far, Far);
        return new((int)MathF.Floor(left) - 1, (int)MathF.Floor(top) - 1, (int)MathF.Ceiling(right) + 1, (int)MathF.Ceiling(bottom) + 1);
    }

    /// <summary>
    /// Marks the calls of this frame that the last one drew too, in the same order as each other, and those of the last
    /// frame that they match: the longest such run, found by patience.
    /// </summary>
    void KeepInOrder(List<Call> now, int countBefore)
    {
        Fit(ref kept, now.Count);
        Fit(ref placesBefore, now.Count);
        Fit(ref follows, now.Count);
        Fit(ref keptBefore, countBefore);
        runEnds.Clear();
        for (var i = 0; i < now.Count; i++)
        {
            placesBefore[i] = placeBefore.TryGetValue(now[i].Print, out var place) ? place : -1;
            if (placesBefore[i] < 0)
                continue;

            // The longest run so far whose last match came before this one in the last frame.
            var (low, high) = (0, runEnds.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = placesBefore[runEnds[middle]] < placesBefore[i] ? (middle + 1, high) : (low, middle);
            }

            follows[i] = low > 0 ? runEnds[low - 1] : -1;
            if (low == runEnds.Count)
                runEnds.Add(i);
            else
                runEnds[low] = i;
        }

        for (var i = runEnds.Count > 0 ? runEnds[^1] : -1; i >= 0; i = follows[i])
            (kept[i], keptBefore[placesBefore[i]]) = (true, true);
    }

    /// <summary>Makes an array at least so long, and clears as much of it.</summary>
    static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[length];
        Array.Clear(array, 0, length);
    }

    readonly record struct Call(Fingerprint Print, SKRectI Reach);
}
