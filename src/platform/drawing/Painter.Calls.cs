using SkiaSharp;

namespace Craterfall.Platform;

// Every call that reaches the canvas goes through here, so that the frame's changes are told of each of them.
public sealed partial class Painter
{
    /// <summary>
    /// Told of every call of each frame, where the canvas keeps the frame before and needs only what changed; the screen
    /// sets it.
    /// </summary>
    public FrameChanges? Changes { get; set; }

    /// <summary>The graphics card that the frame is drawn on, if any, once what has been gathered so far is sent to it.</summary>
    internal GRRecordingContext? Card => Canvas.Context;

    internal void Save()
    {
        Canvas.Save();
        Changes?.Save();
    }

    internal void Restore()
    {
        Canvas.Restore();
        Changes?.Restore();
    }

    /// <summary>Keeps later drawing inside a rectangle of the node being drawn.</summary>
    internal void ClipRect(SKRect rect)
    {
        Canvas.ClipRect(rect);
        if (Changes is not null)
        {
            var matrix = Target.TotalMatrix;
            Changes.Clip(Fingerprint.Of(DrawCall.ClipRect).With(rect).With(matrix), matrix.MapRect(rect), inside: true, smooth: false);
        }
    }

    internal void ClipRoundRect(SKRect rect, float radius, SKClipOperation side, bool antialias)
    {
        using var shape = new SKRoundRect(rect, radius);
        Canvas.ClipRoundRect(shape, side, antialias);
        if (Changes is not null)
        {
            var matrix = Target.TotalMatrix;
            var print = Fingerprint.Of(DrawCall.ClipRoundRect).With(rect).With(radius).With((uint)side).With(antialias);
            Changes.Clip(print.With(matrix), matrix.MapRect(rect), side == SKClipOperation.Intersect, antialias);
        }
    }

    /// <summary>Keeps later drawing inside a sector of a rectangle, clockwise from twelve o'clock.</summary>
    internal void ClipSector(SKRect whole, float sweep)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(whole.MidX, whole.MidY);
        var beyondCorners = SKRect.Inflate(whole, whole.Width, whole.Height);
        sector.ArcTo(beyondCorners, startAngle: -90, sweepAngle: sweep, forceMoveTo: false);
        using var path = sector.Detach();
        Canvas.ClipPath(path);
        if (Changes is not null)
        {
            var matrix = Target.TotalMatrix;
            var print = Fingerprint.Of(DrawCall.ClipSector).With(whole).With(sweep).With(matrix);
            Changes.Clip(print, matrix.MapRect(beyondCorners), inside: true, smooth: false);
        }
    }

    internal void DrawRoundRect(SKRect rect, float radius, SKPaint paint)
    {
        Canvas.DrawRoundRect(rect, radius, radius, paint);
        var matrix = Target.TotalMatrix;
        if (Changes is { } changes && radius <= 0 && IsSolid(paint) && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
            changes.NoteSolid(Fingerprint.Of(DrawCall.SolidRect).With(paint), matrix.MapRect(rect), paint.IsAntialias);
        else
            Note(Fingerprint.Of(DrawCall.RoundRect).With(rect).With(radius), rect, paint);
    }

    /// <summary>Fills in one opaque colour, which hides all that was beneath.</summary>
    static bool IsSolid(SKPaint paint) => paint is
    {
        Style: SKPaintStyle.Fill, Color.Alpha: 255, BlendMode: SKBlendMode.SrcOver,
        Shader: null, ColorFilter: null, MaskFilter: null, ImageFilter: null,
    };

    internal void DrawArc(SKRect oval, float startAngle, float sweepAngle, bool useCenter, SKPaint paint)
    {
        Canvas.DrawArc(oval, startAngle, sweepAngle, useCenter, paint);
        Note(Fingerprint.Of(DrawCall.Arc).With(oval).With(startAngle).With(sweepAngle).With(useCenter), oval, paint);
    }

    internal void DrawOval(SKRect oval, SKPaint paint)
    {
        Canvas.DrawOval(oval, paint);
        Note(Fingerprint.Of(DrawCall.Oval).With(oval), oval, paint);
    }

    internal void DrawLine(SKPoint from, SKPoint to, SKPaint paint)
    {
        Canvas.DrawLine(from, to, paint);
        var ends = new SKRect(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y));
        Note(Fingerprint.Of(DrawCall.Line).With(from).With(to), ends, paint);
    }

    /// <summary>Glyphs, with the left end of their baseline at a point.</summary>
    internal void DrawText(SKTextBlob glyphs, float x, float y, SKPaint paint)
    {
        Canvas.DrawText(glyphs, x, y, paint);
        if (Changes is not null)
        {
            var bounds = glyphs.Bounds;
            bounds.Offset(x, y);
            Note(Fingerprint.Of(DrawCall.Text).With(glyphs.UniqueId).With(x).With(y), bounds, paint);
        }
    }

    /// <summary>A strip of triangles through pairs of corners, each corner in its own colour.</summary>
    internal void DrawRibbon(SKPoint[] corners, SKColor[] colors)
    {
        using var ribbon = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, colors);
        var paint = Brush(Color.White);
        paint.Color = SKColors.White;
        Canvas.DrawVertices(ribbon, SKBlendMode.Dst, paint);
        if (Changes is null)
            return;

        var print = Fingerprint.Of(DrawCall.Ribbon);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            print = print.With(corners[i]).With(colors[i]);
            (least, most) = (Vector2.Min(least, new(corners[i].X, corners[i].Y)), Vector2.Max(most, new(corners[i].X, corners[i].Y)));
        }

        Note(print, new SKRect(least.X, least.Y, most.X, most.Y), paint);
    }

    /// <summary>Draws a rectangle of an image over a rectangle of the screen's pixels, multiplied by a colour.</summary>
    internal void DrawOnScreen(SKImage image, SKRect source, SKRect target, Color color, SKFilterMode filter)
    {
        var paint = ImagePaint(color);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, source, target, new SKSamplingOptions(filter), paint);
        var print = Fingerprint.Of(DrawCall.Image).With(image.UniqueId).With(source).With(target).With((uint)filter);
        Changes?.Note(print.With(Tinted(color)), target);
    }

    /// <summary>Paints all that the clip leaves open in one colour.</summary>
    void Clear(SKColor color)
    {
        Target.Clear(color);
        Changes?.Note(Fingerprint.Of(DrawCall.Clear).With(color), new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));
    }

    /// <summary>A shape in the units of the node being drawn, with all that it reaches when drawn with a paint.</summary>
    void Note(Fingerprint print, SKRect bounds, SKPaint paint)
    {
        if (Changes is null)
            return;

        var matrix = Target.TotalMatrix;
        var spread = paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth / 2;
        Changes.Note(print.With(paint).With(matrix), matrix.MapRect(SKRect.Inflate(bounds, spread, spread)), paint.IsAntialias);
    }
}
