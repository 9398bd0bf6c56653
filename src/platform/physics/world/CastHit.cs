namespace Craterfall.Platform;

/// <summary>Where a cast first met a collider. One that starts inside it hits at distance 0, the normal facing back.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
