namespace Craterfall.Platform;

/// <summary>Gives back a graphic's own images when its node goes.</summary>
sealed class Unloader(Action unload) : Component
{
    protected override void OnDestroy() => unload();
}
