/*
 * Walks and jumps a stickman over the maps with held keys, and fails where he stumbles, gets stuck
 * or cannot leave a crater. The tests share no match: each builds one through Alone or
 * Mishaps.Duel, switches the enemy off so that he cannot stand in the way, and waits for the
 * stickman to settle before a key goes down. SetDownAt and HoldWalkKey do the short walks around
 * spawn points and return a fault as text or null. The crater tests first prove that he has sunk,
 * then that he gets out.
 */
using static Craterfall.Game.ORVManager;

namespace Craterfall.Tests;

public class WalkingTests
{
    [Theory]
    [InlineData(MapType.Sunrise, -2250, 40, 2300)]
    [InlineData(MapType.Wasteland, -2330, 220, 2080)]
    [InlineData(MapType.Tunnels, -2100, -790, 2100)]
    [InlineData(MapType.Mountains, 780, -440, 2300)]
    [InlineData(MapType.TestWorld, -2560, -40, 2560)]
    public void A_stickman_walks_the_main_route_without_a_stumble(MapType map, float west, float height, float east)
    {
        using var match = Alone(map, new Vector2(west, height));

        match.Player.Input.Press(Key.D);
        // The loop has no time limit of its own; it ends because a walker who stops making
        // progress fails the check on stuck.
        for (var stuck = 0; match.Acting.Node.Position.X < east;)
        {
            var before = match.Acting.Node.Position;
            match.Player.Step();
            // Counts frames in a row with less than half a unit gained to the east. One good frame
            // sets it back to 0, so a brief hitch passes and five slow frames together do not.
            stuck = match.Acting.Node.Position.X - before.X < 0.5f ? stuck + 1 : 0;
            Assert.True(stuck < 5, $"He is held up at {before}.");
            Assert.True(match.Game.ControlManager.AnimationState != ControlManager.State.Fly, $"He falls at {before}.");
        }
    }

