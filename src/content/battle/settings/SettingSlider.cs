/*
 * Lays out a setting's tile and keeps its knob in line with its bar. It neither reads the finger's
 * position nor computes a value: Drive only reports when the track is pressed and released, and
 * whoever listens writes Value and Fill.
 */
namespace Craterfall.Content;

/// <summary>One of the match's settings: its name, its value and a track to slide it on.</summary>
sealed class SettingSlider : Node
{
    public const float TrackLength = 360;
    const float Width = 430;

    public SettingSlider(string name, string glyph, Label caption, string value, float share)
    {
        Value = Ui.Text(36, Palette.Amber, TextAlign.Right, value).Sized(110, 44);
        var (groove, knob) = (Ui.Bar(TrackLength, 14, Palette.Amber, out var fill), Ui.Knob(36));
        (Fill, fill.Fill) = (fill, share);
        Track = new Control(name) { KeepsFinger = true }.Sized(Width, 64).With(groove, knob);
        // The knob is derived from the bar each tick, so only Fill need be changed: a share of 0
        // puts it at -180, 1/3 at -60 and 1 at 180.
        Track.Add(new Ticker(() => knob.At((fill.Fill - 0.5f) * TrackLength, 0)));
        this.With(Ui.Patch(Width, 130, Palette.Tile, radius: 24).With(
            Ui.Icon(glyph, 36, Palette.Lilac).At(-176, 28),
            caption.At(-32, 28),
            Value.At(138, 28),
            Track.At(0, -28)));
    }

    public Label Value { get; }
    public Panel Fill { get; }
    public Control Track { get; }

    public static Label Caption() => Ui.Text(26, align: TextAlign.Left).Sized(226, 32);

    public void Drive(Action<bool> hold)
    {
        Track.Pressed += () => hold(true);
        Track.Released += () => hold(false);
    }
}
