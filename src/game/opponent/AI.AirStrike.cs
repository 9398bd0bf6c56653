namespace Craterfall.Game;

public sealed partial class AI
{
    const int AirRocketRadius = 125;

    // From a target up towards where the rockets come from.
    static readonly Vector2 ToLeftSky = new(-78.8f, 98.3f);
    static readonly Vector2 ToRightSky = new(78.8f, 98.3f);

    static readonly float[] AirRocketOffsets = [0, 100, -120];

    /// <summary>The strike comes from the left.</summary>
    bool airStrikeDirection;

    /// <summary>The enemy whom the most rockets would reach, from the better side.</summary>
    public int SearchAirStrikeTarget()
    {
        var (fromLeft, fromRight) = (MostExposed(ToLeftSky), MostExposed(ToRightSky));
        if (fromLeft.Hits == 0 && fromRight.Hits == 0)
            return Nobody;

        airStrikeDirection = fromLeft.Hits == fromRight.Hits ? Dice.Range(0, 2) == 0 : fromLeft.Hits > fromRight.Hits;
        return airStrikeDirection ? fromLeft.Id : fromRight.Id;
    }

    (int Id, int Hits) MostExposed(Vector2 skywards) => Enemies
        .Select(enemy => (Id: enemy.StickmanID, Hits: CheckAirPoints(GetAirPoints(enemy, skywards))))
        .DefaultIfEmpty()
        .MaxBy(enemy => enemy.Hits);

    /// <summary>Where the rockets of a strike on him would land.</summary>
    /// <remarks>
    /// A rocket whose way meets no sky or no ground has no landing, and is left out: rated as a landing at the world's
    /// origin, it would count an enemy who happens to stand there as hit.
    /// </remarks>
    IEnumerable<Vector2> GetAirPoints(Stickman stickman, Vector2 skywards) =>
        from entry in Physics.RaycastAll(stickman.Node.Position, skywards).Where(IsSky).Take(1)
        from offset in AirRocketOffsets
        from landing in Physics.RaycastAll(entry.Point + new Vector2(offset, 0), -skywards).SkipWhile(IsSky).Take(1)
        select landing.Point;

    int CheckAirPoints(IEnumerable<Vector2> points) => points.Count(point => IsWorthHitting(point, AirRocketRadius));

    static bool IsSky(CastHit hit) => hit.Collider.Tag == Tags.AirRocket;
}
