/*
 * Uses each weapon once in a Duel, facing right and then left, and compares the outcome with that
 * weapon's entry in Trials. An entry holds the action that uses the weapon and the expected
 * results: damage, crater, use taken, end of turn and an optional extra check. Try stocks the
 * weapon, notes the ground level and the turn number, runs the action, waits in one of two ways
 * depending on whether the turn should end, and then checks them all. The helpers below either are
 * such actions or build them from a charge, an angle or a place.
 */
using static Craterfall.Game.Stickman;
using static Craterfall.Game.Stickman.WeaponType;

namespace Craterfall.Tests;

public class EveryWeaponTests
{
    // A use taken from an unlimited weapon would not show, so each starts with this many.
    const int Stocked = 2;

    /// <summary>
    /// What an entry leaves out is checked too: by default the enemy loses nothing, no crater
    /// appears, one use goes and the turn ends. Teleport, for example, must leave the enemy at 100.
    /// A weapon in WeaponTable.All without an entry here makes Try throw KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<WeaponType, Trial> Trials = new()
    {
        [Bazuka] = new(Shoot(charge: 100, lift: -8), Damage: (20, 45), Carves: true),
        [WeaponType.Grenade] = new(Lob(charge: 28), Damage: (5, 45), Carves: true),
        [Cannon] = new(Shoot(charge: 30), Damage: (5, 70), Carves: true),
        [Hammer] = new(LeapAtEnemy, Damage: (10, 40), Carves: null),
        [SniperRifle] = new((duel, _) => duel.Match.Snipe(duel.Enemy.Node.Position), Damage: (30, 40), Carves: null),
        [Teleport] = new(PlaceAt(600, 300), Shows: duel => duel.Advance is > 590 and < 610),
        [WeaponType.Dynamite] = new(Lob(charge: 28), Damage: (25, 60), Carves: true),
        [Pistol] = new(EmptyPistol, Damage: (10, 35), Carves: null),
        [WeaponType.Axe] = new(Shoot(charge: 30), Damage: (15, 60)),
        [Stimulator] = new(Press, EndsTurn: false, Shows: duel => duel.Shooter is { StickmanHP: 90, DamageBonus: 5 }),
        [Parachute] = new(OpenAfterJump, TakesUse: false, EndsTurn: false, Shows: duel => !duel.Shooter.Parachuteing),
        [Jackpack] = new(FlyAhead, EndsTurn: false, Shows: HasMovedOn),
        [Beam] = new(PlaceAt(200, 300), Shows: duel => duel.TagAt(duel.Ahead(200, 300)) == Tags.Girder),
        [Katana] = new(Shoot(charge: 70, lift: 8), Damage: (30, 75), Shows: duel => duel.Shooter.StickmanHP == 100),
        [WeaponType.Kunai] = new(Shoot(), Damage: (15, 45), Carves: null, TakesUse: false),
        [AirStrike] = new(StrikeFromTheRight, Damage: (10, 72), Carves: true),
        [Flashbang] = new(Lob(charge: 28), Damage: (0, 5), Carves: null, Shows: EnemyLosesTurn),
        [Shild] = new(PlaceAt(0, 0), Shows: duel => duel.Shooter.ShildActive),
        [BigJump] = new((duel, weapon) => duel.Match.Fire(weapon, angle: 50, charge: 45), EndsTurn: false, Shows: HasMovedOn),
        [AFK] = new(Press, TakesUse: false),
        [WeaponType.C4] = new(PlantAndRun, EndsTurn: false, Carves: true),
        [RocketLauncher] = new(Shoot(), Damage: (10, 60), Carves: true),
        [Minigun] = new(Shoot(), Damage: (4, 80), Carves: null),
        [PinkRevolver] = new(Shoot(charge: 70), Damage: (5, 75), Carves: true),
        [Adrenaline] = new(Press, EndsTurn: false, Shows: duel => duel.Shooter is { Adrenaline: true, StickmanHP: 100 }),
        [WeaponType.Poison] = new(GasEnemy, Damage: (0, 20)),
    };

