/*
 * Builds the chest overlay and the four clips that carry it from dropping in to bursting open. The
 * clips reach the chest, lid, gauge, gleam and flash by node name, so the constants below tie the
 * tracks to the nodes that Create makes. Create returns the clips in the order Appear, Idle,
 * Opening, Opened, and neighbouring clips share values so that one can take over from another.
 */
namespace Craterfall.Content;

/// <summary>The chest that drops in, strains while it is held, and bursts open.</summary>
static class ChestScreen
{
    const string Chest = "Box";
    const string Lid = "Lid";
    const string Gauge = "Gauge";
    const string Gleam = "Gleam";
    const string Flash = "Flash";
    /// <summary>
    /// An even count matters: the lid is shut at even steps, so the last step leaves it at 0, where
    /// Opened picks it up.
    /// </summary>
    const int Shakes = 14;

    /// <summary>
    /// Besides bringing the chest in, this puts back what an earlier opening left behind: the
    /// raised lid, the flash, the gleam and the filled gauge.
    /// </summary>
    static readonly Clip Appear = new(0.35f)
    {
        Track.Opacity(Track.Self, (0, 0), (0.5f, 1)),
        Track.Scale(Chest, (0, 0.2f), (1, 1, Ease.OutBack)),
        Track.Angle(Chest, (0, 0)),
        Track.Angle(Lid, (0, 0)),
        Track.Opacity(Flash, (0, 0)),
        Track.Opacity(Gleam, (0, 0)),
        Track.Fill(Gauge, (0, 0)),
    };

    /// <summary>
    /// Lid and Gauge are held at 0 so that letting go part way through Opening brings both back,
    /// and the blend softens that return.
    /// </summary>
    static readonly Clip Idle = new(1.4f, loops: true, blend: 0.12f)
    {
        Track.Scale(Chest, (0, 1), (0.5f, 1.05f), (1, 1)),
        Track.Angle(Chest, (0, 0)),
        Track.Angle(Lid, (0, 0)),
        Track.Fill(Gauge, (0, 0)),
    };

    /// <summary>
    /// The gauge fills evenly over the whole clip, so it shows how much of the 0.8 seconds has
    /// passed. The chest's swing grows with each step, from -0.5 at step 1 to 7 at step 14, and the
    /// lid rattles up to 7.8 at step 13.
    /// </summary>
    static readonly Clip Opening = new(0.8f, blend: 0.08f)
    {
        Track.Scale(Chest, (0, 1), (1, 1.18f, Ease.In)),
        Track.Angle(Chest, Shaking(i => (i % 2 == 0 ? 0.5f : -0.5f) * i)),
        Track.Angle(Lid, Shaking(i => i % 2 * 0.6f * i)),
        Track.Fill(Gauge, (0, 0), (1, 1, Ease.Linear)),
    };

    /// <summary>
    /// Scale starts at 1.18, where Opening ends. The cream flash comes last and stops at 0.9, the
    /// strength at which the flash in RevealScreen begins.
    /// </summary>
    static readonly Clip Opened = new(0.45f)
    {
        Track.Scale(Chest, (0, 1.18f), (0.4f, 1, Ease.OutBack)),
        Track.Angle(Chest, (0, 0)),
        Track.Angle(Lid, (0, 0), (0.55f, 105, Ease.OutBack)),
        Track.Opacity(Gleam, (0, 0), (0.4f, 1)),
        Track.Opacity(Flash, (0.6f, 0), (1, 0.9f, Ease.In)),
    };

    public static ChestView Create(LanguageManager language)
    {
        var glow = MenuUi.Rays(1000, Color.White);
        var chest = new Node(Chest)
            .With(new Sprite(Art.Get("treasure/chest-base")), new Sprite(Art.Get("treasure/chest-lid"), Lid).At(-46, 0));
        // Flash is the last child so that it covers the rest, and the dark patch is the first so
        // that it lies behind them.
        var opener = new Control("OpenChest") { Size = Camera.Layout, Keys = [Key.Space, Key.Enter] }.Hidden().With(
            Ui.Patch(Camera.Layout.X, Camera.Layout.Y, Palette.Ink.Faded(0.92f), radius: 0),
            glow.At(0, 20),
            language.Bind(LanguageManager.TextPlaceMenu.open_chest, Ui.OutlinedText(64).Sized(1000, 80)).At(0, 372),
            new Node().Scaled(3.8f).With(chest),
            Ui.Patch(428, 30, Palette.Violet).At(0, -250).With(Ui.Bar(420, 22, Palette.Amber, out var gauge)),
            language.Bind(LanguageManager.TextPlacePages.chest_Hold, Ui.OutlinedText(34).Sized(800, 42)).At(0, -304),
            Ui.KeyCap(Key.Space).At(0, -350),
            Ui.Icon("effects/glow", 460, Palette.Cream).Named(Gleam).At(0, 30),
            Ui.Patch(Camera.Layout.X, Camera.Layout.Y, Palette.Cream, radius: 0).Named(Flash));
        // Ui.Bar hands the gauge out without this name, and the Fill tracks look for it.
        gauge.Name = Gauge;
        return new ChestView(opener, [Appear, Idle, Opening, Opened], glow, opener);
    }

    /// <summary>
    /// Makes Shakes + 1 keys, from time 0 to time 1 inclusive. The cast to float matters, as
    /// whole-number division would put every key but the last at time 0.
    /// </summary>
    static Keyframe[] Shaking(Func<int, float> angle) =>
        [.. Enumerable.Range(0, Shakes + 1).Select(i => new Keyframe((float)i / Shakes, angle(i)))];
}