    /// <summary>He walks from a spawn point and from either side of it, both ways, as a player does in his first turns.</summary>
    [Theory]
    [InlineData(MapType.Sunrise)]
    [InlineData(MapType.Wasteland)]
    [InlineData(MapType.Tunnels)]
    [InlineData(MapType.Mountains)]
    [InlineData(MapType.TestWorld)]
    public void Wherever_a_team_spawns_a_held_walk_key_takes_him_on_until_the_ground_is_too_steep(MapType map)
    {
        List<string> faults = [];
        // Points are numbered through team A and then team B, the order in which the two lists are
        // joined below and counted in SpawnPointCount.
        for (var point = 0; point < SpawnPointCount(map); point++)
        {
            // A match for each point, so that the walks all fit in the first turn.
            using var match = Mishaps.Duel(map);
            match.Enemies[0].Node.Active = false;
            var spawn = match.Roster.SpawnPointsBlocksTeamA.Concat(match.Roster.SpawnPointsBlocksTeamB).ElementAt(point);
            // Six walks for each point: from 40 units left, the middle and 40 units right, each
            // both ways. At 0.4 seconds to settle and up to 1.2 to walk, they take about 10
            // seconds of the turn.
            foreach (var (aside, way) in new[] { -40f, 0, 40 }.SelectMany(aside => new[] { (aside, Key.A), (aside, Key.D) }))
            {
                match.SetDownAt(spawn.Position + new Vector2(aside, 0));
                // The line to reach lies at the end of the float range, so he never passes it, and
                // only the time, steep ground or a fault ends the walk.
                if (match.HoldWalkKey(way, until: way == Key.D ? float.MaxValue : float.MinValue, seconds: 1.2f) is { } fault)
                    faults.Add($"{spawn.Name}, {way}: {fault}");
            }
        }

        // Faults are gathered over the whole map, so one run names each bad place instead of
        // stopping at the first.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void He_jumps_out_of_a_bazooka_crater(Key way)
    {
        var spot = new Vector2(-2200, 160);
        using var match = Alone(MapType.Wasteland, spot + new Vector2(0, 60));
        // The collider gives DestroyGround the place of the blast; he himself is not hit by it
        // here.
        var blast = match.Player.Scene.Root.AddChild(new Node { Position = spot }).Add(new CircleCollider { Enabled = false });
        match.Game.GroundManager.DestroyGround(blast, ExplosiveManager.ExplosiveType.Normal, 0);
        match.Player.Wait(2);
        // He must have dropped below the point of the blast, or the jump would prove nothing.
        Assert.True(match.Acting.Node.Position.Y < spot.Y);

        // The key stays down through the jump, so he keeps pushing outwards in the air.
        match.Player.Input.Press(way);
        match.Player.Wait(0.5f);
        match.Jump();
        match.Player.Wait(1);

        Assert.True(MathF.Abs(match.Acting.Node.Position.X - spot.X) > 120);
    }

    /// <summary>Spawn points of either team, each with the way out that is walked.</summary>
    static readonly (MapType Map, bool TeamA, int Spawn, Key Way)[] CraterSites =
    [
        (MapType.Sunrise, true, 1, Key.D),
        (MapType.Tunnels, false, 4, Key.A),
        (MapType.Wasteland, true, 0, Key.D),
        (MapType.Mountains, false, 2, Key.A),
    ];

    public static TheoryData<MapType, bool, int, Key, float> CratersAndWalks()
    {
        var data = new TheoryData<MapType, bool, int, Key, float>();
        foreach (var (map, teamA, spawn, way) in CraterSites)
        {
            // Three times at each of the four sites make twelve cases.
            foreach (var seconds in new[] { 0.5f, 1.5f, 3 })
                data.Add(map, teamA, spawn, way, seconds);
        }

        return data;
    }

    /// <summary>However long he has pressed against the wall, his footing stays good enough for the jump.</summary>
    [Theory, MemberData(nameof(CratersAndWalks))]
    public void He_jumps_out_of_a_bazooka_crater_on_his_spawn_point_after_walking_into_its_wall_for_any_time(
        MapType map, bool teamA, int spawn, Key way, float seconds)
    {
        using var match = Mishaps.Duel(map);
        var points = teamA ? match.Roster.SpawnPointsBlocksTeamA : match.Roster.SpawnPointsBlocksTeamB;
        match.Enemies[0].Node.Active = false;
        match.Acting.MoveTo(points[spawn].Position);
        match.Player.Wait(1);
        // Taken after he has settled, so that the depth and the way out are measured from his
        // resting height.
        var start = match.Acting.Node.Position;
        match.BlastBeside(match.Acting, 0, spared: match.Acting.StickmanID);
        match.Player.Wait(1.5f);
        // Proves that the crater is there and that he stands at its bottom before the way out is
        // tried.
        Assert.InRange(start.Y - match.Acting.Node.Position.Y, 85, 100);

        match.Player.Input.Press(way);
        match.Player.Wait(seconds);
        match.Player.Tap(Key.W);
        match.Player.Wait(2);

        var (across, up) = (MathF.Abs(match.Acting.Node.Position.X - start.X), match.Acting.Node.Position.Y - start.Y);
        // Either is enough: more than 110 units to the side, or higher than he stood at first.
        // Below the start, up is negative, so the message turns its sign to give a depth.
        Assert.True(across > 110 || up > 0, $"He is still in the crater, {across} across and {-up} down.");
    }

    /// <summary>
    /// Opens a match just to count, because the test needs the number before it builds a match for
    /// each point.
    /// </summary>
    static int SpawnPointCount(MapType map)
    {
        using var match = Mishaps.Duel(map);
        return match.Roster.SpawnPointsBlocksTeamA.Count + match.Roster.SpawnPointsBlocksTeamB.Count;
    }

    /// <summary>The acting stickman stands at a place, and his one enemy is out of the way.</summary>
    static Match Alone(MapType map, Vector2 place)
    {
        // With teams of one, switching off the first enemy leaves nobody else on the map.
        var match = Play.Local(map, teamSize: 1, crates: false);
        match.Enemies[0].Node.Active = false;
        match.Acting.Node.Position = place;
        // Lets him drop from the given place to the ground, so the place may be a little above it.
        match.Player.Wait(1);
        return match;
    }
}
