/*
 * Plays seeds in a child process and learns the results from what it prints. PlayApart starts the
 * child with the hidden command, and PlayHere runs inside it. Verdict words the line for both
 * sides, so AwaitVerdict can recognise it by plain comparison. If the child ends early, the seed
 * it owed fails and a new child gets the rest.
 */
using System.CommandLine;

namespace Corvale.Playtest;

/// <summary>A few seeds, played in a process of their own: a crash or an endless loop is then one seed's failure.</summary>
internal static class Batch
{
    private const string Name = "monkey-batch";

    /// <summary>What that process runs.</summary>
    public static Command Command()
    {
        var seeds = new Argument<int[]>("SEED");
        var trace = new Option<bool>("--trace");
        var command = new Command(Name) { seeds, trace };
        command.Hidden = true;
        command.SetAction(given => PlayHere(given.GetRequiredValue(seeds), given.GetValue(trace)));
        return command;
    }

    /// <summary>Prints a verdict on each seed, and returns those that failed.</summary>
    public static List<int> PlayApart(int[] seeds, bool trace)
    {
        List<int> failed = [];
        for (Queue<int> waiting = new(seeds); waiting.Count > 0; )
        {
            // The child gets the waiting seeds in queue order, the same order in which the loop
            // below expects the verdicts. If seed 2 of 1, 2 and 3 crashes, 1 and 2 have left the
            // queue and the next child gets only 3.
            using var process = new Understudy([Name, $"--trace={trace}", .. waiting.Select(seed => $"{seed}")]);
            while (waiting.TryDequeue(out var seed))
            {
                var isClean = AwaitVerdict(process, seed);
                if (isClean != true)
                    failed.Add(seed);
                // Null means that the output has ended, so this child can give no more verdicts.
                if (isClean is null)
                    break;
            }
        }
        return failed;
    }

    private static string Verdict(int seed, bool isClean) => $"Seed {seed} {(isClean ? "is clean" : "FAILED")}.";

    /// <summary>
    /// Returns true for a clean seed, false for a failed one, and null if the output ends before a
    /// verdict. Lines read on the way are passed to the console.
    /// </summary>
    private static bool? AwaitVerdict(Understudy process, int seed)
    {
        while (process.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            if (line == Verdict(seed, true) || line == Verdict(seed, false))
                return line == Verdict(seed, true);
        }
        Console.WriteLine($"{Verdict(seed, false)} It crashed or hung the process.");
        return null;
    }

    private static void PlayHere(int[] seeds, bool trace)
    {
        Sandbox.StayLoaded = true;
        foreach (var seed in seeds)
        {
            try
            {
                new Ordeal(seed, trace ? Console.WriteLine : null).Undergo();
                Console.WriteLine(Verdict(seed, true));
            }
            catch (PlaytestException failure)
            {
                // The message comes before the verdict, because the parent stops reading for this
                // seed at the verdict. Any other exception is not caught here and reaches the
                // parent as a crash.
                Console.WriteLine($"{failure.Message}\n{Verdict(seed, false)}");
            }
        }
    }
}
