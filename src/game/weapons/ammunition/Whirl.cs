namespace Craterfall.Game;

/// <summary>The two swishes that a spinning blade makes in each turn, told by its angle.</summary>
static class Whirl
{
    /// <param name="playS">Which of the two is next; it changes over when this one is due.</param>
    public static bool Swishes(ref bool playS, bool counterClockwise, float angle)
    {
        var due = (playS, counterClockwise, Geometry.WrapAngle(angle))
            is (true, false, <= 150) or (true, true, >= 190) or (false, false, >= 320) or (false, true, <= 140);
        playS ^= due;
        return due;
    }
}
