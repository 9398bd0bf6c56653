namespace Craterfall.Game;

/// <summary>
/// One line between two devices: a name and its fields, joined by colons. The fields are read in order, and one that is
/// missing, malformed or out of range throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class PeerMessage(string line)
{
    public const char Separator = ':';

    /// <summary>Far beyond any map, speed or angle, and still harmless to the physics.</summary>
    const float LargestNumber = 1e6f;

    readonly string[] parts = line.Split(Separator);
    int read;

    public string Name => parts[0];
    public string FirstField => parts.ElementAtOrDefault(1) ?? "";
    public bool HasMore => read + 1 < parts.Length;

    public static string Format(params ReadOnlySpan<object> fields) => string.Join(Separator, fields.ToArray().Select(Field));

    public string Text() => HasMore ? parts[++read] : throw Fault("lacks a field");

    public string Word(params ReadOnlySpan<string> choices) =>
        Text() is var word && choices.Contains(word) ? word : throw Fault("has an unknown word");

    public bool Bool() => bool.TryParse(Text(), out var flag) ? flag : throw Fault("has a bad flag");

    public int Int(int min = 0, int max = (int)LargestNumber) => Int(Text(), min, max);

    public int Index(int count) => Int(0, count - 1);

    /// <summary>Indexes joined by dots, all in one field.</summary>
    public List<int> Indexes() => [.. Text().Split('.').Select(index => Int(index, 0, int.MaxValue))];

    public float Float() => RuCulture.TryParse(Text(), out float number) && MathF.Abs(number) <= LargestNumber
        ? number
        : throw Fault("has a bad number");

    public Vector2 Point() => new(Float(), Float());

    /// <summary>An enum value that travels as its number.</summary>
    public T Value<T>() where T : struct, Enum =>
        (T)(object)Int(min: -1) is var value && Enum.IsDefined(value) ? value : throw Fault($"has an unknown {typeof(T).Name}");

    /// <summary>An enum value that travels as its name.</summary>
    public T Named<T>() where T : struct, Enum => Enum.Parse<T>(Word(Enum.GetNames<T>()));

    public InvalidDataException Fault(string what) => new($"The message \"{Name}\" {what}.");

    static string Field(object field) => field switch
    {
        string text => text,
        bool flag => flag.ToString(),
        int number => RuCulture.Format(number),
        float number => RuCulture.Format(number),
        Enum value => value.ToString("D"),
        Vector2 point => Format(point.X, point.Y),
        _ => throw new ArgumentException($"A {field.GetType().Name} cannot travel in a message.", nameof(field)),
    };

    int Int(string text, int min, int max) =>
        RuCulture.TryParse(text, out int number) && number >= min && number <= max ? number : throw Fault("has a bad integer");
}
