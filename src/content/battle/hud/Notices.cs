namespace Craterfall.Content;

/// <summary>What comes and goes over the battle without taking any fingers.</summary>
static class Notices
{
    const string Opening = "Opening";
    const string Glow = "Glow";
    const string Banner = "Banner";
    const string Skull = "Skull";
    // Thin and see-through: a stickman standing low on the screen must still show under the bar.
    const float BarHeight = 56;
    const float BannerY = 232;
    const float CommentY = -215;

    public static readonly Clip CommentAppear = new(0.25f)
    {
        Track.Opacity(Track.Self, (0, 0), (0.6f, 1)),
        Track.Y(Track.Self, (0, CommentY - 30), (1, CommentY, Ease.OutBack)),
    };

    public static readonly Clip LetterboxAppear = Slide(from: 0, to: BarHeight);
    public static readonly Clip LetterboxDisappear = Slide(from: BarHeight, to: 0);

    public static readonly Clip SuddenDeathStrikes = new(2.6f)
    {
        Track.Opacity(Track.Self, (0, 0), (0.05f, 1), (0.88f, 1), (1, 0)),
        Track.Active(Track.Self, (0, true), (1, false)),
        Track.Opacity(Glow, (0, 1), (0.2f, 0.2f), (0.35f, 0.8f), (0.55f, 0.2f), (0.7f, 0.6f), (1, 0)),
        Track.ScaleY(Banner, (0, 0), (0.1f, 1, Ease.OutBack), (0.9f, 1), (1, 0)),
        Track.Scale(Skull, (0, 3), (0.1f, 1, Ease.In), (0.25f, 1), (0.35f, 1.15f), (0.55f, 1), (0.7f, 1.12f), (0.9f, 1)),
    };

    public static Label CommentLine() => Ui.OutlinedText(38).Named("Comment").Sized(960, 50).At(0, CommentY).Hidden();

    /// <summary>The bars are one shade over the screen with the opening between them cut out of it.</summary>
    public static Node Letterbox() => new Node("Letterbox").Hidden().With(
        new Mask(Opening) { Size = Camera.Layout }.With(new MaskCutout
        {
            Size = Camera.Layout with { Y = Camera.Layout.Y / OpeningScale(BarHeight) },
            Color = Palette.Ink.Faded(0.75f),
            Radius = 0,
        }));

    public static Node SuddenDeath() => new Node("SuddenDeath").Hidden().With(
        Ui.Patch(Camera.Layout.X, Camera.Layout.Y, Palette.TeamA.Faded(0.3f), radius: 0).Named(Glow),
        new Node(Banner).At(0, BannerY).With(
            Ui.Patch(Camera.Layout.X, 92, Palette.TeamA, radius: 0),
            Ui.Patch(Camera.Layout.X, 80, Palette.Ink, radius: 0),
            Placement.Grid([.. Enumerable.Range(0, 13).Select(_ => Ui.Icon("ui/up", 70, Palette.TeamA))], 13, stepX: 120)),
        Ui.Icon("ui/skull", 170).Named(Skull).At(0, BannerY));

    static Clip Slide(float from, float to) => new(0.3f)
    {
        Track.ScaleY(Opening, (0, OpeningScale(from)), (1, OpeningScale(to))),
    };

    /// <summary>How much of the screen's height lies between bars of a height.</summary>
    static float OpeningScale(float bar) => 1 - 2 * bar / Camera.Layout.Y;
}
