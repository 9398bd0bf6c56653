/*
 * Makes the charge button, which is held under a filling ring, and the one-press button, whose
 * glyph follows the current weapon. Both start hidden in the same corner, and the arsenal hands
 * them to WeaponScript to show and drive. The static helpers give the build and fuse controls the
 * same looks: InCorner sets the place, Disc the face and keys, Cover the reload shadow.
 */
namespace Craterfall.Content;

/// <summary>The two fire controls. Whatever acts in the bottom right corner shares their place, shape and key.</summary>
sealed class FireButtons
{
    public const float Diameter = 146;

    /// <summary>
    /// Reaches 10 units beyond the disc on every side, so the charge shows around the button and
    /// not beneath it.
    /// </summary>
    const float RingDiameter = 166;
    /// <summary>
    /// Ties Disc to the constructor, which finds the icon again by this name in order to change its
    /// picture.
    /// </summary>
    const string Glyph = "Glyph";

    static readonly Picture Crosshair = Art.Get("ui/crosshair"), Bolt = Art.Get("ui/bolt");

    public static readonly Clip FullCharge = new(0.4f) { Fx.Spread(Track.Self, until: 1, fromScale: 0.55f) };

    public FireButtons()
    {
        var groove = new Ring { Thickness = 13, Color = Palette.Ink.Faded(0.55f) }.Sized(RingDiameter, RingDiameter);
        // Groove, ring, wave and button are stacked in this order, which keeps the button on top
        // of the rest.
        ChargePanel = InCorner(new Node()).Hidden().With(groove, ChargeRing, FullChargeWave, Charge);
        OnePress = InCorner(Disc("ui/bolt", Palette.TeamA)).Named("Use").Hidden();
        // Moved to second among the button's children, so that the cover does not lie on top of
        // whatever comes later.
        OnePress.AddChild(ReloadCover).SiblingIndex = 1;
        var glyph = (Sprite)OnePress.Find(Glyph);
        OnePress.Add(new Mirror(game =>
        {
            var roster = game.StickmansControl;
            // Looks up the stickman whose turn it is, so the glyph changes with his weapon without
            // anyone telling this class.
            glyph.Picture = Shoots(roster.Stickmans[roster.NowCourse].Weapon) ? Crosshair : Bolt;
        }));
    }

    public Node ChargePanel { get; }
    public Button Charge { get; } = Disc("ui/crosshair", Palette.TeamA).Named("Charge");
    public Ring ChargeRing { get; } = new() { Thickness = 9, Color = Palette.Amber, Fill = 0, Size = new Vector2(RingDiameter) };
    public Node FullChargeWave { get; } = Fx.Picture("ring", 320, Fx.Yellow).Hidden();
    public Button OnePress { get; }
    public Panel ReloadCover { get; } = Cover().Hidden();

    /// <summary>
    /// Returns the type it was given, so a Button stays a Button and can be assigned without a
    /// cast.
    /// </summary>
    public static T InCorner<T>(T node) where T : Node => node.At(680, -335);

    public static Button Disc(string glyph, Color color, params Key[] otherKeys)
    {
        var face = Ui.Patch(Diameter, Diameter, color).With(Ui.Icon(glyph, 88).Named(Glyph));
        (face.Lip, face.Outline) = ((Palette.Shade(color), 5), new Outline(Color.White.Faded(0.3f), 2));
        // Space always comes first; the other keys are extras, and none are needed.
        return Ui.Button(face, [Key.Space, .. otherKeys]);
    }

    /// <summary>A shadow over a disc, which runs out like a clock.</summary>
    public static Panel Cover()
    {
        var cover = Ui.Patch(Diameter, Diameter, Palette.Ink.Faded(0.55f));
        cover.FillOrigin = FillOrigin.Radial;
        return cover;
    }

    /// <summary>
    /// The sniper rifle is named outright, so it counts as shooting whatever its control flags say.
    /// The other weapons count if they use the aim circle.
    /// </summary>
    static bool Shoots(Stickman.WeaponType weapon) =>
        weapon == Stickman.WeaponType.SniperRifle || WeaponTable.ControlsOf(weapon).HasFlag(WeaponTable.Controls.AimCircle);
}
