/*
 * Holds the looping and one-shot clips that widgets have in common. Key times are fractions of a
 * clip's length, so a key at 1 falls on its last moment. Appear and Disappear fade the node that
 * plays the clip but scale the node they are given: the same one for a pop, the inner card for a
 * dialog.
 */
namespace Craterfall.Content;

/// <summary>The clips that widgets share.</summary>
public static class Motions
{
    public static readonly Clip FadeIn = new(0.2f) { Track.Opacity(Track.Self, (0, 0), (1, 1)) };
    public static readonly Clip FadeOut = new(0.2f) { Track.Opacity(Track.Self, (0, 1), (1, 0)) };
    public static readonly Clip PopIn = Appear(Track.Self);
    public static readonly Clip PopOut = Disappear(Track.Self);

    /// <summary>For a <see cref="Ui.Dialog"/>: the shade fades while the card pops.</summary>
    public static readonly Clip DialogIn = Appear(Ui.DialogCard);

    public static readonly Clip DialogOut = Disappear(Ui.DialogCard);

    public static readonly Clip Pulse = new(1.2f, loops: true) { Track.Scale(Track.Self, (0, 1), (0.5f, 1.07f), (1, 1)) };

    /// <summary>
    /// Both tracks end at 0.75 of 1.3 s, about 0.98 s in, which leaves a gap before the next
    /// ripple.
    /// </summary>
    public static readonly Clip Ripple = new(1.3f, loops: true)
    {
        Track.Scale(Track.Self, (0, 1), (0.75f, 1.6f, Ease.Out)),
        Track.Opacity(Track.Self, (0, 1), (0.75f, 0, Ease.In)),
    };

    public static Clip Spin(float secondsPerTurn) =>
        new(secondsPerTurn, loops: true) { Track.Angle(Track.Self, (0, 0), (1, -360, Ease.Linear)) };

    static Clip Appear(string body) => new(0.25f)
    {
        Track.Opacity(Track.Self, (0, 0), (0.6f, 1, Ease.Out)),
        Track.Scale(body, (0, 0.85f), (1, 1, Ease.OutBack)),
    };

    static Clip Disappear(string body) => new(0.15f)
    {
        Track.Opacity(Track.Self, (0, 1), (1, 0, Ease.In)),
        Track.Scale(body, (0, 1), (1, 0.9f, Ease.In)),
    };
}
