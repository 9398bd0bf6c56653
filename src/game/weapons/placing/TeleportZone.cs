namespace Craterfall.Game;

/// <summary>The outline of a stickman, standing where the teleport would put him.</summary>
public sealed class TeleportZone() : PlacementPreview(framesToClear: 5)
{
    public required Outline stickmanShapeOutline { get; init; }
    public required (Color Valid, Color Blocked) OutlineColors { get; init; }

    protected override void Show(bool valid) => stickmanShapeOutline.Color = valid ? OutlineColors.Valid : OutlineColors.Blocked;
}
