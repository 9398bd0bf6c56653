/*
 * Checks that TrajectoryManager foretells where a shot ends. Predict asks it for the end point, a
 * real shot is then fired, and Landing gives the place of the blast to compare with. The
 * prediction has to come first, from the same start, direction and power as the shot. Further
 * cases try the predictor alone, on shots that meet nothing and on layers that should or should
 * not stop them.
 */
using static Craterfall.Game.ORVManager;
using static Craterfall.Game.Stickman;

namespace Craterfall.Tests;

public sealed class TrajectoryTests
{
    const float Tolerance = 15;
    /// <summary>
    /// Has to match the gravity scale the fired rocket flies with, or long shots drift out of the
    /// tolerance.
    /// </summary>
    const int RocketGravity = 30;

    [Theory]
    [InlineData(0, 60, false)]
    [InlineData(20, 45, true)]
    [InlineData(45, 40, false)]
    [InlineData(60, 60, true)]
    [InlineData(75, 75, false)]
    [InlineData(84, 100, true)]
    public void A_bazooka_lands_where_it_was_predicted_to(int angle, int charge, bool left)
    {
        using var match = Play.Local(MapType.TestWorld, teamSize: 1, crates: false);
        match.Acting.Node.Position = new Vector2(left ? 1500 : -1500, 0);
        // Lets him fall and come to rest, since the prediction starts from where he stands.
        match.Player.Wait(2);
        match.Choose(WeaponType.Bazuka);
        match.Face(left);
        match.Aim(angle);
        // Reads the spawn and target points as they are now, so weapon, side and angle have to be
        // set before it.
        var predicted = Predict(match, charge, 1250, match.Acting.MainSpawnPoint, match.Acting.MainTargetPoint);

        match.Charge(charge);
        Assert.InRange(Vector2.Distance(predicted, Landing(match)), 0, Tolerance);
    }

    [Fact]
    public void The_test_launcher_fires_by_the_predictors_rules()
    {
        using var match = Play.Local(MapType.TestWorld, teamSize: 1, crates: false);
        // The end point lies 50 right of and 50 above the start, which makes a shot at 45 degrees.
        var (start, end) = (new Node().At(-1500, 300), new Node().At(-1450, 350));
        var button = match.Player.Scene.Camera.Overlay.AddChild(Ui.RoundButton("ui/left", 80));
        match.Player.Scene.Root.AddChild(new Node().With(start, end)).Add(new TestWeaponIniter
        {
            InitButton = button,
            Power = 33,
            startPos = start,
            endPos = end,
            BazukaRocketPrefab = match.Weapons.BazukaRocketPrefab,
        });
        // Start, end, power and maximum are those the launcher is given or uses itself, so a miss
        // points to a difference in their rules.
        var predicted = Predict(match, 33, TestWeaponIniter.MaxPower, start, end);

        match.Player.Click(button);
        Assert.InRange(Vector2.Distance(predicted, Landing(match)), 0, Tolerance);
        Assert.Equal(0, match.Game.CCount);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(10, -5000)]
    public void A_shot_that_meets_nothing_ends_at_the_limit_or_below_it(int power, float height)
    {
        using var match = Play.Local(MapType.Sunrise);
        var start = new Node().At(-3600, height);
        // The second node is one unit above the first, so the shot goes straight up and must come
        // down at the same X, whatever the power.
        var end = Predict(match, power, 1250, start, new Node().At(-3600, height + 1));
        Assert.Equal(start.Position.X, end.X, tolerance: 2);
        // The lower bound leaves room for the shot that starts at -5000, which may end about where
        // it began.
        Assert.InRange(end.Y, -5001, match.Player.Get<TrajectoryManager>().yLimit + 30);
    }

    [Theory]
    [InlineData(Layers.Ground, true)]
    [InlineData(1 << 5, false)]
    public void Only_the_predictors_layers_stop_a_shot(int layer, bool stops)
    {
        using var match = Play.Local(MapType.Sunrise);
        var start = new Node().At(-3600, 1500);
        match.Game.World.AddChild(new Node
        {
            Components = [new BoxCollider { Size = new(400, 20), Offset = new(-3600, 1000), Layer = layer }],
        });
        // Gives physics time to take in the new collider before the predictor looks for it.
        match.Player.Wait(0.1f);

        var end = Predict(match, 0, 1250, start, new Node().At(-3600, 1501));
        // With no power the shot drops from 1500. A platform at 1000 that stops it leaves the end
        // above 900; otherwise it falls past.
        Assert.Equal(stops, end.Y > 900);
    }

    /// <summary>
    /// Sets the gravity scale on each call, because the predictor keeps it between calls. The two
    /// nodes give the starting point and the direction.
    /// </summary>
    static Vector2 Predict(Match match, int power, int maxPower, Node start, Node end)
    {
        var predictor = match.Player.Get<TrajectoryManager>();
        predictor.SetGravityScale(RocketGravity);
        return predictor.GetPositionOfTrajectory(power, maxPower, 10, start, end);
    }

    static Vector2 Landing(Match match)
    {
        // Takes the first blast in the scene as the landing, so nothing else may have exploded
        // before the shot.
        match.Player.WaitUntil(() => match.Player.Scene.All<Explosive>().Any());
        return match.Player.Get<Explosive>().Node.Position;
    }
}
