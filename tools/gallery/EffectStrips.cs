using SkiaSharp;
using static Craterfall.Game.ExplosiveManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tools;

/// <summary>Blasts, shots and effects as they unfold in a real match, one row of frames for each.</summary>
static class EffectStrips
{
    const int Side = 260;

    static readonly int[] Moments = [2, 6, 12, 20, 30, 45, 75];
    static readonly Viewport Screen = new(1600, 900);
    static readonly Vector2 Ahead = new(330, -50);

    public static void Write(Gallery gallery)
    {
        Save(gallery, "blasts",
            Blast(ExplosiveType.Low), Blast(ExplosiveType.Normal), Blast(ExplosiveType.Big), Blast(ExplosiveType.Flashbang),
            Blast(ExplosiveType.PoisonCloud));
        Save(gallery, "small",
            Blast(ExplosiveType.Deagle),
            AtHim((match, him) => match.Game.ObjectAnimationsManager.InitHole(him.Position, lookAtThis: false)),
            AtHim((match, him) =>
                match.Game.ObjectAnimationsManager.InitMagnitPrefabWithAnim(him, PickUps.Heal, PickUps.HealEffect)),
            AtHim((match, him) =>
                match.Game.ObjectAnimationsManager.InitMagnitPrefabWithAnim(him, PickUps.Weapon, PickUps.WeaponEffect)),
            AtHim((match, him) =>
            {
                match.Game.CreateHitAnim(him.Position);
                match.Game.StanManager.CreateStan(him.Position, time: 0.3f, scale: 10, StanManager.SpriteTypes.casualCircle);
                match.Game.StickmansControl.CreateMinusHPPrefab(him.Position, 34, damageOrHeal: true);
            }));
        Save(gallery, "rockets",
            Shot(WeaponType.Bazuka), Shot(WeaponType.RocketLauncher), Shot(WeaponType.Pistol), Shot(WeaponType.Kunai),
            Shot(WeaponType.Axe));
        Save(gallery, "thrown",
            Shot(WeaponType.Grenade), Shot(WeaponType.Dynamite), Shot(WeaponType.Cannon), Shot(WeaponType.PinkRevolver),
            Shot(WeaponType.C4));
    }

    /// <summary>Starts something, and gives the node to keep in the middle of the frames.</summary>
    delegate Node Stunt(Match match);

    static Stunt Blast(ExplosiveType kind) => match =>
    {
        var place = new Node { LocalPosition = match.Acting.Node.Position + Ahead };
        match.Game.ExplosiveManager.CreateAnExplosive(kind, WeaponType.Bazuka, place.Position, weaponDamage: true);
        return place;
    };

    static Stunt AtHim(Action<Match, Node> start) => match =>
    {
        start(match, match.Acting.Node);
        return match.Acting.Node;
    };

    static Stunt Shot(WeaponType weapon) => match =>
    {
        match.Grant(weapon);
        match.Fire(weapon, angle: 40, charge: 60);
        match.Player.WaitUntil(() => match.Player.Scene.All<Projectile>().Any());
        return match.Player.Get<Projectile>().Node;
    };

    static void Save(Gallery gallery, string name, params Stunt[] rows)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(Side * Moments.Length, Side * rows.Length));
        foreach (var (row, start) in rows.Index())
        {
            using var match = Play.Local(ORVManager.MapType.Sunrise);
            match.Player.Wait(4);
            var subject = start(match);
            foreach (var (column, moment) in Moments.Index())
            {
                match.Player.Step(moment - Moments.ElementAtOrDefault(column - 1));
                Film(match, subject.Position, sheet.Canvas, SKRect.Create(column * Side, row * Side, Side - 2, Side - 2));
            }
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(gallery.PathOf($"{name}.png"), png.ToArray());
    }

    static void Film(Match match, Vector2 centre, SKCanvas sheet, SKRect cell)
    {
        const float Reach = 320;
        var camera = match.Player.Scene.Camera;
        var (place, zoom) = (camera.Position, camera.HalfHeight);
        (camera.Position, camera.HalfHeight, camera.Overlay.Opacity) = (centre, Reach * Screen.Height / Side, 0);

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        painter.Draw(match.Player.Scene, surface.Canvas, Screen);
        using var frame = surface.Snapshot();
        var middle = SKRect.Create((Screen.Width - Side) / 2, (Screen.Height - Side) / 2, cell.Width, cell.Height);
        sheet.DrawImage(frame, middle, cell, SKSamplingOptions.Default);
        (camera.Position, camera.HalfHeight, camera.Overlay.Opacity) = (place, zoom, 1);
    }
}
