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
        Add(print.With(clip.Value), pixels, solid: null, open);
    }

    /// <summary>
    /// A rectangle square to the screen, filled in one opaque colour: the print leaves out where it is. Whatever it covers
    /// in both frames it hides in both, so when it has only moved, what may differ is the strips between where its sides
    /// were and where they are. Only its edges are smoothed.
    /// </summary>
    internal void NoteSolid(Fingerprint print, SKRect rect, bool smooth)
    {
        var (clip, open) = clips[^1];
        var pixels = SKRectI.Intersect(open, Pixels(rect));
        if (pixels.IsEmpty)
            return;

        if (smooth)
        {
            ReadOnlySpan<SKRect> edges =
            [
                new(rect.Left, rect.Top, rect.Right, rect.Top), new(rect.Left, rect.Bottom, rect.Right, rect.Bottom),
                new(rect.Left, rect.Top, rect.Left, rect.Bottom), new(rect.Right, rect.Top, rect.Right, rect.Bottom),
            ];
            foreach (var edge in edges)
                AddUnlessEmpty(smoothed, SKRectI.Intersect(open, Pixels(edge)));
        }

        Add(print.With(clip.Value), pixels, rect, open);
    }

    /// <summary>The same call drawn twice is told apart by how many times it came before.</summary>
    void Add(Fingerprint key, SKRectI pixels, SKRect? solid, SKRectI open)
    {
        ref var times = ref CollectionsMarshal.GetValueRefOrAddDefault(timesSeen, key, out _);
        calls.Add(new Call(times == 0 ? key : key.With((uint)times), pixels, solid, open));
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
            else if (now[i] is { Solid: { } rect } solid && before[placesBefore[i]].Solid is { } was && was != rect)
                AddMoved(was, rect, solid.Open);
        }

        for (var i = 0; i < before.Count; i++)
        {
            if (!keptBefore[i])
                changed.Add(before[i].Reach);
        }

        return changed;
    }

    /// <summary>
    /// The strips between the sides of a solid rectangle where it was and where it is, across all that either covers: any
    /// pixel of one and not of the other lies in one of them.
    /// </summary>
    void AddMoved(SKRect was, SKRect now, SKRectI open)
    {
        var (left, right) = (MathF.Min(was.Left, now.Left), MathF.Max(was.Right, now.Right));
        var (top, bottom) = (MathF.Min(was.Top, now.Top), MathF.Max(was.Bottom, now.Bottom));
        if (was.Top != now.Top)
            AddUnlessEmpty(changed, SKRectI.Intersect(open, Pixels(new(left, top, right, MathF.Max(was.Top, now.Top)))));
        if (was.Bottom != now.Bottom)
            AddUnlessEmpty(changed, SKRectI.Intersect(open, Pixels(new(left, MathF.Min(was.Bottom, now.Bottom), right, bottom))));
        if (was.Left != now.Left)
            AddUnlessEmpty(changed, SKRectI.Intersect(open, Pixels(new(left, top, MathF.Max(was.Left, now.Left), bottom))));
        if (was.Right != now.Right)
            AddUnlessEmpty(changed, SKRectI.Intersect(open, Pixels(new(MathF.Min(was.Right, now.Right), top, right, bottom))));
    }

    static void AddUnlessEmpty(List<SKRectI> rects, SKRectI rect)
    {
        if (!rect.IsEmpty)
            rects.Add(rect);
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

    /// <summary>A call, the pixels it can reach and, for a solid rectangle, where it is on screen and the clip it is in.</summary>
    readonly record struct Call(Fingerprint Print, SKRectI Reach, SKRect? Solid, SKRectI Open);
}
