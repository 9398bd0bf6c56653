namespace Craterfall.Game;

/// <summary>The girder: a green or red preview while it is being placed, and then a solid part of the map.</summary>
public sealed class Balka() : PlacementPreview(framesToClear: 3)
{
    public required Graphic spr { get; init; }
    public required Collider Collider { get; init; }

    public bool CantBeSetedRange { get; private set; }

    /// <summary>The watching device takes the acting device's word that the place is good.</summary>
    public bool IsRefused => IsActingDevice && (!canBeSeted || CantBeSetedRange);

    protected override bool IsHeldBack => CantBeSetedRange;

    public void SetBalka()
    {
        if (IsRefused)
            return;

        (Node.Tag, Collider.IsTrigger, Collider.Layer) = (Tags.Girder, false, Layers.Ground);
        (spr.Color, spr.Outline) = (Color.White, null);
        Enabled = false;
    }

    public void SetBalkaCantBeSeted() => Block();

    public void SetBalkaCantBeSetedRange(bool trueFalse)
    {
        CantBeSetedRange = trueFalse;
        if (trueFalse)
            SetBalkaCantBeSeted();
    }

    protected override void Show(bool valid)
    {
        spr.Color = valid ? Color.Green : Color.Red;
        spr.Outline?.Color = spr.Color;
    }
}
