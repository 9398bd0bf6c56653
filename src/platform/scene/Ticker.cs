namespace Craterfall.Platform;

/// <summary>Gives a node that moves by itself, such as a trail or a scrolling list, a call at the end of every frame.</summary>
public sealed class Ticker(Action tick, bool whilePaused = false) : Component
{
    protected internal override bool RunsWhilePaused => whilePaused;

    protected internal override void OnLateFrame() => tick();
}
