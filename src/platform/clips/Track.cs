namespace Craterfall.Platform;

/// <summary>
/// One property of one node over a clip. The target is a node's name, anywhere below the animated node, or
/// <see cref="Self"/>. A track that can read its property blends in from the value it finds.
/// </summary>
public sealed record Track(string Target, Keyframe[] Keys, Action<Node, float> Write, Func<Node, float>? Read = null)
{
    public const string Self = "";

    /// <summary>Values this far apart are the same, so a blend takes the short way round.</summary>
    internal float Period { get; private init; } = float.PositiveInfinity;

    public static Track X(string target, params Keyframe[] keys) =>
        new(target, keys, (node, x) => node.LocalPosition = node.LocalPosition with { X = x }, node => node.LocalPosition.X);

    public static Track Y(string target, params Keyframe[] keys) =>
        new(target, keys, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y }, node => node.LocalPosition.Y);

    public static Track Angle(string target, params Keyframe[] keys) =>
        new(target, keys, (node, angle) => node.LocalAngle = angle, node => node.LocalAngle) { Period = 360 };

    public static Track Scale(string target, params Keyframe[] keys) =>
        new(target, keys, (node, scale) => node.LocalScale = new Vector2(scale), node => node.LocalScale.Y);

    public static Track ScaleX(string target, params Keyframe[] keys) =>
        new(target, keys, (node, x) => node.LocalScale = node.LocalScale with { X = x }, node => node.LocalScale.X);

    public static Track ScaleY(string target, params Keyframe[] keys) =>
        new(target, keys, (node, y) => node.LocalScale = node.LocalScale with { Y = y }, node => node.LocalScale.Y);

    public static Track Opacity(string target, params Keyframe[] keys) =>
        new(target, keys, (node, opacity) => node.Opacity = opacity, node => node.Opacity);

    /// <summary>Keys of 0 give the first colour and keys of 1 the second.</summary>
    public static Track Color(string target, Color from, Color to, params Keyframe[] keys) =>
        new(target, keys, (node, share) => ((Graphic)node).Color = from.Toward(to, share));

    public static Track Fill(string target, params Keyframe[] keys) =>
        new(target, keys, (node, fill) => ((Graphic)node).Fill = fill);

    public static Track Active(string target, params (float At, bool Active)[] keys) =>
        new(target,
            [.. keys.Select(key => new Keyframe(key.At, key.Active ? 1 : 0, Ease.Jump))],
            (node, on) => node.Active = on > 0);

    public float ValueAt(float share)
    {
        if (share <= Keys[0].At)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (share < to.At)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((share - from.At) / (to.At - from.At)));
        }

        return Keys[^1].Value;
    }
}
