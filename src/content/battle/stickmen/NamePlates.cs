namespace Craterfall.Content;

static class NamePlates
{
    const float BarWidth = 64;

    public static NamePlate Create() => Create(lift: 0);

    /// <summary>Leaves room for limbs that point anywhere.</summary>
    public static NamePlate CreateForRagdoll() => Create(lift: 14);

    static NamePlate Create(float lift)
    {
        var (name, hitPoints) = (Lettering(25).Sized(170, 28), Lettering(22));
        var rim = Ui.Patch(BarWidth + 6, 15, Palette.Ink).With(Ui.Bar(BarWidth, 9, Color.White, out var fill));
        rim.Outline = new Outline(Palette.Cream, 1.5f);
        return new NamePlate { StickmanNameText = name, StickmanHPText = hitPoints, imgHPFill = fill }
            .With(rim.At(0, lift + 8), hitPoints.At(BarWidth / 2 + 28, lift + 8), name.At(0, lift + 33));
    }

    static Label Lettering(float size)
    {
        var label = Ui.Text(size, Color.White);
        label.Outline = new Outline(Palette.Ink, size / 7);
        return label;
    }
}
