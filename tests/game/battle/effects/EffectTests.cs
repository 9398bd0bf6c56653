/*
 * Checks the visual helpers of a battle: a mark that points at something out of view, and short
 * effects that must clean up after themselves. xUnit builds a new instance of the class for each
 * test, so each has its own match in the field, and Dispose ends it. Both tests start effects
 * through the game's managers, let game time run and then inspect what remains.
 */
namespace Craterfall.Tests;

public sealed class EffectTests : IDisposable
{
    readonly Match match = Play.Local(ORVManager.MapType.TestWorld, crates: false);

    MarkManager Marks => match.Game.MarkManager;

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_border_mark_shows_in_the_nearest_corner_only_while_its_target_is_out_of_view()
    {
        var target = new Node { LocalPosition = match.Acting.Node.Position };
        var id = Marks.InitializeMark(target, Mark.MagnitType.Borders, MarkManager.ColorPalette.WeaponColor, height: 30);
        var mark = Marks.MarksActive[^1];
        match.Player.Step(5);
        Assert.Equal(0, mark.Node.Opacity);

        // Far up and to the left, so the expected corner takes its x from one border and its y
        // from another, each moved 50 inwards.
        target.Position = new Vector2(-20_000, 20_000);
        match.Player.Wait(3);
        var corner = new Vector2(Marks.MarkBorders[2].Position.X + 50, Marks.MarkBorders[0].Position.Y - 50);
        Assert.Equal(1, mark.Node.Opacity);
        Assert.InRange(Vector2.Distance(corner, mark.Node.Position), 0, 1);

        Marks.EndMarkID(id, delay: 1);
        Marks.EndMarkID(id, delay: 1);
        match.Player.Wait(0.9f);
        Assert.Same(mark, Marks.FindMarkWithID(id));
        match.Player.Wait(0.5f);
        // By now 1.4 seconds have passed, more than the delay of 1. The mark must be in the list
        // exactly once; had both EndMarkID calls put it there, it would appear twice.
        Assert.Single(Marks.Marks, mark);
    }

    [Fact]
    public void Effects_leave_nothing_behind_but_the_pooled_rings()
    {
        var (effects, at) = (match.Game.ObjectAnimationsManager, match.Acting.Node.Position);
        // ToList fixes the set of nodes now. A lazy sequence would be walked only at the checks
        // below and would count the effects' own nodes as having been there before.
        var before = match.Player.Scene.Root.Subtree().ToList();

        effects.InitHole(at, lookAtThis: false);
        effects.InitMagnitPrefabWithAnim(match.Acting.Node, PickUps.Heal, PickUps.HealEffect);
        match.Game.CreateHitAnim(at);
        match.Game.StickmansControl.CreateMinusHPPrefab(at, 5, damageOrHeal: true);
        match.Player.Get<SmokeManager>().CreateBigSmoke(at, Color.White, distance: 50, radius: 1, life: 30);
        match.Player.Get<SmokeManager>().CreateSmoke(at, Color.White, radius: 1, life: 0);
        effects.ObjectAnimationsZone.AddChild(new Node().Add(new Sphere { DestroyAnim = Motions.FadeOut, FastDestroy = true }));
        var ring = match.Game.StanManager.CreateStan(at, time: 0.3f, scale: 10, StanManager.SpriteTypes.casualCircle);
        match.Player.Wait(3);

        Assert.True(effects is { HoleSt2: true, HoleStEnd: true });
        Assert.Equal([ring.Node], effects.ObjectAnimationsZone.Children.Except(before));
        Assert.Empty(match.Game.AmmunitionPool.AmmunitionZone.Children.Except(before));
        Assert.Empty(match.Player.Scene.All<MinusHPtxt>());
        // Getting the same object back for another scale and sprite type shows that the ring is
        // reused, not rebuilt.
        Assert.Same(ring, match.Game.StanManager.CreateStan(at, time: 0.3f, scale: 8, StanManager.SpriteTypes.blurCircle));
    }
}