    public static TheoryData<WeaponType> AllWeapons => [.. WeaponTable.All];

    /// <summary>
    /// Each direction gets its own Duel, so craters and damage from the first do not reach the
    /// second.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllWeapons))]
    public void A_weapon_does_its_job_facing_either_way(WeaponType weapon)
    {
        Try(weapon, facingLeft: false);
        Try(weapon, facingLeft: true);
    }

    static void Try(WeaponType weapon, bool facingLeft)
    {
        using var duel = new Duel(facingLeft);
        var (trial, match) = (Trials[weapon], duel.Match);
        duel.Stock(weapon, Stocked);
        // Both are noted after stocking and before use, as the checks below compare against them.
        var (ground, turn) = (duel.GroundLevel(), match.Game.TurnNumber);

        trial.Use(duel, weapon);
        if (trial.EndsTurn)
        {
            // The clock is read between the end of the live turn and the start of the next, while
            // it still tells how this turn ended.
            duel.Player.WaitUntil(() => !match.Game.TurnIsLive, seconds: 40);
            Assert.True(match.Game.localtimeSec > 0, "The clock ran out before the weapon ended the turn.");
            duel.Player.WaitUntil(() => match.Game.TurnNumber != turn, seconds: 40);
            // This runs after the turn number has changed, which EnemyLosesTurn depends on: it
            // looks at whose turn came next.
            Assert.True(trial.Shows?.Invoke(duel) ?? true);
        }
        else
        {
            // Five seconds later the shooter must still be in his turn and free to move. The turn
            // is then ended with AFK so that the common checks below see a finished one.
            duel.Player.Wait(5);
            Assert.True(match.Game is { TurnIsLive: true, timeMove: true });
            Assert.True(trial.Shows?.Invoke(duel) ?? true);
            match.Fire(AFK);
            match.RunUntilNextPanel();
        }

        // Both bounds are included, so (0, 0) demands an untouched enemy.
        Assert.InRange(100 - duel.Enemy.StickmanHP, trial.Damage.Least, trial.Damage.Most);
        Assert.Equal(trial.TakesUse ? Stocked - 1 : Stocked, duel.UsesOf(weapon));
        Assert.Equal(0, match.Game.CCount);
        // The level is a sum of 120 heights taken 10 apart, so a crater that lowers three of them
        // by 10 gives 30 and counts. A change of up to 20 is taken for no crater, and null skips
        // the check.
        if (trial.Carves is { } carves)
            Assert.Equal(carves, duel.GroundLevel() < ground - 20);
    }

    /// <summary>
    /// The angle is worked out when the returned action runs, because the table is built before
    /// there is any duel. The lift is added to the straight line to the enemy: -8 aims below it, 8
    /// above.
    /// </summary>
    static Action<Duel, WeaponType> Shoot(int charge = 0, int lift = 0) =>
        (duel, weapon) => duel.Match.Fire(weapon, duel.AngleToEnemy + lift, charge);

    /// <summary>
    /// Goes through the steps one by one because the grenade timer has to be clicked after the
    /// weapon is chosen and before the throw is charged.
    /// </summary>
    static Action<Duel, WeaponType> Lob(int charge) => (duel, weapon) =>
    {
        duel.Match.Choose(weapon);
        duel.Player.Click(duel.Weapons.SliderGrenadeTimer);
        duel.Match.Aim(0);
        duel.Match.Charge(charge);
    };

    /// <summary>
    /// The place is measured the way the shooter faces, so one entry serves both directions.
    /// </summary>
    static Action<Duel, WeaponType> PlaceAt(float x, float y) => (duel, weapon) => duel.Match.Place(weapon, duel.Ahead(x, y));

    // From the left, the windmill is in the way.
    static void StrikeFromTheRight(Duel duel, WeaponType weapon)
    {
        // The flip is clicked whichever way the shooter faces, since the side of the strike does
        // not follow from his direction.
        duel.Match.Fire(weapon);
        duel.Match.MovePreview(duel.Enemy.Node.Position);
        duel.Player.Click(duel.Weapons.Deg360.butAirStikeFlip);
        duel.Player.Tap(Key.Enter);
    }

