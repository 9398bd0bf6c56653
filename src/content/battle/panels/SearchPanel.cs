/*
 * Covers the screen with a backdrop and a plate that holds the radar, a status line and a button
 * to stop searching. The constructor puts them together once, and the radar then moves by its own
 * looping motions, while Status and LeaveText are there for others to write.
 */
namespace Craterfall.Content;

/// <summary>A sweeping radar, shown while the relay looks for an opponent.</summary>
sealed class SearchPanel : Control
{
    const float Dial = 260;

    static readonly Clip Blink = new(2.4f, loops: true) { Track.Opacity(Track.Self, (0, 1), (0.8f, 0.1f), (1, 0.1f)) };

    public SearchPanel() : base("Search")
    {
        Leave = Ui.TextButton(340, 80, Palette.Violet, out var leave, Key.Escape).Named("StopSearching");
        LeaveText = leave;
        this.Sized(Camera.Layout.X, Camera.Layout.Y).Hidden().With(
            MenuBackdrop.Create(),
            Ui.Plate(720, 560, radius: 36, opacity: 0.96f).With(Radar().At(0, 105), Status.At(0, -82), Leave.At(0, -188)));
    }

    public Label Status { get; } = Ui.Text(40).Sized(640, 50);
    public Button Leave { get; }
    public Label LeaveText { get; }

    static Panel Radar()
    {
        // The spin is given the blink's length, so the blip flashes at the same point of every
        // sweep; the sweep is a wedge of 0.16 × 360 = 58 degrees.
        var sweep = Ui.Patch(Dial, Dial, Palette.Lime.Faded(0.4f)).Playing(Motions.Spin(Blink.Length));
        (sweep.FillOrigin, sweep.Fill) = (FillOrigin.Radial, 0.16f);
        return Ui.Patch(Dial, Dial, Palette.Ink)
            .With(Enumerable.Range(1, 3).Select(i => Circle(Dial * i / 3)))
            .With(sweep, Ui.Patch(18, 18, Palette.TeamB).At(70, 50).Playing(Blink), Ui.Patch(22, 22, Palette.TeamA));
    }

    static Ring Circle(float diameter) => new Ring { Thickness = 3, Color = Palette.Green.Faded(0.7f) }.Sized(diameter, diameter);
}
