namespace Craterfall.Game;

/// <summary>Fires a real rocket by the predictor's rules, so that the two can be compared.</summary>
public sealed class TestWeaponIniter : BattleComponent
{
    public const int MaxPower = 1400;
    public const int Lift = 10;

    public required Button InitButton { get; init; }

    /// <summary>In percent.</summary>
    public required int Power { get; init; }

    public required Node startPos { get; init; }
    public required Node endPos { get; init; }
    public required Template<Rocket> BazukaRocketPrefab { get; init; }

    /// <summary>The launch speed of the last rocket.</summary>
    public int temporary { get; private set; }

    public static int CalculatePower(int MaxPower, int proc) => TrajectoryManager.CalculatePower(MaxPower, proc);

    public void InitBazuka()
    {
        // Every rocket takes one off the count as it ends.
        GameManager.CCount++;
        var rocket = Scene.Root.Spawn(BazukaRocketPrefab, startPos.Position);
        rocket.rocketType = Rocket.RocketType.Bazuka;
        rocket.InitBazuka();
        var heading = TrajectoryManager.Heading(startPos, endPos, Lift);
        temporary = (int)(Power / 100f * MaxPower);
        rocket.Node.Require<Body>().AddImpulse(heading * temporary);
    }

    protected override void OnStart() => InitButton.Clicked += InitBazuka;
}
