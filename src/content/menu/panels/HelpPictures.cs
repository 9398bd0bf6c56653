/*
 * Composes the illustrations of the help screen from figures, props and icons, with new nodes on
 * each call. The battlefield scenes go through Stage and share one ground height, while Skills and
 * Spoils use Showcase, a plain violet card. Standing and Prop set things on the ground, and Arc
 * draws the path of a shot or a jump. A scene is either Wide, to fill a page alone, or Narrow, to
 * stand beside another.
 */
using static Craterfall.Content.Actors;
using static Craterfall.Game.InventoryManager;

namespace Craterfall.Content;

/// <summary>The help pages' little scenes, staged with the game's own figures.</summary>
static class HelpPictures
{
    /// <summary>
    /// Equals two Narrow pictures and the gap of 24 that HelpScreen puts between them. HelpScreen
    /// also derives its sheet's width from it.
    /// </summary>
    public const float Wide = 1184;

    const float Narrow = 580;
    const float Height = 370;
    /// <summary>
    /// The height of the ground line from the picture's centre. Standing and Prop go 3 or 4 units
    /// lower, so that nothing seems to float.
    /// </summary>
    const float Ground = -128;
    const float Size = 1.5f;

    /// <summary>
    /// The dots end at (230, 44), falling at about 40 degrees, and the rocket carries on from there
    /// with its turn of -42. Moving either end of the arc means placing and turning the rocket
    /// again.
    /// </summary>
    public static Node Duel() => Stage(
        Wide,
        Height,
        Ground,
        Prop("scenery/oak", -40, 170),
        Prop("scenery/bush", 90, 56),
        Standing(-510, Idle(Palette.TeamA).Wearing(ItemType.Helmet)),
        Standing(-370, Gunner(Palette.TeamA, aim: 36)),
        Standing(380, Posing(Palette.TeamB, StickmanClips.StickmanStunned), facing: -1),
        Standing(510, Idle(Palette.TeamB).Wearing(ItemType.PirateHat), facing: -1),
        Arc(new(-270, 40), new(230, 44), rise: 105),
        Ui.Icon("flying/rocket", 84).At(268, 12).Turned(-42));

    /// <summary>
    /// The second figure is 70 units above the ground, past the end of the arc, so it reads as the
    /// first one in mid-jump.
    /// </summary>
    public static Node Walking() => Stage(
        Narrow,
        Height,
        Ground,
        Prop("scenery/signpost", 215, 100),
        Standing(-150, Posing(Palette.TeamA, StickmanClips.StandartAnimPack[1])),
        Arc(new(-90, -70), new(50, -20), rise: 40),
        Spot(100, Ground + 70, Size).With(Posing(Palette.TeamA, StickmanClips.StandartAnimPack[3])),
        Cap(Key.A).At(-190, 110),
        Cap(Key.D).At(-120, 110),
        Cap(Key.W).At(190, 120));

    /// <summary>
    /// These figures are smaller than Size, so they are placed with Spot, because Standing always
    /// applies Size.
    /// </summary>
    public static Node Looking() => Stage(
        Narrow,
        Height,
        Ground,
        Prop("scenery/oak", -210, 150),
        Prop("scenery/cabin", 190, 100),
        Spot(90, Ground - 2, -0.7f).With(Idle(Palette.TeamB)),
        Spot(-120, Ground - 2, 0.7f).With(Idle(Palette.TeamA)),
        Ui.Plate(250, 130).At(0, 50).With(
            Ui.Icon("menu/mouse", 96),
            Ui.Icon("ui/left", 44, Palette.Cream).At(-80, 0),
            Ui.Icon("ui/right", 44, Palette.Cream).At(80, 0)),
        Ui.Plate(76, 76).At(210, 120).With(Ui.Icon("ui/magnifier", 44, Palette.Cream)));

    public static Node Aiming()
    {
        const float Aim = 24;
        // The knob lies opposite the shot, at 24 + 180 = 204 degrees. The 125 is the radius of the
        // 250-wide ring, so it sits right on the line, at about (-114, -51).
        var knob = Geometry.Direction(Aim + 180) * 125;
        string[] weapons = ["bazuka", "grenade", "katana"];
        static Panel Choice(string weapon) => Ui.Plate(72, 72, radius: 18).With(Ui.Icon($"weapons/{weapon}", 58));
        return Stage(
            Narrow,
            Height,
            Ground,
            new Ring { Thickness = 5, Color = Palette.Cream.Faded(0.8f) }.Sized(250, 250).At(-80, -35)
                .With(Ui.Knob(50).At(knob.X, knob.Y).With(Ui.Patch(40, 40, Palette.Lime))),
            Standing(-80, Gunner(Palette.TeamA, Aim)),
            Arc(new(50, 25), new(240, 70), rise: 10),
            Cap(Key.Q).At(-60, 138),
            Placement.Grid([.. weapons.Select(Choice)], weapons.Length, stepX: 82).At(110, 136));
    }

    public static Node Firing()
    {
        var bar = Ui.Bar(240, 24, Palette.Amber, out var charge);
        // The charge grows evenly from 0.1 to full in the first 0.8 of the loop, then stays full
        // until the loop starts again.
        charge.Playing(new Clip(2, loops: true) { Track.Fill(Track.Self, (0, 0.1f), (0.8f, 1, Ease.Linear)) });
        return Stage(
            Narrow,
            Height,
            Ground,
            Standing(-200, Gunner(Palette.TeamA, aim: 28)),
            Arc(new(-100, 20), new(130, -10), rise: 42),
            Prop("scenery/dummy", 220, 130),
            Ui.Icon("effects/hit", 140).At(190, -40).Playing(Motions.Pulse),
            Cap(Key.Space).At(-140, 134),
            bar.At(100, 134));
    }

