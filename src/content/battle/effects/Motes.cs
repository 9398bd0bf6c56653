namespace Craterfall.Content;

/// <summary>A kind of small thing that an effect throws off. Each one draws its own values from the ranges.</summary>
sealed record Motes(string Picture)
{
    public int Count { get; init; } = 1;
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    public required (float, float) Seconds { get; init; }
    public required (float, float) Size { get; init; }
    public (float, float) Speed { get; init; }
    public (float, float) Heading { get; init; } = (0, 360);

    /// <summary>How far out along its heading it starts.</summary>
    public (float, float) Distance { get; init; }

    /// <summary>Its upward acceleration; below zero it falls.</summary>
    public float Lift { get; init; }

    /// <summary>The rate at which its speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that it turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>It points along its way, as a streak does.</summary>
    public bool Streaks { get; init; }

    /// <summary>Its scale and opacity over its life.</summary>
    public Track[] Life { get; init; } = Dwindling;

    public static Track[] Dwindling { get; } = [Track.Scale(Track.Self, (0, 1), (1, 0, Ease.In))];

    public static Track[] Popping { get; } = [Track.Scale(Track.Self, (0, 0), (0.25f, 1, Ease.OutBack), (1, 0, Ease.In))];

    public static Track[] Billowing { get; } =
    [
        Track.Scale(Track.Self, (0, 0.3f), (0.25f, 1, Ease.Out), (1, 0.45f, Ease.In)),
        Track.Opacity(Track.Self, (0.35f, 1), (1, 0)),
    ];
}
