/*
 * Turns finger positions and wheel notches into a value; both go through the Value setter, which
 * clamps it, places the knob and raises Changed.
 */
namespace Craterfall.Platform;

/// <summary>A knob that a finger or the wheel moves along a horizontal track, in steps.</summary>
public sealed class Slider : Control
{
    readonly Node knob;
    readonly float min, max, track;

    public Slider(Node knob, float trackLength, float min, float max, string name = "") : base(name)
    {
        (this.knob, track, this.min, this.max) = (knob, trackLength, min, max);
        KeepsFinger = true;
        Value = max;
        Scrolled += notches => Value += Math.Sign(notches) * Step;
    }

    public event Action? Changed;

    public float Step { get; init; } = 1;

    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, min, max);
            // Measured from the track's centre: with min 0, max 10 and track 200, a value of 7.5
            // puts the knob at 50.
            knob.LocalPosition = knob.LocalPosition with { X = ((field - min) / (max - min) - 0.5f) * track };
            if (field != old)
                Changed?.Invoke();
        }
    }

    internal override void Press(Touch? touch)
    {
        base.Press(touch);
        if (touch is not null)
            Drag(touch, Vector2.Zero);
    }

    internal override void Drag(Touch touch, Vector2 step)
    {
        var share = ToLocal(Scene!.Camera.ScreenToWorld(touch.Position)).X / track + 0.5f;
        // Steps count from min: with min 1, max 5 and Step 1, a share of 0.6 gives 1 + 2 = 3.
        Value = min + MathF.Round(share * (max - min) / Step) * Step;
    }
}
