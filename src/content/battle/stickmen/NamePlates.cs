namespace Craterfall.Content;

static class NamePlates
{
    /// <summary>What a plate with a name of the usual length takes up.</summary>
    public static readonly Vector2 Room = new(76, 55);

    static readonly Vector2 Bar = new(72, 17);

    public static NamePlate Create() => Create(lift: 0);

    /// <summary>Leaves room for limbs that point anywhere.</summary>
    public static NamePlate CreateForRagdoll() => Create(lift: 14);

    static NamePlate Create(float lift)
    {
        var (name, hitPoints) = (Ui.RimmedText(25, Palette.Ink).Sized(170, 28), Ui.RimmedText(20, Palette.Ink));
        var bar = Ui.Bar(Bar.X, Bar.Y, Color.White, out var fill);
        bar.Outline = new Outline(Palette.Ink, 5);
        return new NamePlate { StickmanNameText = name, StickmanHPText = hitPoints, imgHPFill = fill }
            .With(bar.At(0, lift + 8).With(hitPoints), name.At(0, lift + 37));
    }
}
