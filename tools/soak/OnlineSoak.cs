namespace Craterfall.Tools;

/// <summary>
/// One online match between two random players, whose games are compared at the start of every turn, and once more when
/// the match is over and both have settled.
/// </summary>
public static class OnlineSoak
{
    /// <summary>Earns enough for a whole line of skills and its ultimate.</summary>
    const int HeadStartDamage = 600;

    /// <summary>Frames that the watching game may take to hear of the end.</summary>
    const int LongestLag = 5 * GameTime.FramesPerSecond;

    /// <summary>Frames that the bodies of the last blows may take to come to rest once both games are over.</summary>
    const int LongestAftermath = 10 * GameTime.FramesPerSecond;

    /// <summary>Every third match is in test mode, where all weapons are to be had.</summary>
    public static Outcome PlayMatch(int seed) => PlayMatch(seed, _ => { });

    /// <param name="arrange">Changes both games alike once the stickmen stand, before the first turn is played.</param>
    public static Outcome PlayMatch(int seed, Action<OnlineMatch> arrange)
    {
        using OnlineMatch online = new(seed, testMode: seed % 3 == 0, match => Prepare(match, seed));
        online.Host.Player.WaitUntil(() => online.Host.Game.TurnNumber > 0 && online.Guest.Game.TurnNumber > 0);
        arrange(online);
        Side[] sides = [new(online.Host, 2 * seed), new(online.Guest, 2 * seed + 1)];

        Failure? failure = null;
        for (var framesSinceEnd = 0; failure is null && framesSinceEnd < LongestLag;)
        {
            Array.ForEach(sides, side => side.Player.Act());
            online.Step();
            failure = sides[0].Inspect() ?? sides[1].Inspect() ?? Compare(sides[0], sides[1]);
            if (sides.Any(side => side.Game.GameOver))
                framesSinceEnd++;
        }

        var (hostSays, guestSays) = (online.Host.Game.Winner, online.Guest.Game.Winner);
        if (hostSays != guestSays)
            failure ??= new Failure(FailureKind.Disagreement, $"winner: {hostSays} against {guestSays}");
        if (failure is null && hostSays is not null)
            failure = CompareAtTheEnd(online);
        return new Outcome([.. sides.SelectMany(side => side.Player.WeaponsUsed)], failure);
    }

    /// <summary>Brings what a newcomer's short match would lack: every branch, points to spend, and sudden death.</summary>
    static void Prepare(Match match, int seed)
    {
        match.Game.GlobaltimeMin = 1 + seed % 5;
        foreach (var branch in match.Game.SkillTreeManager.BranchButtons)
            branch.Interactable = true;
        foreach (var team in Enum.GetValues<GameManager.TurnOfTeam>())
            match.Game.SkillTreeManager.PlusDP(HeadStartDamage * (seed % 2), team);
    }

    /// <summary>What the last blows of a match did has to look the same on both screens.</summary>
    static Failure? CompareAtTheEnd(OnlineMatch online)
    {
        GameManager[] games = [online.Host.Game, online.Guest.Game];
        for (var frame = 0; frame < LongestAftermath && !Array.TrueForAll(games, HasSettled); frame++)
            online.Step();

        // The acting game's last word goes out as its result comes up, and takes a while to be heard.
        online.Host.Player.Step(GameTime.FramesPerSecond);

        var differences = new MatchState(games[0]).DifferencesFrom(new MatchState(games[1])).ToList();
        return differences is [_, ..]
            ? new Failure(FailureKind.Disagreement, $"after the end: {string.Join("; ", differences)}")
            : null;
    }

    static bool HasSettled(GameManager game) => game.GameOverGO is { Active: true, Opacity: 1 }
        && game.StickmansControl.StickmansRagdolls.Count == 0
        && game.StickmansControl.Stickmans.All(stickman => !stickman.Node.Active || stickman.Speed < 1);

    static Failure? Compare(Side host, Side guest) =>
        host.TurnStarts.Count > 0 && guest.TurnStarts.Count > 0
        && host.TurnStarts.Dequeue().DifferencesFrom(guest.TurnStarts.Dequeue()).ToList() is [_, ..] differences
            ? new Failure(FailureKind.Disagreement, $"turn {host.Game.TurnNumber}: {string.Join("; ", differences)}")
            : null;

    /// <summary>
    /// The turn changes hands in the two games a moment apart. The game that lets go says its last words, such as the end of
    /// a placement that the clock cut short, just after its word that it is ready to pass the turn, and the other may have
    /// taken over when they come; it has worked the same out for itself as it took over. Only a turn that is changing hands
    /// excuses such a drop: once the new turn is live, a word from the other game about play is a fault.
    /// </summary>
    static bool IsFromTheTurnBefore(string dropped, GameManager game) => !game.TurnIsLive
        && dropped.EndsWith("came to the device whose turn it is.", StringComparison.Ordinal);

    sealed class Side(Match match, int seed)
    {
        readonly Referee referee = new(match.Player);
        int linesRead;
        int lastTurn;

        public RandomPlayer Player { get; } = new(match.Player, seed);
        public GameManager Game => match.Game;
        public Queue<MatchState> TurnStarts { get; } = [];

        public Failure? Inspect()
        {
            match.Player.Engine.MakeCurrent();
            if (Game.TurnIsLive && Game.TurnNumber != lastTurn)
            {
                lastTurn = Game.TurnNumber;
                TurnStarts.Enqueue(new MatchState(Game));
            }

            for (var log = match.Player.Log; linesRead < log.Count; linesRead++)
            {
                if (log[linesRead].StartsWith("Dropped", StringComparison.Ordinal) && !IsFromTheTurnBefore(log[linesRead], Game))
                    return new Failure(FailureKind.Error, log[linesRead]);
            }

            return referee.Inspect();
        }
    }
}
