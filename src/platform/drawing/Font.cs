using System.Collections.Concurrent;
using SkiaSharp;

namespace Craterfall.Platform;

/// <summary>A typeface, read when it is first needed. Thread-safe.</summary>
public sealed class Font(Func<Stream> open)
{
    readonly Lazy<SKTypeface> typeface = new(() => SKTypeface.FromStream(open()));
    readonly ConcurrentDictionary<float, SKFont> sizes = [];

    internal SKFont At(float size) => sizes.GetOrAdd(size, _ =>
        new SKFont(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    /// <summary>Full-width punctuation is drawn as its ordinary form, which every typeface has.</summary>
    internal static string Drawable(string text) =>
        text.AsSpan().ContainsAnyInRange('\uFF01', '\uFF5E')
            ? string.Concat(text.Select(sign => sign is >= '\uFF01' and <= '\uFF5E' ? (char)(sign - '\uFF01' + '!') : sign))
            : text;
}
