namespace Craterfall.Tests;

/// <summary>A walk key held down from a place, and what became of the walk.</summary>
static class HeldWalks
{
    /// <summary>
    /// A walk covers 36 units in this time. Held for it within a few units of one place, he is seen walking on the spot,
    /// however he bobs or jitters meanwhile.
    /// </summary>
    const float LongestHold = 0.3f;

    /// <summary>How far he may move and still be where he was.</summary>
    const float OnTheSpot = 4;

    const float Sole = -StickmanFigure.Height / 2;

    extension(Match match)
    {
        /// <summary>Puts the acting stickman down a little above a place, and lets him settle on whatever lies below.</summary>
        public void SetDownAt(Vector2 place)
        {
            match.Acting.Node.Position = place + new Vector2(0, 20);
            match.Acting.StRigibody.Velocity = Vector2.Zero;
            match.Player.Wait(0.4f);
        }

        /// <summary>
        /// Holds the key until he is past a line or the time is up. Where he walked on the spot on ground that he can climb,
        /// it says so; ground steeper than that may stop him, and then the walk ends there.
        /// </summary>
        public string? HoldWalkKey(Key way, float until, float seconds)
        {
            var sign = way == Key.D ? 1 : -1;
            match.Player.Input.Press(way);
            try
            {
                var (spot, held) = (match.Acting.Node.Position.X, 0);
                for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
                {
                    if (sign * (match.Acting.Node.Position.X - until) >= 0)
                        return null;

                    match.Player.Step();
                    if (MathF.Abs(match.Acting.Node.Position.X - spot) > OnTheSpot)
                        (spot, held) = (match.Acting.Node.Position.X, 0);
                    if (++held * GameTime.Step <= LongestHold)
                        continue;
                    if (match.SteepestAhead(sign) > match.Game.ControlManager.SteepestClimb)
                        return null;

                    var rise = match.SteepestAhead(sign);
                    return $"He walks on the spot at {match.Acting.Node.Position}, where the ground rises at {rise:0}°.";
                }

                return null;
            }
            finally
            {
                match.Player.Input.Release(way);
                match.Player.Step();
            }
        }

        /// <summary>Degrees: the steepest rise of the ground under the front of his foot and just beyond it.</summary>
        float SteepestAhead(int sign)
        {
            const float reach = StickmanFigure.Height / 2;
            var ground = match.Player.Scene.Root.Subtree().Select(node => node.Get<GroundControl>()).OfType<GroundControl>()
                .ToList();
            var feet = match.Acting.Node.Position + new Vector2(0, Sole);
            var heights = Enumerable.Range(0, 16).Select(step => SurfaceAt(feet.X + sign * 2 * step)).ToArray();
            return heights.Zip(heights.Skip(1), (near, far) => float.RadiansToDegrees(MathF.Atan2(far - near, 2))).Max();

            // The outline that he walks on, unless the point above is inside the ground already.
            float SurfaceAt(float x)
            {
                var top = new Vector2(x, feet.Y + reach);
                if (ground.Any(piece => piece.Node.Contains(top) && piece.IsSolidAt(top)))
                    return top.Y;
                var hits = match.Player.Scene.Physics.RaycastAll(top, -Vector2.UnitY, 2 * reach, Layers.Ground);
                return hits.Where(hit => hit.Collider.Node.Get<GroundControl>() is not null).Select(hit => hit.Point.Y)
                    .DefaultIfEmpty(feet.Y - reach).Max();
            }
        }
    }
}
