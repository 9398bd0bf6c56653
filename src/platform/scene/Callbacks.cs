namespace Craterfall.Platform;

/// <summary>The per-frame callbacks of a component.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}
