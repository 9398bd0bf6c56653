/*
 * Stages the opening of a match in two clips played over the same nodes. Opening slams the two
 * sides together, and Announcing then flickers between them, settles on the first mover and fades
 * the panel out. Side builds one half, with direction -1 for the left and 1 for the right, and
 * derives its node names from its own name so that the tracks of the two halves stay apart. A
 * Mirror repaints both halves from the match's team colours.
 */
namespace Craterfall.Content;

/// <summary>The two sides slam together, a light hops between them, and it settles on the one that moves first.</summary>
sealed class IntroPanel : Control
{
    const string Versus = "Versus";
    const string Flash = "Flash";
    const float SideX = 400;
    const float OffScreen = 1400;
    const float Impact = 0.3f;

    public IntroPanel(LanguageManager language) : base("Intro")
    {
        Player = new Side("Player", direction: -1, language.BindException(2, Side.Caption()));
        Enemy = new Side("Enemy", direction: 1, language.BindException(3, Side.Caption()));
        this.Sized(Camera.Layout.X, Camera.Layout.Y).Hidden().With(
            Ui.Shade(0.55f),
            Ui.Patch(Size.X, 504, Palette.Ink, radius: 0).At(0, 60),
            Player,
            Enemy,
            Ui.Icon("ui/versus", 300).Named(Versus).At(0, 60),
            Player.Banner,
            Enemy.Banner,
            Ui.Patch(Size.X, Size.Y, Color.White, radius: 0).Named(Flash));
        Add(new Mirror(game =>
        {
            Player.Paint(game.ColorOf(game.HomeTeam));
            Enemy.Paint(game.ColorOf(GameManager.OpponentOf(game.HomeTeam)));
        }));
    }

    public Side Player { get; }
    public Side Enemy { get; }

    /// <summary>
    /// Made anew at every read. Times are shares of 1.2 seconds, so flash, emblem and sides all
    /// meet at Impact, 0.3 × 1.2 = 0.36 seconds.
    /// </summary>
    public Clip Opening => new(1.2f)
    {
        Player.Entrance(),
        Enemy.Entrance(),
        Track.Opacity(Flash, (0, 0), (Impact, 0.85f, Ease.Jump), (0.55f, 0, Ease.Out)),
        Track.Scale(Versus, (0, 0), (Impact, 2.4f, Ease.Jump), (0.55f, 1, Ease.OutBack)),
        Track.Angle(Versus, (Impact, -30), (0.6f, 0, Ease.OutBack)),
    };

    /// <summary>
    /// A side is lit while its dimmer is at 0. The light goes first, second, first, second, and
    /// comes to rest on the first at 0.36 × 2.3 = 0.83 seconds. Just the first side's banner grows;
    /// the other keeps the zero scale that Entrance gave it.
    /// </summary>
    public static Clip Announcing(Side first, Side second) => new(2.3f)
    {
        Track.Opacity(first.Dimmer, (0, 0), (0.06f, 1), (0.12f, 0), (0.2f, 1), (0.3f, 1), (0.36f, 0)),
        Track.Opacity(second.Dimmer, (0, 1), (0.06f, 0), (0.12f, 1), (0.2f, 0), (0.3f, 0), (0.36f, 1)),
        Track.Scale(first.Face, (0.33f, 1), (0.46f, 1.16f, Ease.OutBack)),
        Track.Scale(second.Face, (0.33f, 1), (0.46f, 0.88f)),
        Track.Scale(first.Banner.Name, (0.35f, 0), (0.48f, 1, Ease.OutBack)),
        Track.Opacity(Track.Self, (0.9f, 1), (1, 0)),
    };

    public sealed class Side : Node
    {
        const float Slant = 12;

        readonly float direction;
        readonly Panel field = Field(Color.White);
        readonly Portrait portrait = new(230, Palette.Cream);

        public Side(string name, float direction, Label caption) : base(name)
        {
            this.direction = direction;
            Banner = Ui.Plate(620, 136, radius: 32, opacity: 1).Named($"{name}Banner").At(0, -300)
                .With(caption.At(0, 36), BannerName.At(0, -20));
            this.With(
                new Mask().Sized(1300, 480).At(0, 60).With(Slanted(field), Rays().At(0, 44)),
                new Node(Face).At(0, 60).With(portrait.At(0, 44), NameText.At(0, -126)),
                new Mask(Dimmer).Sized(1300, 480).At(0, 60).With(Slanted(Field(Palette.Ink.Faded(0.6f)))));
        }

        public Sprite Avatar => portrait.Avatar;
        public Label NameText { get; } = Ui.OutlinedText(54).Sized(560, 66);
        public Panel Banner { get; }
        public Label BannerName { get; } = Ui.Text(56).Sized(560, 66);
        public string Face => $"{Name}Face";
        public string Dimmer => $"{Name}Dimmer";

        public static Label Caption() => Ui.Text(28, Palette.Amber).Sized(560, 34);

        public void Paint(Color color)
        {
            field.Color = color;
            Banner.Outline = new Outline(color, 6);
        }

        /// <summary>
        /// The left side runs from -1400 to -400, then its face lurches 46 towards the centre and
        /// back. The last two tracks clear the dimmer and hide the banner, ready for Announcing.
        /// </summary>
        public Track[] Entrance() =>
        [
            Track.X(Name, (0, direction * OffScreen), (Impact, direction * SideX, Ease.In)),
            Track.X(Face, (Impact, 0), (0.4f, -direction * 46, Ease.Out), (0.65f, 0)),
            Track.Opacity(Dimmer, (0, 0)),
            Track.Scale(Banner.Name, (0, 0)),
        ];

        static Sprite Rays() => Ui.Icon("treasure/rays", 720, Color.White.Faded(0.4f)).Playing(Motions.Spin(18));

        /// <summary>
        /// The left field's turning point lies at -400 + 400 = 0 and its middle at -(1200 / 2 + 6)
        /// = -606, so before the turn the two fields leave a gap of 12.
        /// </summary>
        static Panel Field(Color color) => Ui.Patch(1200, 900, color, radius: 0);

        /// <summary>Turns a field about the screen's centre, where the two sides meet.</summary>
        Node Slanted(Panel panel) =>
            new Node().At(-direction * SideX, 0).Turned(-Slant).With(panel.At(direction * (panel.Size.X / 2 + 6), 0));
    }
}
