namespace Craterfall.Content;

static class AimCircle
{
    public const float Radius = 170;

    const float KnobDiameter = 46;

    /// <summary>The knob takes fingers well beyond its rim, so that it is never fiddly to catch.</summary>
    const float KnobReach = 120;

    const float ReadingDistance = 62;

    public static Deg Create()
    {
        var face = Ui.Patch(KnobDiameter, KnobDiameter, Palette.Lime);
        face.Outline = new Outline(Color.White, 5);
        var knob = new Button("AimKnob").Sized(KnobReach, KnobReach).With(Ui.Patch(58, 58, Palette.Ink.Faded(0.3f)), face);
        var reading = Ui.OutlinedText(30);

        // Upside down, so that pulling the knob down aims up, as with a slingshot.
        var dial = new Node { LocalScale = new Vector2(1, -1) }
            .With(Arc(12, Palette.Ink.Faded(0.15f)), Arc(7, Color.White.Faded(0.6f)), knob);
        var circle = new Node("AimCircle").With(dial, reading);
        circle.Add(new Ticker(() => reading.LocalPosition = circle.ToLocal(knob.Position) * (1 + ReadingDistance / Radius)));
        return circle.Add(new Deg { DegGreenGO = knob, DegTxt = reading, ToReverse = dial });
    }

    static Ring Arc(float thickness, Color color) =>
        new() { Size = new Vector2(2 * Radius), Thickness = thickness, Color = color, Fill = 0.5f };
}
