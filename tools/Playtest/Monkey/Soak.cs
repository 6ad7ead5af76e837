/*
 * Plays a range of seeds in parallel and sums up which failed. Play groups the seeds by starting
 * save, cuts the groups into batches, hands each to Batch.PlayApart and collects the failed seeds
 * it returns. The exit code is 0 when none failed, and 1 otherwise.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Corvale.Playtest;

/// <summary>Puts the game through the ordeals of many seeds, several at a time.</summary>
internal static class Soak
{
    /// <summary>
    /// Caps a batch, whose size is otherwise seeds / jobs / 4 and at least 1. For 8 jobs, 20 seeds
    /// give 0, raised to 1, and 1000 give 31, cut to 16.
    /// </summary>
    private const int LargestBatch = 16;

    public static Command Command()
    {
        var seeds = new Option<string>("--seeds")
        {
            Description = "Which seeds to play, both ends included",
            HelpName = "FROM..TO",
            DefaultValueFactory = _ => "1..20",
        };
        seeds.Validators.Add(given =>
        {
            if (ParseSeeds(given.GetValueOrDefault<string>()) is [])
                given.AddError("Seeds look like 1..20, or 7.");
        });
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many seeds to play side by side",
            HelpName = "N",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var trace = new Option<bool>("--trace") { Description = "Print every deed, and the game's log" };

        var command = new Command("monkey", "Abuses the game at random, five game minutes a seed")
        {
            seeds,
            jobs,
            trace,
        };
        // Needs at least one job, as Play divides by the number.
        command.SetAction(given =>
            Play(ParseSeeds(given.GetRequiredValue(seeds)), Math.Max(1, given.GetValue(jobs)), given.GetValue(trace))
        );
        return command;
    }

    /// <summary>
    /// A single number is both ends, so 7 gives [7], and 3..5 gives [3, 4, 5]. Text that does not
    /// parse, a negative start or a backward range such as 5..3 gives an empty array, which the
    /// validator reports as an error.
    /// </summary>
    private static int[] ParseSeeds(string text) =>
        text.Split("..") is { Length: <= 2 } ends
        && int.TryParse(ends[0], out var from)
        && int.TryParse(ends[^1], out var to)
        && from >= 0
        && from <= to
            ? [.. Enumerable.Range(from, to - from + 1)]
            : [];

    private static int Play(int[] seeds, int jobs, bool trace)
    {
        var watch = Stopwatch.StartNew();
        ConcurrentBag<int> failed = [];

        // Seeds that set out from the same save go together, so that a process has only one to make.
        var batches = seeds
            .GroupBy(StartingSave.Of)
            .SelectMany(alike => alike.Chunk(Math.Clamp(seeds.Length / jobs / 4, 1, LargestBatch)))
            .OrderBy(batch => batch[0]);
        // Without buffering a worker takes one batch at a time, so none waits behind a slow one
        // while other workers are idle. A trace gets a single worker, which keeps the batches'
        // lines from mixing.
        Parallel.ForEach(
            Partitioner.Create(batches, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = trace ? 1 : jobs },
            batch => Batch.PlayApart(batch, trace).ForEach(failed.Add)
        );

        Console.WriteLine(
            $"{seeds.Length - failed.Count} of {seeds.Length} seeds clean in {watch.Elapsed.TotalSeconds:0} s."
        );
        if (failed.IsEmpty)
            return 0;
        Console.Error.WriteLine($"Failed: {string.Join(' ', failed.Order())}");
        return 1;
    }
}