    /// <summary>
    /// The parachute and its crate share one parent, so the scale and the tilt apply to them as a
    /// single thing.
    /// </summary>
    public static Node Crates() => Stage(
        Narrow,
        Height,
        Ground,
        Standing(-180, Posing(Palette.TeamA, StickmanClips.StandartAnimPack[1])),
        Prop("crates/heal", -20, 84),
        new Node().At(160, -10).Scaled(1.4f).Turned(-6)
            .With(new Sprite(Art.Get("crates/parachute")).At(0, 26), new Sprite(Art.Get("crates/weapon"))));

    /// <summary>
    /// The sea comes after the figures so that it lies over them, and its opacity lets them show
    /// through. Its first and last heights are equal, which keeps the loop from jumping.
    /// </summary>
    public static Node Flood() => Stage(
        Narrow,
        Height,
        Ground,
        Prop("scenery/boulder", 130, 150),
        Spot(125, 8, -1.3f).With(Idle(Palette.TeamA)),
        Standing(-130, Posing(Palette.TeamB, StickmanClips.StickmanStunned)),
        new Sprite(Art.Get("backdrops/sea-front")) { Opacity = 0.88f }
            .Playing(new Clip(4, loops: true) { Track.Y(Track.Self, (0, -56), (0.5f, -36), (1, -56)) }),
        Ui.Plate(170, 64).At(-170, 130).With(
            Ui.Icon("ui/hourglass", 38, Palette.TeamA).At(-48, 0),
            Ui.Text(32, Palette.TeamA, text: "0:00").At(22, 0)));

    public static Node Skills()
    {
        string[] branches = ["destroyer", "dodger", "chemist"];
        // Five icons at steps of 140 span 560 between the outer centres, which is the length of
        // the line behind them.
        static Node Branch(string name) => new Node().With(
            Ui.Patch(560, 8, Palette.Ink),
            Placement.Grid([Ui.Icon($"abilities/{name}-emblem", 104), .. Picks(name)], columns: 5, stepX: 140));
        // The numbers are part of the art's file names, and the last one, 10, gets the amber
        // patch.
        static IEnumerable<Node> Picks(string name) => ((int[])[1, 4, 7, 10]).Select(index =>
            Ui.Patch(92, 92, index == 10 ? Palette.Amber : Palette.Panel, radius: 22)
                .With(Ui.Icon($"abilities/{name}-{index}", 78)));
        return Showcase(
            MenuUi.Rays(520, Palette.Amber.Faded(0.6f)).At(-400, 30),
            Ui.Icon("treasure/star", 170).At(-400, 40),
            Ui.OutlinedText(52, text: "+75 DP").At(-400, -96),
            Ui.Icon("ui/right", 64, Palette.Cream).At(-222, 0),
            Placement.Grid([.. branches.Select(Branch)], columns: 1, stepX: 0, stepY: 114).At(190, 0));
    }

    public static Node Spoils() => Showcase(
        MenuUi.Rays(900, Palette.Amber.Faded(0.6f)),
        Ui.Icon("treasure/chest", 240).At(0, -10),
        Ui.Icon("treasure/coin", 110).At(-250, 70).Turned(12),
        Ui.Icon("treasure/gem", 110).At(-280, -80).Turned(-10),
        Ui.Icon("treasure/star", 130).At(-450, 10).Turned(14),
        Ui.Icon("hats/magic-hat", 140).At(250, 76).Turned(-12),
        Ui.Icon("hats/sombrero", 180).At(290, -84).Turned(8),
        Ui.Icon("avatars/marshal", 130).At(465, 30));

    /// <summary>
    /// The background goes in first, to lie under the things, and the mask trims rays that are
    /// taller than the card.
    /// </summary>
    static Mask Showcase(params IEnumerable<INodeHolder> things) =>
        new Mask { Radius = 26 }.Sized(Wide, Height).With(Ui.Patch(Wide, Height, Palette.Violet, radius: 0)).With(things);

    /// <summary>
    /// A facing of -1 makes the size negative, which mirrors the figure to look left.
    /// </summary>
    static Node Standing(float x, StickmanFigure figure, int facing = 1) => Spot(x, Ground - 3, facing * Size).With(figure);

    /// <summary>
    /// The sprite is placed by its centre, so half the height is added to rest its lower edge near
    /// the ground: the oak of 170 in Duel is centred at -47.
    /// </summary>
    static Sprite Prop(string path, float x, float height) =>
        new Sprite(Art.Get(path)).Sized(Wide, height).At(x, Ground - 4 + height / 2);

    static Panel Cap(Key key) => Ui.KeyCap(key).Scaled(2.2f);

    /// <summary>The dotted path of something in flight.</summary>
    static Node Arc(Vector2 from, Vector2 to, float rise)
    {
        // About one dot for every 30 units: the 500 units in Duel give 16 steps and 17 dots. The
        // ends must be at least 30 apart, because steps is a divisor below.
        var steps = (int)(Vector2.Distance(from, to) / 30);
        return new Node().With(Enumerable.Range(0, steps + 1).Select(step =>
        {
            var share = (float)step / steps;
            var point = Vector2.Lerp(from, to, share);
            // The factor 4 * share * (1 - share) is 0 at both ends and 1 halfway, so rise is the
            // height above the straight line at its middle. In Duel that point is at 42 + 105 =
            // 147.
            return Ui.Knob(11).At(point.X, point.Y + 4 * rise * share * (1 - share));
        }));
    }
}
