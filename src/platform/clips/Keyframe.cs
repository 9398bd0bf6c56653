namespace Craterfall.Platform;

/// <summary>A value at a share of a clip's length, from 0 to 1, and the easing that leads to it. Written as a tuple.</summary>
public readonly record struct Keyframe(float At, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}
