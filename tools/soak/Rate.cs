namespace Craterfall.Tools;

/// <summary>How often something happened, and the percentages between which that should lie over a whole soak.</summary>
public sealed record Rate(string Name, int Count, int OutOf)
{
    public int AtLeast { get; init; }
    public int AtMost { get; init; } = 100;

    public double Percent => 100.0 * Count / Math.Max(OutOf, 1);
    public bool IsOnTarget => Percent >= AtLeast && Percent <= AtMost;

    public static IEnumerable<Rate> Total(IEnumerable<Rate> rates) => rates
        .GroupBy(rate => rate.Name)
        .Select(same => same.First() with { Count = same.Sum(rate => rate.Count), OutOf = same.Sum(rate => rate.OutOf) });
}
