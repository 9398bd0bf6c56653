namespace Craterfall.Platform;

/// <summary>A game's one source of chance.</summary>
public sealed class Dice(int seed)
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>A whole number from the bottom up to, but never, the top; the bottom when the range is empty.</summary>
    public int Range(int bottom, int top) => top > bottom ? random.Next(bottom, top) : bottom;

    /// <summary>A number between two ends, both included.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, random.Next(Steps + 1) / (float)Steps);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
