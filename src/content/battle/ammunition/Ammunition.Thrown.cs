/*
 * Builds the things that are thrown, rolled or planted and that fall under gravity. Each template
 * gives a new node a Body and its colliders, adds the trail, picture and lights, and ends with the
 * game's component, which it returns. Grenade, dynamite and cannonball have a solid collider to
 * land on, while C4 and the pink ball have just a trigger and leave the landing to their
 * components. Those with a fuse also receive Countdown.
 */
namespace Craterfall.Content;

public static partial class Ammunition
{
    static readonly Motes PinkGlitter = new("sparkle")
    {
        Tints = [Fx.Pink, Color.White],
        Seconds = (0.3f, 0.6f),
        Size = (12, 24),
        Speed = (20, 80),
        Spin = 300,
    };

    /// <summary>
    /// Key times are fractions of the 0.8 seconds: the light fades out by 0.32, stays dark until
    /// 0.72, and is back at full by 0.8, where the loop starts again.
    /// </summary>
    static readonly Clip Blink = new(0.8f, loops: true) { Track.Opacity(Track.Self, (0, 1), (0.4f, 0), (0.9f, 0), (1, 1)) };

    /// <summary>
    /// The sprite is a child, so its scale multiplies with the node's: 4 × 0.44 draws the picture
    /// at 1.76. It starts without a picture and is handed to the component, which lets one template
    /// serve several grenades.
    /// </summary>
    public static Grenade Grenade()
    {
        // The rules give its collider and its picture in units of their own; these scales bring the two together.
        var (grenade, sprite) = (new Node("Grenade") { Tag = Tags.Grenade }.Scaled(4), new Sprite().Scaled(0.44f));
        sprite.Outline = new Outline(Palette.Cream, 1.2f);
        grenade.Add(new Body { GravityScale = ThrownGravity });
        grenade.Add(new RollingDrag(12));
        grenade.Add(new CapsuleCollider { Bounciness = 0.38f, Friction = 0.9f });
        return grenade.With(Streak(Color.White.Faded(0.75f), 16, 0.5f), sprite)
            .Add(new Grenade { Sprite = sprite, CountdownPrefab = Countdown });
    }

    public static Dynamite Dynamite()
    {
        // The stick gets a variable because it is used twice, as a child and as the component's
        // DynamiteSprite. Smoke and spark share the spot (6, 21), which lies 7 units above the top
        // of the 28-high collider, at the end of the fuse.
        var (dynamite, stick) = (new Node("Dynamite"), Flying("dynamite"));
        var spark = Fx.Picture("flash", 26, Fx.Yellow).Playing(Motions.Spin(0.25f));
        dynamite.Add(new Body { GravityScale = ThrownGravity });
        dynamite.Add(new CapsuleCollider { Size = new Vector2(18, 28) });
        return dynamite.With(stick, Shedding(dynamite, spacing: 30, Exhaust).At(6, 21).Scaled(0.6f), spark.At(6, 21))
            .Add(new Dynamite { CountdownPrefab = Countdown, DynamiteSprite = stick });
    }

    public static CannonBall CannonBall()
    {
        var (ball, trail) = (new Node("Cannonball") { Tag = Tags.CannonBall }, Streak(Fx.Steam.Faded(0.7f), 20, 0.45f));
        ball.Add(new Body { GravityScale = CannonBallGravity });
        // An eighth of the grenade's 12, so the ball rolls on far longer after its first bounce.
        ball.Add(new RollingDrag(1.5f));
        ball.Add(new CircleCollider { Radius = 13, Bounciness = 0.3f, Friction = 0.9f });

        // Wider than the ball, so that it fells a stickman before it can bounce off him.
        ball.Add(new CircleCollider { Radius = 30, IsTrigger = true });
        return ball.With(trail, Flying("cannonball").Scaled(1.2f)).Add(new CannonBall { Trail = trail });
    }

    static C4 C4()
    {
        var charge = new Node("C4") { Tag = Tags.C4 };
        charge.Add(new Body { GravityScale = ThrownGravity });
        // Its one collider is a trigger, so physics alone does not stop the charge on the ground.
        charge.Add(new CapsuleCollider { Size = new Vector2(28, 16), IsTrigger = true });
        return charge.With(Flying("c4"), Fx.Picture("glow", 44, Color.Red).At(-6, 16).Playing(Blink))
            .Add(new C4 { CountdownPrefab = Countdown });
    }

    static pinkball Pinkball()
    {
        var ball = new Node("Pink ball");
        ball.Add(new Body { GravityScale = ThrownGravity });
        // A trigger as well, with no solid collider beside it, so the ball does not bounce by
        // physics.
        ball.Add(new CircleCollider { Radius = 8, IsTrigger = true });
        return ball.With(Shedding(ball, spacing: 70, PinkGlitter), Streak(Fx.Pink, 14, 0.3f), Flying("pink-ball").Scaled(1.4f))
            .Add(new pinkball());
    }

    /// <summary>
    /// Handed over as a method, not as a label, so that each grenade, stick or charge can make a
    /// countdown of its own.
    /// </summary>
    static Label Countdown() => Ui.RimmedText(60, Palette.TeamA);
}
