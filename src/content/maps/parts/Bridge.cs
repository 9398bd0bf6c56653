namespace Craterfall.Content;

/// <summary>A kind of walkway. Each plank and post is an object of its own, so a blast takes only those near it.</summary>
/// <param name="Name">The prefix of its pictures.</param>
/// <param name="Sag">How far its middle hangs, as a share of its span.</param>
public sealed record Bridge(string Name, float Sag)
{
    public static readonly Bridge Rope = new("rope", 0.05f);
    public static readonly Bridge Steel = new("steel", 0);

    static readonly Vector2 PlankSize = new(46, 18);
    static readonly Vector2 PostSize = new(16, 84);

    public Node Build(Vector2 left, Vector2 right)
    {
        var span = Vector2.Distance(left, right);
        var count = (int)MathF.Round(span / PlankSize.X);
        return new Node("Bridge")
        {
            Children = [.. Enumerable.Range(0, count).Select(i => Plank(Joint(i), Joint(i + 1))), Post(left), Post(right)],
        };

        Vector2 Joint(int index)
        {
            var share = (float)index / count;
            return Vector2.Lerp(left, right, share) - new Vector2(0, 4 * share * (1 - share) * Sag * span);
        }
    }

    Sprite Plank(Vector2 from, Vector2 to) => new(Art.Get($"terrain/{Name}-plank"), "Plank")
    {
        Tag = Tags.Bridge,
        LocalPosition = (from + to) / 2,
        LocalAngle = (to - from).Angle,
        LocalScale = new(Vector2.Distance(from, to) / PlankSize.X, 1),
        Components = [new BoxCollider { Layer = Layers.Ground, Size = PlankSize, Offset = new(0, -PlankSize.Y / 2) }],
    };

    Sprite Post(Vector2 foot) => new(Art.Get($"terrain/{Name}-post"), "Post")
    {
        Tag = Tags.BridgeSupport,
        LocalPosition = foot,
        Components = [new BoxCollider { IsTrigger = true, Size = PostSize, Offset = new(0, PostSize.Y / 2) }],
    };
}
