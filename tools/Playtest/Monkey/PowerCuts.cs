/*
 * Checks that a confirmed save outlives the sudden death of the process that wrote it. Inflict
 * starts a child on the same data folder again and again. KeepSaving, which the hidden command
 * runs there, prints the two numbers it loaded, then writes a rising number into both entries and
 * prints it after each confirmed save. Each launch thus shows what the kill before it left behind.
 */
using System.CommandLine;
using System.Globalization;
using Corvale.Desktop;
using Corvale.Trials;

namespace Corvale.Playtest;

/// <summary>Kills a process in which the game saves without pause, and sees what the next one loads.</summary>
public static class PowerCuts
{
    private const string SaverName = "keep-saving";
    private const int LongestLifeMilliseconds = 250;

    public static Command Command()
    {
        var times = new Option<int>("--times")
        {
            Description = "How often to kill it",
            HelpName = "N",
            DefaultValueFactory = _ => 100,
        };
        var command = new Command("kill", "Kills the game while it saves, and checks each relaunch") { times };
        command.SetAction(given =>
        {
            try
            {
                Inflict(given.GetValue(times), Console.WriteLine);
                Console.WriteLine("Every relaunch loaded the last confirmed save or a later one.");
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>What the doomed process runs.</summary>
    public static Command SaverCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(SaverName) { folder };
        command.Hidden = true;
        command.SetAction(given => KeepSaving(given.GetRequiredValue(folder)));
        return command;
    }

    /// <exception cref="PlaytestException">A confirmed save was lost, or one landed in part.</exception>
    public static void Inflict(int times, Action<string> report)
    {
        using var game = new Installation();
        var confirmed = 0;
        // Launches once more than it is asked to kill, so that the last kill is checked too: with
        // 100, launch 100 loads what the 100th kill left.
        for (var kills = 0; kills <= times; kills++)
        {
            using var process = new Understudy(SaverName, game.DataFolder);
            var (inProfile, inStars) = (ReadNumber(process), ReadNumber(process));
            if (kills > 0)
                report($"Kill {kills}: save {confirmed} was confirmed, and save {inProfile} is loaded.");
            // A later save may be loaded, as the kill can fall between the write and its printed
            // line. With 41 confirmed, 42 in both entries passes, 40 fails, and 42 beside 41 fails
            // as a save that landed in part.
            if (inProfile < confirmed || inStars != inProfile)
                throw new PlaytestException($"The profile is of save {inProfile}, and the stars of save {inStars}.");
            if (Directory.GetFiles(game.DataFolder, "*.damaged-*") is [var damaged, ..])
                throw new PlaytestException($"The kill left {Path.GetFileName(damaged)}.");

            // Waits for a first confirmed save, so that the kill falls among saves and not during
            // startup.
            confirmed = ReadNumber(process);
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            process.Kill();
            // Lines printed before the kill may still be unread, and they count as confirmed. The
            // last holds the highest number.
            while (process.ReadLine() is { } line)
                confirmed = int.Parse(line, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// When the output has ended, ReadLine gives null, which does not parse and so ends in the
    /// exception.
    /// </summary>
    private static int ReadNumber(Understudy process) =>
        int.TryParse(process.ReadLine(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PlaytestException("The game did not start, or cannot save.");

    /// <summary>Prints which save two of the entries were loaded from, then the number of each save that is confirmed.</summary>
    private static void KeepSaving(string folder)
    {
        using var session = new Session(new(Link: null, folder, Scene: null, Seed: null));
        TrialScenes.SkipIntroductions();
        StepUntil(() => Stage.FindScene("ExhibitionMenu") is not null);

        var save = CamplexSaveManager.StoredData;
        // Counting on from the loaded number keeps it rising from launch to launch, which the
        // comparison with the last confirmed save relies on.
        var number = save.profile.currentXP;
        Console.WriteLine(number);
        Console.WriteLine((int)save.stars[0].lateRoll);
        while (true)
        {
            save.profile.currentXP = ++number;
            save.UpdateStar(save.stars[0] with { lateRoll = number });
            Preferences.SetInt(SaverName, number);

            // Null stands for a save still under way. The number is printed only after true, since
            // the parent takes each line as a promise.
            bool? isSaved = null;
            CamplexSaveManager.Save(result => isSaved = result);
            StepUntil(() => isSaved is not null);
            if (isSaved == false)
                return;
            Console.WriteLine(number);
        }
    }

    private static void StepUntil(Func<bool> condition)
    {
        while (!condition())
            Engine.Step(1 / 60f);
    }
}
