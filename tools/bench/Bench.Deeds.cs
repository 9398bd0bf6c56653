using System.Diagnostics;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

// The two heaviest things that a frame can be asked to do.
public sealed partial class Bench
{
    const int Searches = 20;
    const int Blasts = 9;
    const float BlastSpacing = 400;

    /// <summary>The mean, the very first search included.</summary>
    double TimeSearch(Match match)
    {
        match.StartTurn();
        match.Choose(WeaponType.Bazuka);

        // No landing ends this kind of search early, so it tries every angle and power, like one that finds nothing.
        var flight = Ballistics.Of(WeaponType.Bazuka, adrenaline: false)! with { onlyStickmanShot = true };
        var (opponent, shooter) = (player.Get<AI>(), match.Acting);
        var began = Stopwatch.GetTimestamp();
        for (var search = 0; search < Searches; search++)
            opponent.SearchForParabollaPoint(flight, shooter.MainSpawnPoint, shooter.MainTargetPoint);
        return MillisecondsSince(began) / Searches;
    }

    /// <summary>What a big crater across two pieces adds to a frame: carving, new outlines and the upload.</summary>
    List<double> TimeBlasts(Match match) => [.. Seams().Take(Blasts).Select(seam =>
    {
        match.PanTo(seam.Point);
        var calm = Percentile([.. Enumerable.Range(0, Blasts).Select(_ => StepAlone().Whole)], 50);
        var reach = new CircleCollider { IsTrigger = true };
        var blast = player.Scene.Root.AddChild(new Node { LocalPosition = seam.Point, Components = [reach] });

        var began = Stopwatch.GetTimestamp();
        foreach (var piece in seam.Pieces)
            piece.DestroyGround(reach, ExplosiveManager.ExplosiveType.Big, radiousBonus: 0);
        blast.Destroy();
        player.Step();
        return MillisecondsSince(began) - calm;
    })];

    /// <summary>Solid places where a piece of ground meets the one to its right, the nearest to the middle first.</summary>
    IEnumerable<(Vector2 Point, GroundControl[] Pieces)> Seams()
    {
        List<GroundControl> ground = [.. player.Scene.All<GroundControl>()];
        return
            from piece in ground
            from step in Enumerable.Range(0, (int)(piece.Node.Size.Y / BlastSpacing))
            let inside = new Vector2(-GroundImage.UnitsPerPixel, (step + 0.5f) * BlastSpacing)
            let point = piece.Node.Position + piece.Node.Size * new Vector2(0.5f, -0.5f) + inside
            let pieces = ground.Where(other => other.IsSolidAt(point)).ToArray()
            where pieces.Length == 2
            orderby point.Length()
            select (point, pieces);
    }
}
