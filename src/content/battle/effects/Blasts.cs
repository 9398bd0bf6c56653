/*
 * Gives the manager a method that builds a blast and one clip for each kind of explosion. Every
 * blast carries all four looks, hidden, and the fireball and flashbang clips switch on their own
 * look by its node name.
 */
namespace Craterfall.Content;

/// <summary>The blast's template and its clips. Each clip shows one of the template's looks, all drawn 400 across.</summary>
public static class Blasts
{
    const float Side = 400;

    public static ExplosiveManager Manager() => new Node("Blasts").Add(new ExplosiveManager
    {
        NormalExplosivePrefab = Blast,
        Explode = Fireball.Explode,
        MiniExplode = Fireball.MiniExplode,
        Ricochet = Ricochet.Clip,
        Flashbang = FlashbangFlash.Clip,
        PoisonCloud = PoisonFumes.Clip,
    });

    static Explosive Blast()
    {
        var blast = new Node("Blast");
        var wreckage = Fireball.Wreckage(blast).Hidden();
        // Looks that throw motes are given the blast as the source, so the motes become its
        // siblings and can outlive it.
        Node[] looks = [Fireball.Look(), Ricochet.Look(blast), FlashbangFlash.Look(blast), PoisonFumes.Look(blast)];
        var look = new Node().Sized(Side, Side).With(wreckage).With(looks.Select(one => one.Hidden()));
        var circle = blast.Add(new CircleCollider { IsTrigger = true });
        return blast.With(look).Add(new Explosive { Look = look, ExpEffect = wreckage, Circle = circle });
    }
}
