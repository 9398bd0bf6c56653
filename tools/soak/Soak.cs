/*
 * Offers one subcommand for each kind of match and runs them all through the same loop. Run hands
 * consecutive seeds to parallel workers, and Try turns an exception into a failed Outcome so that
 * one broken match does not end the soak. Failures are logged as they happen, and the totals are
 * written as name=value lines once every worker is done. The result becomes the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Craterfall.Tools;

/// <summary>Plays many windowless matches side by side, each from a seed of its own, and sums up what went wrong.</summary>
public static class Soak
{
    /// <summary>
    /// A kind missing from this table would still fail the run, but have no line in the totals.
    /// </summary>
    static readonly (string Name, FailureKind Kind)[] Figures =
    [
        ("unfinished", FailureKind.Unfinished),
        ("stalls", FailureKind.Stall),
        ("errors", FailureKind.Error),
        ("disagreements", FailureKind.Disagreement),
    ];

    public static Command Command() => new("soak", "Plays matches between random players, looking for hangs and errors.")
    {
        Kind("local", "Two players at one window.", LocalSoak.PlayMatch),
        Kind("computer", "A player against the computer, with figures of how well the computer does.", ComputerSoak.PlayMatch),
        Kind("online", "Two games, through the relay and a bad network.", OnlineSoak.PlayMatch),
    };

    /// <summary>True when every match was clean, and every rate on target.</summary>
    public static bool Run(Func<int, Outcome> playMatch, int matches, int firstSeed, TextWriter output)
    {
        var outcomes = new ConcurrentBag<Outcome>();
        // From seed 5, three matches get 5, 6 and 7. Without buffering a worker takes one seed at
        // a time, so a long match does not hold up others queued behind it.
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, matches), EnumerablePartitionerOptions.NoBuffering);
        // Workers write at the same time, so they share a synchronized writer; after the loop only
        // this thread writes.
        var log = TextWriter.Synchronized(output);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var outcome = Try(playMatch, seed);
            outcomes.Add(outcome);
            if (outcome.Failure is { } failure)
                log.WriteLine($"{failure.Kind}, replayed by --matches 1 --seed {seed}: {failure.What}");
        });

        output.WriteLine($"matches={outcomes.Count}");
        foreach (var (name, kind) in Figures)
            output.WriteLine($"{name}={outcomes.Count(outcome => outcome.Failure?.Kind == kind)}");
        output.WriteLine($"weapons_used={outcomes.SelectMany(outcome => outcome.WeaponsUsed).Distinct().Count()}");
        // Counts are summed before dividing: 3 of 10 and 1 of 2 make 4 of 12, or 33.3%, not the
        // mean of 30 and 50. The targets come from the first rate of each name.
        List<Rate> rates = [.. Rate.Total(outcomes.SelectMany(outcome => outcome.Rates))];
        foreach (var rate in rates)
            output.WriteLine(FormattableString.Invariant($"{rate.Name}={rate.Percent:0.0}"));
        // With no matches there is nothing to fail, so this is true.
        return outcomes.All(outcome => outcome.Failure is null) && rates.TrueForAll(rate => rate.IsOnTarget);
    }

    static Command Kind(string name, string description, Func<int, Outcome> playMatch)
    {
        Option<int> matches = new("--matches") { Description = "How many to play.", DefaultValueFactory = _ => 20 };
        Option<int> seed = new("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        Command command = new(name, description) { matches, seed };
        // Exit code 0 means a clean soak on target, and 1 anything else.
        command.SetAction(arguments =>
            Run(playMatch, arguments.GetValue(matches), arguments.GetValue(seed), Console.Out) ? 0 : 1);
        return command;
    }

    static Outcome Try(Func<int, Outcome> playMatch, int seed)
    {
        try
        {
            return playMatch(seed);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The full exception text goes into the log beside the seed, but the weapons and rates
            // of that match are lost.
            return new Outcome([], new Failure(FailureKind.Error, error.ToString()));
        }
    }
}
