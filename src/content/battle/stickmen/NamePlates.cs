namespace Craterfall.Content;

static class NamePlates
{
    const float BarWidth = 60;

    public static NamePlate Create()
    {
        var name = Ui.OutlinedText(20, Color.White).Sized(150, 22);
        var hitPoints = Ui.OutlinedText(17, Color.White);
        var bar = Ui.Bar(BarWidth, 8, Color.White, out var fill);
        var rim = Ui.Patch(BarWidth + 6, 14, Palette.Ink);
        rim.Outline = new Outline(Palette.Cream, 1.5f);
        return new NamePlate { StickmanNameText = name, StickmanHPText = hitPoints, imgHPFill = fill }
            .With(rim.With(bar).At(0, 7), hitPoints.At(BarWidth / 2 + 23, 7), name.At(0, 28));
    }
}
