/*
 * Strokes each pair of neighbouring points as a separate straight segment, so fewer than two
 * points draw nothing.
 */
namespace Craterfall.Platform;

/// <summary>A stroke through points of the world, with round joints.</summary>
public class Line(string name = "") : Graphic(name)
{
    public List<Vector2> Points { get; } = [];
    public float StartWidth { get; set; } = 4;
    public float EndWidth { get; set; } = 4;

    internal override bool DrawsInWorldSpace => true;

    internal override void Draw(Painter painter)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            // The width at the segment's middle: three points from 4 to 8 give 5, then 7.
            var width = float.Lerp(StartWidth, EndWidth, (i - 0.5f) / (Points.Count - 1));
            // Negated because the canvas's y grows downwards.
            painter.DrawLine(new(from.X, -from.Y), new(to.X, -to.Y), painter.Pen(Color, width));
        }
    }
}
