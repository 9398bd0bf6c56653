namespace Craterfall.Game;

/// <summary>Delayed actions, clip playback, and small operations on enums, collections and resources.</summary>
public static partial class Utilities
{
    public static bool IsDestroyed(Node? node) => node is { IsDestroyed: true };

    public static T RandomEnum<T>() where T : struct, Enum => RandomEnum<T>(0, 0);

    /// <summary>Draws from the values that remain after leaving out some at the start and some at the end.</summary>
    public static T RandomEnum<T>(int first, int offsetLast) where T : struct, Enum
    {
        // Enum.GetValues would put a leading -1 last.
        var values = Enum.GetValues<T>().Order().ToList();
        return values[Engine.Current.Dice.Range(first, values.Count - offsetLast)];
    }

    public static T RandomEnumNotLast<T>() where T : struct, Enum => RandomEnum<T>(0, 1);

    /// <summary>Removes every element equal to the given one, and keeps the order of the others.</summary>
    public static void RemoveFromQueue<T>(Queue<T> queue, T obj)
    {
        for (var left = queue.Count; left > 0; left--)
        {
            var element = queue.Dequeue();
            if (!Equals(element, obj))
                queue.Enqueue(element);
        }
    }

    /// <summary>The element after the first one equal to <paramref name="before"/>, if there is one.</summary>
    public static T? GetNextOrDefault<T>(IEnumerable<T> sequence, T before) =>
        sequence.SkipWhile(element => !Equals(element, before)).Skip(1).FirstOrDefault();

    public static T? LoadResource<T>(string path) where T : class => Engine.Current.Resources.Load<T>(path);

    public static Template<T>? LoadPrefab<T>(string name) where T : INodeHolder => LoadResource<Template<T>>("Prefabs/" + name);

    public static Picture? LoadSprite(string name) => LoadResource<Picture>("Sprites/" + name);
}
