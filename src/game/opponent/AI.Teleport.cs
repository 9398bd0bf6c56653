/*
 * Finds a landing place for the teleport and leaves it in AIWorldPos for the weapon to use. Both
 * searches propose points in the air to AimTeleportBelow, which keeps the first with good ground
 * under it. The search near the target falls back on the random one, and that one on skipping with
 * AFK.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

public sealed partial class AI
{
    const int RandomTeleportTries = 100;
    const int TriesNearTarget = 9;
    const float BorderMargin = 300;
    const float FootingHalfWidth = 30;
    const float DeepestDrop = 3000;
    const float LeastClearance = 100;
    const float ShortestTrip = 500;

    static readonly Vector2 AboveTheGround = new(0, 75);

    /// <summary>The ground below a place in the open air, if it is wide enough to land on and worth the trip.</summary>
    public Vector2? CheckTeleportPlaceAvaible(Vector2 place)
    {
        // Three rays go down, at 30 to the left, 30 to the right and in the middle, and each must
        // pass all the checks. A ledge narrower than that fails on one side.
        return Footing(-FootingHalfWidth) is null || Footing(FootingHalfWidth) is null ? null : Footing(0);

        Vector2? Footing(float aside) =>
            Physics.Raycast(place + new Vector2(aside, 0), -Vector2.UnitY, DeepestDrop, Layers.Ground) is { } hit
            && hit.Collider.Tag != Tags.Stickman
            && Vector2.Distance(hit.Point, place) > LeastClearance
            && Vector2.Distance(hit.Point, Position) > ShortestTrip
                ? hit.Point
                : null;
    }

    public bool SearchTeleportVector()
    {
        var borders = CameraManager.AccurateBorders;
        var (top, bottom) = (borders[0].Position.Y, borders[1].Position.Y);
        var (left, right) = (borders[2].Position.X, borders[3].Position.X);
        var x = Dice.Range(left + BorderMargin, right - BorderMargin);
        var y = Dice.Range(top - BorderMargin, bottom + BorderMargin);
        return AimTeleportBelow(new Vector2(x, y));
    }

    void TeleportToARandomPlace()
    {
        // Any stops at the first success, which matters because each success overwrites
        // AIWorldPos.
        var hasPlace = Enumerable.Range(0, RandomTeleportTries).Any(_ => SearchTeleportVector());
        PlanUseOf(hasPlace ? WeaponType.Teleport : WeaponType.AFK);
    }

    void TeleportNearTarget()
    {
        // The offsets run (-20, 55), (40, 60), (-60, 65) and so on to (-180, 95) at k = 8.
        for (var k = 0; k < TriesNearTarget; k++)
        {
            // Left and right of the target by turns, each time a little farther and higher.
            var offset = new Vector2(GetIntByDirection(k % 2 == 1) * (20 + 20 * k), 55 + 5 * k);
            if (AimTeleportBelow(TargetPosition + offset))
            {
                PlanUseOf(WeaponType.Teleport);
                return;
            }
        }

        actionsList.Enqueue(Actions.TeleportToARandomPlace);
    }

    bool AimTeleportBelow(Vector2 place)
    {
        if (CheckTeleportPlaceAvaible(place) is not { } ground)
            return false;

        // Written on success alone, so a failed try leaves the earlier point as it was.
        AIWorldPos.Position = ground + AboveTheGround;
        return true;
    }
}
