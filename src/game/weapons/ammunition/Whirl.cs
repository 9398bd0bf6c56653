namespace Craterfall.Game;

/// <summary>The two swishes that a spinning blade makes in each turn, told by its angle.</summary>
static class Whirl
{
    /// <param name="playS">Which of the two is next.</param>
    public static bool IsDue(bool playS, bool counterClockwise, float angle) =>
        (playS, counterClockwise, Geometry.WrapAngle(angle))
            is (true, false, <= 150) or (true, true, >= 190) or (false, false, >= 320) or (false, true, <= 140);
}
