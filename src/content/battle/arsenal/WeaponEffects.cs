/*
 * Builds the short-lived nodes that a weapon gives off, and the clips to play on them. Tumble and
 * Billow move the child named Part, while Flare and Vanish act on the node that they are played
 * on.
 */
namespace Craterfall.Content;

/// <summary>The small things that fly off a weapon in use.</summary>
static class WeaponEffects
{
    const string Part = "Part";

    public static readonly Clip Flare = new(0.14f)
    {
        Track.Scale(Track.Self, (0, 0.7f), (0.3f, 1.15f, Ease.Out), (1, 0.8f)),
        Track.Opacity(Track.Self, (0.5f, 1), (1, 0)),
    };

    /// <summary>
    /// The part drops 60 units in 0.36 s, bounces back up by 10, and lands again as the clip ends,
    /// having turned 270 degrees.
    /// </summary>
    public static readonly Clip Tumble = new(0.6f)
    {
        Track.Y(Part, (0, -8), (0.6f, -68, Ease.In), (0.8f, -58, Ease.Out), (1, -68, Ease.In)),
        Track.Angle(Part, (0, 0), (1, 270, Ease.Linear)),
        Track.Opacity(Part, (0.7f, 1), (1, 0)),
    };

    public static readonly Clip Billow = new(0.45f) { Fx.Spread(Part, until: 1) };

    public static readonly Clip Vanish = new(1.2f) { Track.Opacity(Track.Self, (0.5f, 1), (1, 0)) };

    /// <summary>
    /// The nine puffs share an arc of 190 degrees, from just under the horizontal on one side, over
    /// the top, to just under it on the other.
    /// </summary>
    static readonly Motes Dust = new("puff")
    {
        Count = 9,
        Tints = [Fx.Steam],
        Seconds = (0.4f, 0.7f),
        Size = (30, 58),
        Distance = (10, 30),
        Speed = (200, 420),
        Heading = (-5, 185),
        Drag = 5,
        Life = Motes.Popping,
    };

    public static Node MuzzleFlash() => new Node("MuzzleFlash").With(new Sprite(Art.Get("effects/muzzle-flash")));

    public static Node Magazine() => new Node("Magazine").With(new Sprite(Art.Get("effects/magazine"), Part));

    public static Node TakeOffDust()
    {
        var dust = new Node("TakeOff");
        // The flattening sits on a parent because Billow writes the scale of Part itself and would
        // overwrite it there.
        var wave = new Node { LocalScale = new Vector2(1, 0.3f) }.With(Fx.Picture("ring", 300, Fx.Steam).Named(Part));
        return dust.Throwing(dust, Dust).With(wave);
    }

    public static Node DroppedAxe() =>
        new Sprite(Art.Get("flying/axe")) { Components = [new Body { GravityScale = Ammunition.ThrownGravity }] };
}
