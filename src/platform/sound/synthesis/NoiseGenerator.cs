namespace Craterfall.Platform;

/// <summary>
/// The runtime's seeded generator, step for step, whose state can be copied: a note's noise can then be made again,
/// exactly, whenever that note is next heard, without keeping it in memory meanwhile.
/// </summary>
sealed class NoiseGenerator
{
    const int Size = 56;
    const int Spacing = 21;
    const int Stirs = 4;
    const int Golden = 161_803_398;

    readonly int[] table;
    int next;
    int nextPartner;

    public NoiseGenerator(int seed)
    {
        table = new int[Size];
        var subtracted = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var current = Golden - subtracted;
        table[Size - 1] = current;
        var previous = 1;
        var place = 0;
        for (var i = 1; i < Size - 1; i++)
        {
            place = (place + Spacing) % (Size - 1);
            table[place] = previous;
            previous = current - previous;
            if (previous < 0)
                previous += int.MaxValue;
            current = table[place];
        }

        for (var stir = 0; stir < Stirs; stir++)
        {
            for (var i = 1; i < Size; i++)
            {
                var partner = i + 30 >= Size - 1 ? i + 30 - (Size - 1) : i + 30;
                table[i] -= table[1 + partner];
                if (table[i] < 0)
                    table[i] += int.MaxValue;
            }
        }

        (next, nextPartner) = (0, Spacing);
    }

    NoiseGenerator(NoiseGenerator original) =>
        (table, next, nextPartner) = ([.. original.table], original.next, original.nextPartner);

    public NoiseGenerator Copy() => new(this);

    /// <summary>From 0 to 1, 1 excluded.</summary>
    public float NextSingle() => (float)(Next() * (1.0 / int.MaxValue));

    public void Skip(int draws)
    {
        for (var i = 0; i < draws; i++)
            Next();
    }

    int Next()
    {
        next = next + 1 < Size ? next + 1 : 1;
        nextPartner = nextPartner + 1 < Size ? nextPartner + 1 : 1;
        var drawn = table[next] - table[nextPartner];
        if (drawn == int.MaxValue)
            drawn--;
        if (drawn < 0)
            drawn += int.MaxValue;
        table[next] = drawn;
        return drawn;
    }
}