    /// <summary>
    /// Damage from 0 to 20 would also fit a miss, so this wait is what proves that the gas reached
    /// the enemy.
    /// </summary>
    static void GasEnemy(Duel duel, WeaponType weapon)
    {
        duel.Match.Place(weapon, duel.Enemy.Node.Position);
        duel.Player.WaitUntil(() => duel.Enemy.PoisonedEffect > 0, seconds: 5);
    }

    static void Press(Duel duel, WeaponType weapon) => duel.Match.Fire(weapon);

    /// <summary>
    /// Advance is positive towards the enemy, who starts 300 away, so this asks for half that
    /// distance in the right direction.
    /// </summary>
    static bool HasMovedOn(Duel duel) => duel.Advance > 150;

    /// <summary>
    /// Once the turn has changed, the shooter's own team is to move again, which means that the
    /// enemy's turn was passed over.
    /// </summary>
    static bool EnemyLosesTurn(Duel duel) => duel.Match.NowTurn == duel.Shooter.StickmanTeam;

    /// <summary>
    /// The walk has to wait for WorkMoveOnly, the stage of the leap in which he can be steered; its
    /// sign takes him towards the enemy.
    /// </summary>
    static void LeapAtEnemy(Duel duel, WeaponType weapon)
    {
        duel.Match.Fire(weapon, charge: 60);
        duel.Player.WaitUntil(() => duel.Match.Game.ControlManager.WorkMoveOnly);
        duel.Match.Walk(duel.Side * 1.7f);
    }

    /// <summary>
    /// Fire and the two calls of Use make three shots. The text is read after the second, when one
    /// of three is left.
    /// </summary>
    static void EmptyPistol(Duel duel, WeaponType weapon)
    {
        duel.Match.Fire(weapon, duel.AngleToEnemy);
        duel.Match.Use();
        Assert.Equal("1 / 3", duel.Weapons.DeagleText.Text);
        duel.Match.Use();
    }

    /// <summary>
    /// The parachute is opened during the jump and must still be open 20 frames later. Trials then
    /// expects it closed after the five seconds in Try.
    /// </summary>
    static void OpenAfterJump(Duel duel, WeaponType weapon)
    {
        duel.Match.Choose(weapon);
        duel.Player.Hold(Key.W, frames: 20);
        duel.Match.Use();
        duel.Player.Step(frames: 20);
        Assert.True(duel.Shooter.Parachuteing);
    }

    static void FlyAhead(Duel duel, WeaponType weapon)
    {
        duel.Match.Fire(weapon);
        duel.Player.Wait(1);
        // The position of the stick is read after a second of flight, just before it is pressed,
        // as a place read earlier may no longer match the screen.
        var stick = duel.Player.Scene.Camera.WorldToScreen(duel.Match.Game.ControlManager.Circle.Position);
        duel.Player.Press(stick);
        duel.Player.MoveTo(stick + new Vector2(duel.Side * 100, 40));
        duel.Player.Wait(0.7f);
        duel.Player.Release();
        // The flight is ended by hand, so that Try finds him in an ordinary turn again.
        duel.Player.Click(duel.Weapons.CancelJatpack);
    }

    static void PlantAndRun(Duel duel, WeaponType weapon)
    {
        duel.Match.Fire(weapon);
        // He cannot walk until timeMove is back. The negative sign then takes him away from the
        // enemy and the charge.
        duel.Player.WaitUntil(() => duel.Match.Game.timeMove);
        duel.Match.Walk(duel.Side * -2);
    }

    /// <param name="Damage">What the enemy may lose, his fall included.</param>
    /// <param name="Carves">Whether it leaves a crater; none where that depends on its luck.</param>
    sealed record Trial(
        Action<Duel, WeaponType> Use,
        (int Least, int Most) Damage = default,
        bool? Carves = false,
        bool TakesUse = true,
        bool EndsTurn = true,
        Func<Duel, bool>? Shows = null);
}
