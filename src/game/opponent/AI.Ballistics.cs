/*
 * Finds a throw or a jump by trial: TryShots turns the real weapon through rough angles and
 * powers, and two searches judge where each simulated trajectory lands. SearchForParabollaData
 * takes up the weapon, runs the matching search after a short delay, spreads what it finds and
 * leaves it in parabolaData for UseFoundShot. Both searches end by turning the weapon to 0
 * degrees, because the trials leave it at the last angle tried.
 */
using static Craterfall.Game.Stickman;

namespace Craterfall.Game;

// A shot is [angle, power]: degrees above the horizon, and percent of a full charge.
public sealed partial class AI
{
    const int Jitter = 5;
    const int LowestAngle = -90;
    const int HighestAngle = 80;
    const int ShortestBigJump = 500;
    const int LandingHeadroom = 150;

    /// <summary>
    /// Has two elements like a real shot, but its negative angle makes HasUsableShot and
    /// UseFoundShot refuse it.
    /// </summary>
    static readonly int[] NotSearched = [-2, 0];
    /// <summary>
    /// The single element fails the two-element patterns, so SearchForParabollaData does not spread
    /// it. Comparisons with it are by reference, so a search must return this very array.
    /// </summary>
    static readonly int[] NothingFound = [-1];
    static readonly int[] degreeCalculations = [-75, -30, 0, 15, 25, 35, 45, 55, 65, 75, 80];
    static readonly int[] powerCalculations = [15, 30, 50, 65, 75, 85, 95];

    int[] parabolaData = NotSearched;
    int degreeSpread;
    int powerSpread;

    public required TrajectoryManager TrajectoryManager { get; init; }

    /// <summary>It never throws downwards.</summary>
    bool HasUsableShot => parabolaData is [>= 0, _];

    /// <summary>Makes it miss by up to so much.</summary>
    public void SetSpread(int degrees, int power)
    {
        // Zero or less keeps the earlier spread.
        degreeSpread = degrees > 0 ? degrees : degreeSpread;
        powerSpread = power > 0 ? power : powerSpread;
    }

    /// <summary>
    /// Nothing is clamped here: ChargeTo limits the power later, and an angle that falls below 0
    /// makes the shot unusable.
    /// </summary>
    public int[] SpreadData(int[] shot) =>
        [shot[0] + Dice.Range(-degreeSpread, degreeSpread), shot[1] + Dice.Range(-powerSpread, powerSpread)];

    public void SearchForParabollaData(WeaponType weapon)
    {
        TakeUp(weapon);
        DoActionWithDelay(Dice.Range(0.1f, 0.3f), () =>
        {
            // Without flight data, the earlier parabolaData and CurrentChoosedWeapon stay as they
            // were.
            if (Ballistics.Of(weapon, Acting.Adrenaline) is not { } flight)
                return;

            var (muzzle, aim) = (Self.MainSpawnPoint, Self.MainTargetPoint);
            parabolaData = weapon == WeaponType.BigJump
                ? SearchForSafeParabollaJumpPoint(flight, muzzle, aim)
                : SearchForParabollaPoint(flight, muzzle, aim);
            if (parabolaData is [_, _])
                (parabolaData, CurrentChoosedWeapon) = (SpreadData(parabolaData), weapon);
        });
    }

    /// <summary>The first direct hit, or failing that the first shot that reaches an enemy.</summary>
    public int[] SearchForParabollaPoint(
        Ballistics flight, Node startPoint, Node endPoint, int[]? angles = null, int[]? powers = null)
    {
        var (result, verdict) = (NothingFound, "nothing");
        var shots = TryShots(flight, startPoint, endPoint, angles ?? degreeCalculations, powers ?? powerCalculations);
        foreach (var (shot, landing) in shots)
        {
            var rating = CheckEnemyStickmansAtPointWithRadious(landing, flight.Radius, flight.onlyStickmanShot);
            if (rating == Rating.DirectHit)
            {
                (result, verdict) = (shot, $"best pos: {landing.X} ; {landing.Y}");
                break;
            }

            // Keeps the first shot in reach while the loop goes on looking for a direct hit.
            if (rating == Rating.InReach && result == NothingFound)
                result = shot;
            if (result != NothingFound)
                verdict = $"good pos: {landing.X} ; {landing.Y}";
        }

        WeaponScript.ControlWeaponsDegree(0);
        Log.Write(verdict);
        return result;
    }

    /// <summary>The longest jump that ends on solid ground.</summary>
    public int[] SearchForSafeParabollaJumpPoint(Ballistics flight, Node startPoint, Node endPoint)
    {
        FaceTarget();
        var (result, best) = (NothingFound, (float)ShortestBigJump);
        // Steepest first, from 80 down to -30; the powers likewise run from 95 down to 30.
        int[] angles = [.. degreeCalculations.Skip(1).Reverse()];
        int[] powers = [.. powerCalculations.Skip(1).Reverse()];
        foreach (var (shot, landing) in TryShots(flight, startPoint, endPoint, angles, powers))
        {
            // The raw landing must beat the best so far, but the distance to the ground found near
            // it becomes the new best.
            if (Vector2.Distance(Position, landing) > best
                && CheckTeleportPlaceAvaible(landing + new Vector2(0, LandingHeadroom)) is { } ground)
                (result, best) = (shot, Vector2.Distance(Position, ground));
        }

        WeaponScript.ControlWeaponsDegree(0);
        return result;
    }

    /// <summary>Really turns the weapon to each angle, since that is what moves the muzzle.</summary>
    IEnumerable<(int[] Shot, Vector2 Landing)> TryShots(Ballistics flight, Node muzzle, Node aim, int[] angles, int[] powers)
    {
        // Runs only when the caller starts enumerating. Shots are simulated on demand, so the
        // caller's break also stops the weapon turning.
        TrajectoryManager.SetGravityScale(flight.GravityScale);
        foreach (var roughAngle in angles)
        {
            var angle = Roughly(roughAngle, LowestAngle, HighestAngle);
            WeaponScript.ControlWeaponsDegree(angle);
            foreach (var roughPower in powers)
            {
                var power = Roughly(roughPower, 0, FullCharge);
                var landing = TrajectoryManager.GetPositionOfTrajectory(power, flight.MaxPower, flight.Lift, muzzle, aim);
                yield return ([angle, power], landing);
            }
        }
    }

    /// <summary>
    /// A value of 80 with a jitter of 3 gives 83, which is held to 80 as an angle.
    /// </summary>
    int Roughly(int value, int least, int most) => Math.Clamp(value + Dice.Range(-Jitter, Jitter + 1), least, most);
}
