/*
 * Builds the "tour" command, which plays the chosen journeys one after another and reports each on
 * the console. Options are checked while the command line is parsed, so the action only runs with
 * known journey names and a usable size. Each journey gets its own album and its own installation,
 * and a failure in one is caught so that the next still plays. The number of failed journeys
 * becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvale.Playtest.Journeys;

namespace Corvale.Playtest;

/// <summary>Plays journeys in a real window and saves a picture of each screen.</summary>
internal static class Tour
{
    public static Command Command()
    {
        var journeys = new Argument<string[]>("JOURNEY") { Description = "Which to play; all by default" };
        journeys.AcceptOnlyFromAmong([.. Journey.All.Select(journey => journey.Name)]);
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go",
            HelpName = "DIR",
            DefaultValueFactory = _ => "out/tour",
        };
        var size = new Option<string>("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            DefaultValueFactory = _ => "540x960",
        };
        size.Validators.Add(given =>
        {
            if (ParseSize(given.GetValueOrDefault<string>()) is null)
                given.AddError("A size looks like 540x960.");
        });
        var language = new Option<string?>("--language")
        {
            Description = "The language to play in",
        }.AcceptOnlyFromAmong("en", "es", "pt");

        var command = new Command("tour", "Plays journeys and saves a picture of each screen")
        {
            journeys,
            folder,
            size,
            language,
        };
        command.SetAction(given =>
        {
            // The validator has already turned away any size that gives null, so the default of 0
            // by 0 is not reached here.
            var (width, height) = ParseSize(given.GetRequiredValue(size)).GetValueOrDefault();
            var names = given.GetValue(journeys) ?? [];
            // Counting is what plays the journeys, in the order of Journey.All whatever order the
            // names were given in. No names means all; three played with one failure returns 1.
            return Journey
                .All.Where(journey => names is [] || names.Contains(journey.Name))
                .Count(journey =>
                    !Play(
                        journey,
                        new(given.GetRequiredValue(folder), journey.Name, width, height),
                        given.GetValue(language)
                    )
                );
        });
        return command;
    }

    /// <summary>
    /// "540x960" gives (540, 960), while "540", "0x960" and "1x2x3" give null.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
        && width > 0
        && height > 0
            ? (width, height)
            : null;

    private static bool Play(Journey journey, Album album, string? language)
    {
        var watch = Stopwatch.StartNew();
        // Disposed after the catch block too, so a failed journey's installation is released
        // before the next begins.
        using var game = new Installation { Album = album, Language = language };
        try
        {
            journey.Play(game);
            Console.WriteLine($"{journey.Name}: done in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{journey.Name}: FAILED. {failure}");
            return false;
        }
    }
}
