namespace Craterfall.Content;

static class AimCircle
{
    public const float Radius = 170;

    /// <summary>The knob takes fingers well beyond its rim, so that it is never fiddly to catch.</summary>
    const float KnobReach = 120;

    const float ReadingDistance = 66;

    public static Deg Create()
    {
        var (face, beacon) = (new Sprite(Art.Get("aiming/knob")), Ui.Beacon(54, Palette.Lime));
        var knob = new Button("AimKnob").Sized(KnobReach, KnobReach).With(beacon, face);
        var reading = Ui.OutlinedText(30);
        knob.Pressed += () => beacon.Active = false;

        // Upside down, so that pulling the knob down aims up, as with a slingshot.
        var dial = new Node { LocalScale = new Vector2(1, -1) }
            .With(Arc(11, Palette.Ink.Faded(0.35f)), Arc(6, Color.White.Faded(0.8f)), knob);
        // The knob keeps behind him: on the right half of the circle while he faces left, on the left half otherwise.
        Node[] leftUps = [new("LeftUp") { LocalPosition = new(0, Radius) }, new("LeftUp") { LocalPosition = new(-Radius, Radius) }];
        Node[] rightDowns = [new("RightDown") { LocalPosition = new(Radius, -Radius) }, new("RightDown") { LocalPosition = new(0, -Radius) }];
        var circle = new Node("AimCircle").With(dial, reading).With(leftUps).With(rightDowns);
        circle.Add(new Ticker(() =>
        {
            // The knob's arrows point along the circle.
            face.LocalAngle = knob.LocalPosition.Angle;
            reading.LocalPosition = circle.ToLocal(knob.Position) * (1 + ReadingDistance / Radius);
        }));
        return circle.Add(new Deg
        {
            DegGreenGO = knob,
            DegTxt = reading,
            ToReverse = dial,
            LeftUps = leftUps,
            RightDownTRs = rightDowns,
        });
    }

    static Ring Arc(float thickness, Color color) =>
        new() { Size = new Vector2(2 * Radius), Thickness = thickness, Color = color, Fill = 0.5f };
}
