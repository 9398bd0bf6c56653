/*
 * Builds a node of 54 pieces, each with a clip of its own that throws it out to a peak, then lets
 * it fall, spin and fade. A piece's looks and path follow from its index alone, with no random
 * numbers, so each burst is the same.
 */
namespace Craterfall.Content;

/// <summary>Stars and scraps that burst from a point whenever it is shown.</summary>
static class Confetti
{
    const int Count = 54;
    const float GoldenAngle = 137.5f;

    static readonly Color[] Colors = [Palette.Amber, Palette.TeamA, Palette.TeamB, Palette.Lime, Palette.Cream];

    public static Node Create() => new Node("Confetti").With(Enumerable.Range(0, Count).Select(Piece));

    static Node Piece(int index)
    {
        var color = Colors[index % Colors.Length];
        // Distance grows with the index, from 200 for piece 0 to about 455 for piece 53, before
        // the stretch that makes the burst wider than it is tall.
        var peak = Geometry.Direction(index * GoldenAngle) * new Vector2(1.5f, 0.9f) * (200 + 260f * index / Count);
        Node piece = index % 3 == 0 ? Ui.Icon("effects/sparkle", 52, color) : Ui.Patch(26, 13, color, radius: 3);
        return piece.Playing(new Clip(2 + index % 7 * 0.15f)
        {
            Track.X(Track.Self, (0, 0), (0.4f, peak.X, Ease.Out), (1, peak.X * 1.08f, Ease.Linear)),
            Track.Y(Track.Self, (0, 0), (0.25f, peak.Y, Ease.Out), (1, peak.Y - 260, Ease.In)),
            Track.Angle(Track.Self, (0, index * 40), (1, index * 40 + (index % 2 == 0 ? 500 : -500), Ease.Linear)),
            Track.Opacity(Track.Self, (0.7f, 1), (1, 0)),
        });
    }
}
