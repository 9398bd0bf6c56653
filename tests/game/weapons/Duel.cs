using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

/// <summary>The acting stickman on one side of the windmill's valley, an enemy at the bottom, and nobody else near.</summary>
sealed class Duel : IDisposable
{
    const float Valley = -1650;
    const float Range = 300;

    public Duel(bool facingLeft = false)
    {
        Match = Play.Local(ORVManager.MapType.Sunrise, teamSize: 2, crates: false);
        (Shooter, Enemy, Side) = (Match.Acting, Match.Enemies[0], facingLeft ? -1 : 1);
        foreach (var (i, bystander) in Match.Stickmen.Except([Shooter, Enemy]).Index())
            Stand(bystander, 1750 + 300 * i);
        Stand(Enemy, Valley);
        Stand(Shooter, Valley - Side * Range);
        Match.Game.ControlManager.VecSt = Shooter.Node.Position;
        Player.Wait(1);
        Match.Face(facingLeft);
        Match.PanTo(Start = Shooter.Node.Position);
    }

    public Match Match { get; }
    public Player Player => Match.Player;
    public WeaponScript Weapons => Match.Weapons;
    public Stickman Shooter { get; }
    public Stickman Enemy { get; }
    public Vector2 Start { get; }

    /// <summary>1 when the enemy is to the right, -1 when to the left.</summary>
    public int Side { get; }

    /// <summary>How far the shooter has come, the way he faces.</summary>
    public float Advance => (Shooter.Node.Position.X - Start.X) * Side;

    public int AngleToEnemy => (int)((Enemy.Node.Position - Start - new Vector2(0, 15)) * new Vector2(Side, 1)).Angle;

    /// <summary>A point of the air, measured from where the shooter began, the way he faces.</summary>
    public Vector2 Ahead(float x, float y) => Start + new Vector2(Side * x, y);

    public string? TagAt(Vector2 point) => Player.Scene.Physics.OverlapCircle(point, radius: 5)?.Tag;

    public int UsesOf(WeaponType weapon) => Weapons.CountOf(Shooter.StickmanTeam, weapon);

    /// <summary>Gives the shooter's team just this many uses of a weapon, and unlocks it.</summary>
    public void Stock(WeaponType weapon, int uses)
    {
        Match.Grant(weapon);
        var counts = Shooter.StickmanTeam == GameManager.TurnOfTeam.A ? Weapons.GameWeaponCountTeamA : Weapons.GameWeaponCountTeamB;
        counts[(int)weapon] = uses;
    }

    /// <summary>The heights of the ground all round the valley, added up: any crater lowers it.</summary>
    public float GroundLevel() => Enumerable.Range(-60, 120).Sum(step => GroundAt(Valley + 10 * step));

    public void Dispose() => Match.Dispose();

    float GroundAt(float x) => Player.Scene.Physics.RaycastAll(new Vector2(x, 100), -Vector2.UnitY)
        .First(hit => hit.Collider.Tag == Tags.Ground).Point.Y;

    void Stand(Stickman stickman, float x) => stickman.Node.Position = new Vector2(x, GroundAt(x) + 60);
}
