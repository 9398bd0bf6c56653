/*
 * Builds the projectiles that fly under their own rules instead of bouncing. Each template makes a
 * new node, hangs its trail or motor and its picture beneath it, and adds the game's component
 * last, because that component is what the caller receives. The colliders here are all triggers,
 * and the poison flask has none. Rocket, axe and poison are public for the arsenal, while the
 * private ones reach the game through Pool.
 */
namespace Craterfall.Content;

public static partial class Ammunition
{
    static readonly Motes Exhaust = new("puff")
    {
        Tints = [Fx.Steam],
        Seconds = (0.6f, 1),
        Size = (24, 40),
        Speed = (10, 45),
        Drag = 2,
        Lift = 40,
        Spin = 90,
        Life = Motes.Billowing,
    };

    /// <summary>
    /// The width runs from 0.75 to 1.2 and back within 0.12 seconds. First and last key are equal,
    /// so the loop has no jump.
    /// </summary>
    static readonly Clip Flicker = new(0.12f, loops: true) { Track.ScaleX(Track.Self, (0, 0.75f), (0.5f, 1.2f), (1, 0.75f)) };

    public static Rocket Rocket()
    {
        var (rocket, sprite) = (new Node("Rocket") { Tag = Tags.Rocket }, Flying("rocket").Scaled(1.45f));
        // With its rotation frozen, physics cannot spin the rocket, so its heading is left to the
        // game's own code.
        rocket.Add(new Body { GravityScale = ThrownGravity, FreezeRotation = true });

        // Hardly more than a point: any wider, and a flat shot grazes the ground well short of where it was aimed.
        rocket.Add(new CircleCollider { Radius = 3, IsTrigger = true });
        return rocket.With(Motor(rocket).At(-29, 0), sprite).Add(new Rocket { Sprite = sprite, BazukaAppear = Motions.PopIn });
    }

    static MiniRocket MiniRocket()
    {
        var rocket = new Node("Mini rocket");
        // Without a Body, the mini rocket is swept, as are the kunai and the axe, so that a fast
        // step does not skip over a thin target.
        rocket.Add(new CircleCollider { Radius = 6, IsTrigger = true, Swept = true });
        return rocket.With(Motor(rocket).At(-19, 0).Scaled(0.8f), Flying("mini-rocket").Scaled(1.3f)).Add(new MiniRocket());
    }

    static Bullet Bullet()
    {
        // The sprite starts without a picture. The Bullet component holds it, so that one template
        // can serve weapons with different bullets.
        var (bullet, sprite) = (new Node("Bullet"), new Sprite());
        bullet.Add(new Body { Type = BodyType.Kinematic });
        bullet.Add(new CapsuleCollider { Size = new Vector2(14, 5), IsTrigger = true });
        return bullet.With(Streak(Fx.WhiteHot, 9, 0.35f), sprite).Add(new Bullet { BulletSprite = sprite });
    }

    static Kunai Kunai()
    {
        var kunai = new Node("Kunai");
        kunai.Add(new CircleCollider { Radius = 9, IsTrigger = true, Swept = true });
        return kunai.With(Streak(Color.White.Faded(0.8f), 13, 0.3f), Flying("kunai").Scaled(1.35f)).Add(new Kunai());
    }

    public static Axe Axe()
    {
        var axe = new Node("Axe");
        axe.Add(new CircleCollider { Radius = 28, IsTrigger = true, Swept = true });
        return axe.With(Fx.Picture("swirl", 100, Color.White.Faded(0.55f)), Flying("axe").Scaled(1.2f)).Add(new Axe());
    }

    public static Poison Poison()
    {
        // Starts at scale zero, so flask and trail stay invisible until something scales the node
        // up.
        var flask = new Node("Poison") { LocalScale = Vector2.Zero };
        var picture = Flying("poison-flask").Scaled(0.14f).Turned(-90);
        return flask.With(Streak(Palette.Lime.Faded(0.6f), 16, 0.4f), picture).Add(new Poison());
    }

    /// <summary>
    /// Trail and flame are children of the smoke's node, so a caller's At and Scaled move and
    /// shrink all three together: the mini rocket's 0.8 applies to its flame too. The rocket itself
    /// is passed in as the source whose travel spaces the puffs, one every 22 units.
    /// </summary>
    static Node Motor(Node rocket) => Shedding(rocket, spacing: 22, Exhaust)
        .With(Streak(Fx.Orange, 14, 0.14f), new Sprite(Art.Get("effects/flame")).Playing(Flicker));
}
