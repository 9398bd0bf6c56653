/*
 * Moves a free, awake body whose collider's centre lies in a solid outline to the first open point
 * that a search in growing rings finds. FreeBuriedBodies takes the offset from WayOut, which
 * probes points with IsInGround against the list that Ground keeps. That list holds until
 * ForgetBounds clears groundKnown.
 */
using System.Runtime.InteropServices;

namespace Craterfall.Platform;

// To the solver an outline is hollow: a body that the game puts inside one would drop through the rock.
public sealed partial class PhysicsWorld
{
    const float SearchStep = 6;
    const float SearchReach = 300;

    /// <summary>
    /// A list apart from entries, which Present refills whenever the mask changes.
    /// </summary>
    readonly List<Entry> ground = [];
    bool groundKnown;

    /// <summary>
    /// At equal distance the earlier angle wins.
    /// </summary>
    static readonly Vector2[] WaysOut = [.. new float[] { 90, 45, 135, 0, 180, 225, 315, 270 }.Select(Geometry.Direction)];

    void FreeBuriedBodies()
    {
        foreach (var collider in colliders)
        {
            if (collider is { IsTrigger: false, Carrier: { IsFree: true, IsSimulating: true, Twin.Awake: true } body }
                && IsInGround(collider.Bounds.Center)
                && WayOut(collider.Bounds.Center) is { } way)
            {
                body.Node.Position += way;
                // Only speed against the way out is lost: with a way of (0, 6), a velocity of (3,
                // -5) becomes (3, 0).
                body.Velocity -= way.Normalized * MathF.Min(0, Vector2.Dot(body.Velocity, way.Normalized));
            }
        }
    }

    Vector2? WayOut(Vector2 point)
    {
        // At most 50 rings of 8 probes; if all lie in ground, the body stays put.
        for (var distance = SearchStep; distance <= SearchReach; distance += SearchStep)
        {
            foreach (var direction in WaysOut)
            {
                if (!IsInGround(point + direction * distance))
                    return direction * distance;
            }
        }

        return null;
    }

    bool IsInGround(Vector2 point)
    {
        var spot = new Bounds(point, point);
        foreach (ref readonly var entry in Ground())
        {
            if (entry.Bounds.Overlaps(spot) && entry.Shape.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>The solid outlines among the colliders present, kept as long as the list of those is.</summary>
    ReadOnlySpan<Entry> Ground()
    {
        if (!groundKnown)
        {
            ground.Clear();
            foreach (ref readonly var entry in Present(AllLayers))
            {
                if (entry.Collider is OutlineCollider { IsTrigger: false })
                    ground.Add(entry);
            }

            groundKnown = true;
        }

        return CollectionsMarshal.AsSpan(ground);
    }
}
