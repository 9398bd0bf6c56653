namespace Craterfall.Platform;

public enum BodyType
{
    /// <summary>Moved by gravity, pushes and collisions.</summary>
    Dynamic,

    /// <summary>Moved by its own velocity alone; nothing blocks it.</summary>
    Kinematic,
}
