/*
 * Builds the button for one inventory slot and the looping clips that make its sparkles twinkle.
 * The clips find the sparkles by the name "Sparkle" and an index, so Create and Twinkling must
 * keep to the same names.
 */
namespace Craterfall.Content;

static class InventorySlot
{
    /// <summary>
    /// The length sets both the sparkles in a slot and the number of clips: three places give clips
    /// for one, two and three.
    /// </summary>
    static readonly Vector2[] Sparkles = [new(-64, 46), new(66, -6), new(-70, -12)];

    /// <summary>For rare, epic and grand items: the rarer, the more of the sparkles twinkle.</summary>
    public static IReadOnlyList<Clip> Glitter { get; } = [.. Enumerable.Range(1, Sparkles.Length).Select(Twinkling)];

    public static SlotView Create(int index)
    {
        var (frame, disc, hat) = (Ui.Patch(192, 156, Color.White, radius: 22), MenuUi.Frame(106), new Sprite().Sized(104, 84));
        var name = Ui.Text(20).Sized(172, 25);
        var worn = Ui.Patch(44, 44, Palette.Green).With(Ui.Icon("ui/check", 28)).At(74, 56);
        worn.Outline = new Outline(Palette.Cream, 3);
        var glitter = new Node()
            .With(Sparkles.Select((place, i) => Ui.Icon("effects/sparkle", 34).Named($"Sparkle{i}").At(place.X, place.Y)));
        var well = Ui.Patch(184, 148, Palette.Panel.Faded(0.62f), radius: 18);
        frame.With(well, disc.At(0, 14), hat.At(0, 14), name.At(0, -57), glitter, worn);

        return new SlotView(
            Button: Ui.Button(frame).Named($"Slot{index}"),
            SlotMain: frame,
            SlotCircle: disc,
            SlotPicImg: hat,
            SlotTxt: name,
            EqGO: worn,
            SpecEffGO: glitter);
    }

    /// <summary>
    /// Sparkles from count upwards peak at 0, so they stay unseen: with a count of 2, the first two
    /// swell at 0.3 and 0.5 of the loop and the third does not. The third track ends at 0.4 + 0.6 =
    /// 1, so a fourth place would overrun the loop.
    /// </summary>
    static Clip Twinkling(int count) => new(2.1f, loops: true)
    {
        Sparkles.Select(
            (_, i) => Track.Scale($"Sparkle{i}", (0.2f * i, 0), (0.2f * i + 0.3f, i < count ? 1 : 0), (0.2f * i + 0.6f, 0))),
    };
}
