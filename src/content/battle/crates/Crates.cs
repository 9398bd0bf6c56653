/*
 * Creates the crates' manager and gives it Crate as the method that builds a box, along with the
 * pick-up effects. A crate's root carries the physics, and a child named Swing carries the
 * parachute and the picture, so the two can rock together without moving the colliders. Box
 * receives these nodes, the three possible pictures and the clips.
 */
namespace Craterfall.Content;

static class Crates
{
    const string Swing = "Swing";

    /// <summary>A little less than the picture, so that a crate beds into uneven ground.</summary>
    const float Radius = 25;

    /// <summary>
    /// The trigger reaches 11 units beyond the solid circle, so it meets things that the crate does
    /// not yet touch.
    /// </summary>
    const float PickUpRadius = 36;
    const float LidHeight = 26;

    static readonly Clip ParachuteOn = new(0.35f)
    {
        Track.Scale(Track.Self, (0, 0.2f), (1, 1, Ease.OutBack)),
        Track.Opacity(Track.Self, (0, 0), (0.3f, 1)),
    };

    /// <summary>
    /// Only the width shrinks, to a tenth, so the canopy folds sideways and keeps its height.
    /// </summary>
    static readonly Clip ParachuteOff = new(0.25f)
    {
        Track.ScaleX(Track.Self, (0, 1), (1, 0.1f)),
        Track.Opacity(Track.Self, (0.3f, 1), (1, 0)),
    };

    /// <summary>
    /// The first and last keys match, so the loop has no jump. The scale peaks twice in each sway,
    /// at the moments when the crate passes upright.
    /// </summary>
    static readonly Clip Dance = new(1.8f, loops: true)
    {
        Track.Angle(Swing, (0, -5), (0.5f, 5), (1, -5)),
        Track.Scale(Swing, (0, 1), (0.25f, 1.04f), (0.5f, 1), (0.75f, 1.04f), (1, 1)),
    };

    public static BoxesManager Create() => new Node(nameof(BoxesManager)).Add(new BoxesManager
    {
        BoxPrefab = Crate,
        MagnitHealEffectPrefab = PickUps.Heal,
        HealEffect = PickUps.HealEffect,
        MagnitWeaponEffectPrefab = PickUps.Weapon,
        WeaponEffect = PickUps.WeaponEffect,
    });

    static Box Crate()
    {
        // It starts with no picture; the three candidates are handed to Box below.
        var look = new Sprite();
        var parachute = new Sprite(Art.Get("crates/parachute")).At(0, LidHeight);
        var root = new Node("Crate")
        {
            Tag = Tags.Crate,
            Components =
            [
                new Body { GravityScale = StickmanTemplate.GravityScale, FreezeRotation = true },
                new CircleCollider { Radius = Radius, Friction = 1 },
                new CircleCollider { Radius = PickUpRadius, IsTrigger = true },
            ],
            Children = [new Node(Swing).With(parachute, look)],
        };
        return root.Add(new Box
        {
            Look = look,
            HealBoxSprite = Art.Get("crates/heal"),
            RandomWeaponBox = Art.Get("crates/weapon"),
            TutorStartKitBox = Art.Get("crates/kit"),
            Parachute = parachute,
            ParachuteOn = ParachuteOn,
            ParachuteOff = ParachuteOff,
            BoxDance = Dance,
        });
    }
}
