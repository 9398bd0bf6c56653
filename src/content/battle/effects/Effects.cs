/*
 * Sets up the managers of smoke, wormholes and rings, and builds the hit flash and the damage
 * number. Managers receive methods that make a fresh node per effect, while HitFlash and
 * DamageNumber return their component already attached to its node. The clips reach the parts by
 * name, so "Star" and "Number" must match the names given there.
 */
namespace Craterfall.Content;

/// <summary>The managers of the one-shot effects, and the effects that others ask them for.</summary>
public static class Effects
{
    static readonly Motes HitSparks = new("spark")
    {
        Count = 6,
        Tints = [Fx.WhiteHot],
        Seconds = (0.15f, 0.28f),
        Size = (30, 50),
        Distance = (25, 40),
        Speed = (400, 750),
        Drag = 5,
        Streaks = true,
    };

    /// <summary>
    /// The star is full size at 0.06 s, holds until about 0.11 s and has shrunk to nothing at 0.24
    /// s.
    /// </summary>
    static readonly Clip HitAnim = new(0.24f)
    {
        Fx.Swell("Star", full: 0.25f, held: 0.45f, gone: 1, fromScale: 0.5f),
        Track.Angle("Star", (0, -12), (1, 14, Ease.Out)),
    };

    /// <summary>
    /// The number overshoots to 1.35 at 0.12 s, settles at 0.3 s and starts to fade at 1.05 s.
    /// </summary>
    static readonly Clip NumberAnim = new(1.5f)
    {
        Track.Scale("Number", (0, 0.3f), (0.08f, 1.35f, Ease.Out), (0.2f, 1)),
        Track.Opacity("Number", (0.7f, 1), (1, 0)),
    };

    static readonly Clip PuffAnim = new(0.4f) { Fx.Spread(Track.Self, until: 1) };

    public static ObjectAnimationsManager Manager()
    {
        var node = new Node("Effects");
        // The smoke manager shares the node with the manager that is returned, so it is reached
        // through that node.
        node.Add(new SmokeManager
        {
            SmokePrefab = Smoke,
            LightSprite = Art.Get("effects/glow"),
            PuffPrefab = () => Fx.Picture("billow", 260, Fx.Steam),
            PuffAnim = PuffAnim,
        });
        return node.Add(new ObjectAnimationsManager { HolePrefab = Wormhole.Build });
    }

    public static StanManager Rings() => new Node("Rings").Add(new StanManager
    {
        StanPrefab = Ring,
        StanSprites = [Art.Get("effects/ring"), Art.Get("effects/blur-ring")],
    });

    public static Hit HitFlash()
    {
        var flash = new Node("Hit");
        // The flash is the source of its own sparks, so they are added beside it and do not move
        // or vanish with it.
        return flash.Throwing(flash, HitSparks).With(Fx.Picture("hit", 105).Named("Star")).Add(new Hit { HitAnim = HitAnim });
    }

    public static MinusHPtxt DamageNumber()
    {
        var rim = new Outline(Palette.TeamA, 7);
        // Text and rim both start in the damage colour, so a heal has to recolour the two of them.
        var number = Ui.RimmedText(72, Palette.TeamA).Named("Number");
        number.Outline = rim;
        return new Node("Damage").With(number).Add(new MinusHPtxt
        {
            thisTxT = number,
            Ou = rim,
            HealColor = Palette.Green,
            DamageColor = Palette.TeamA,
            AnimDissapear = NumberAnim,
        });
    }

    static Stan Ring()
    {
        var ring = Fx.Picture("ring", 56, Fx.WhiteHot);
        return ring.Add(new Stan { ThisImg = ring });
    }

    static Smoke Smoke()
    {
        var puff = Fx.Picture("puff", 100);
        return puff.Add(new Smoke { Sprite = puff });
    }
}
