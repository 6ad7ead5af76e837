/*
 * Runs the game's benchmark in two processes from one command line. The first run has no
 * --prepared option, so it builds a save and starts the same program again with the same arguments
 * plus the save's folder and a timestamp. The second finds the option, plays from that folder and
 * measures through a FrameMeter. Its exit code is handed back by the first. InFreshProcess offers
 * the same path to other commands, which bring their own measurement.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Corvale.Playtest.Bench;

/// <summary>Prepares a full save, and has a fresh process play it: only there are start-up times and peak memory real.</summary>
internal static class Benchmark
{
    private const string Name = "bench";

    private static readonly Option<bool> Json = new("--json") { Description = "Prints the figures as JSON" };
    private static readonly Option<bool> Memory = new("--memory")
    {
        Description = "Watches memory over 200 matches and 50 stage switches instead",
    };
    private static readonly Option<bool> Check = new("--check")
    {
        Description = $"Fails when a scene's 99th percentile passes {SpeedReport.FrameBudgetMs:0.0} ms",
    };
    /// <summary>
    /// Its presence is what tells the measuring process from the preparing one.
    /// </summary>
    private static readonly Option<string?> Prepared = new("--prepared") { Hidden = true };
    /// <summary>
    /// A Stopwatch timestamp from the parent. The child can measure from it because both processes
    /// read the same clock of the machine.
    /// </summary>
    private static readonly Option<long> StartedAt = new("--started-at") { Hidden = true };

    public static Command Command()
    {
        var command = new Command(Name, "Measures the game's speed and memory") { Json, Memory, Check };
        return InFreshProcess(command, (player, meter, given) =>
        {
            IReport report = given.GetValue(Memory)
                ? new MemoryRun(player, meter).Play()
                : new SpeedRun(player, meter).Play(given.GetValue(StartedAt));
            Console.WriteLine(given.GetValue(Json) ? report.ToJson() : report.ToTable());
            // A memory report is not a SpeedReport, so --check together with --memory gives an
            // empty list and does not fail.
            return given.GetValue(Check) && report is SpeedReport speed ? [.. speed.TooSlow] : [];
        });
    }

    /// <summary>
    /// Has the command prepare the save, and measure in a fresh process with a window. The measurement names the
    /// scenes that were over budget, if any.
    /// </summary>
    public static Command InFreshProcess(Command command, Func<Player, FrameMeter, ParseResult, string[]> measure)
    {
        command.Options.Add(Prepared);
        command.Options.Add(StartedAt);
        command.SetAction(given =>
            given.GetValue(Prepared) is { } folder ? Measure(folder, command.Name, given, measure) : Prepare(given)
        );
        return command;
    }

    private static int Prepare(ParseResult given)
    {
        // Disposed only after the child has exited, because the child plays from this
        // installation's folder.
        using var game = new Installation();
        game.LaunchToMenu(Shortcuts.FillTheHub);
        game.Launch(player =>
        {
            player.WaitForMenu();
            Shortcuts.OwnEveryStar(player);
        });

        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet");
        // When the program runs under the dotnet host, the process path is the host's, which needs
        // the assembly as its first argument. A program with an executable of its own starts
        // without it.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Benchmark).Assembly.Location);
        // The timestamp is taken after the save is ready, so the time spent preparing does not
        // count as start-up.
        string[] own = [Prepared.Name, game.DataFolder, StartedAt.Name, $"{Stopwatch.GetTimestamp()}"];
        // Repeating the given tokens makes the child parse the same command with the same options,
        // such as --json.
        foreach (var argument in given.Tokens.Select(token => token.Value).Concat(own))
            start.ArgumentList.Add(argument);

        // Sound is synthesised and mixed as ever, and then goes nowhere.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var child = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        child.WaitForExit();
        return child.ExitCode;
    }

    private static int Measure(
        string folder,
        string name,
        ParseResult given,
        Func<Player, FrameMeter, ParseResult, string[]> measure
    )
    {
        var game = new Installation(folder) { Album = new("out/bench", name, 540, 960) };
        game.Clock.Advance(TimeSpan.FromHours(1));
        string[] tooSlow = [];
        game.LaunchInThisProcess(player =>
        {
            using var meter = new FrameMeter(player);
            tooSlow = measure(player, meter, given);
        });
        // No names mean exit code 0. Otherwise the names go to the error stream, which keeps JSON
        // on the standard output readable, and the code is 1.
        if (tooSlow.Length == 0)
            return 0;
        Console.Error.WriteLine(
            $"Over {SpeedReport.FrameBudgetMs:0.0} ms in one frame of a hundred: {string.Join(", ", tooSlow)}."
        );
        return 1;
    }
}
