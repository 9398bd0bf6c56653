/*
 * Compares the game with what it saw on the previous call and returns the first failure it finds,
 * or null. A new turn number triggers the checks that hold only at a turn's start, so Inspect has
 * to be called every frame to see that moment. A change of turn or clock counts as progress and
 * restarts the wait. Each failure carries a snapshot of the game for whoever replays the seed.
 */
namespace Craterfall.Tools;

/// <summary>Watches one game of a match, frame by frame, for the signs that it will never end.</summary>
public sealed class Referee(Player player)
{
    /// <summary>
    /// In seconds of Time.Now, while LongestMatch, 7200 seconds, is held against Time.RealNow.
    /// </summary>
    const double LongestWait = 90;
    const double LongestMatch = 2 * 60 * 60;

    readonly GameManager game = player.Get<GameManager>();
    (int Turn, int Clock) progress = (-1, -1);
    double progressedAt;

    /// <summary>What has gone wrong, if anything has.</summary>
    public Failure? Inspect()
    {
        var time = player.Engine.Time;
        var now = (Turn: game.TurnNumber, Clock: game.localtimeSec);
        // This and the check below need the old progress, so they must stay ahead of its update.
        // The starting value of -1 makes the first call count as a turn's start.
        if (now.Turn != progress.Turn && game.CCount != 0 && !game.GameOver)
            return new Failure(FailureKind.Stall, $"a turn began with actions pending: {Situation}");
        if (!game.GameOver && Oddity(atTurnStart: now.Turn != progress.Turn) is { } oddity)
            return new Failure(FailureKind.Error, $"{oddity}: {Situation}");

        if (now != progress)
            (progress, progressedAt) = (now, time.Now);
        // Just reset if anything moved, so this fires only after more than 90 seconds with the
        // same turn and clock.
        if (time.Now - progressedAt > LongestWait)
            return new Failure(FailureKind.Stall, $"neither the clock nor the turn has moved for {LongestWait} s: {Situation}");

        return time.RealNow > LongestMatch ? new Failure(FailureKind.Unfinished, $"still no result: {Situation}") : null;
    }

    /// <summary>
    /// The count is checked on every call; shots and stickmen only at a turn's start, since both
    /// may rightly be unsettled in mid-turn.
    /// </summary>
    string? Oddity(bool atTurnStart)
    {
        var roster = game.StickmansControl;
        if (game.CCount < 0)
            return "an action was released twice";
        if (atTurnStart && player.Scene.All<Projectile>().Any(one => one.IsRunning))
            return "a shot outlived its turn";
        // Reads as (HP > 0) != Active, so 30 HP on an inactive node is odd, and so is 0 HP on an
        // active one.
        if (atTurnStart && roster.Stickmans.Any(one => one.StickmanHP > 0 != one.Node.Active))
            return "a turn began with a living stickman missing, or a dead one standing";
        return null;
    }

    string Situation
    {
        get
        {
            var roster = game.StickmansControl;
            var acting = roster.Stickmans[roster.NowCourse];
            var ragdolls = roster.StickmansRagdolls.Select(ragdoll => $"{ragdoll.StickmanID} at {ragdoll.Node.Position:0}");
            var flying = player.Scene.All<Projectile>().Where(one => one.IsRunning)
                .Select(one => $"{one.Node} at {one.Node.Position:0}");
            return $"frame {player.Engine.Time.Frame}, turn {game.TurnNumber} ({(game.TurnIsLive ? "live" : "over")}), "
                + $"stickman {acting.StickmanID} at {acting.Node.Position:0} with {acting.Weapon}, count {game.CCount}, "
                + $"wait {game.waitForNextTurn}, ragdolls [{string.Join(", ", ragdolls)}], flying [{string.Join(", ", flying)}]";
        }
    }
}
