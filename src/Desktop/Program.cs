/*
 * Turns the command line into launch options, checks them, and runs the game until its loop ends,
 * giving the process an exit code. Main declares the link and options, refuses bad input itself,
 * and only then invokes the action that calls Play. Play claims the single instance, or hands its
 * link over, before it opens the session, window and speakers. Refusals are written to standard
 * error through Refuse, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text;
using Corvale.Content;
using Corvale.Desktop.Windowing;
using Corvale.Services;

namespace Corvale.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static int Main(string[] arguments)
    {
        var link = new Argument<string?>("LINK")
        {
            Description = "A link to open the game with",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = "Where saves, settings and logs go, instead of the user's data folder",
            HelpName = "DIR",
        };
        var scene = new Option<string?>("--scene") { Description = "The scene to start in", HelpName = "NAME" };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat itself",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var command = new RootCommand("Corvale Keep-Ups, a football trick game") { link, dataFolder, scene, seed };
        command.SetAction(given =>
            Play(new(given.GetValue(link), given.GetValue(dataFolder), given.GetValue(scene), given.GetValue(seed)))
        );

        var parsed = command.Parse(arguments);
        // The parser would take a mistyped option for the link.
        if (parsed.GetResult(link)?.Tokens is [{ Value: ['-', ..] unknown }])
            return Refuse($"unknown option '{unknown}' (see --help)", Misused);
        // Counts UTF-8 bytes, not characters: an "é" takes two.
        if (parsed.GetValue(link) is { } given && Encoding.UTF8.GetByteCount(given) > AppLinks.LongestLink)
            return Refuse($"the link is longer than the {AppLinks.LongestLink} bytes that the game takes", Misused);
        // Only the first error is reported. With the default handler off, exceptions that Play
        // doesn't catch leave Invoke instead of becoming an exit code there.
        return parsed.Errors is [var error, ..]
            ? Refuse(error.Message, Misused)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        // "1.5" and "3000000000" both fail here, the second because it overflows an int. The added
        // error makes Main refuse with 2, so the null below never starts a game as if no seed were
        // given.
        if (int.TryParse(given.Tokens[0].Value, out var seed))
            return seed;
        given.AddError($"the seed must be a whole number, not '{given.Tokens[0].Value}'");
        return null;
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            // A trial scene runs on a folder of its own, and so may run beside the game.
            var isTrial = options.Scene is not null;
            using var claim = isTrial
                ? null
                : SingleInstance.ClaimOrHandOver(options.ChosenDataFolder, options.Link, TakeLink);
            // A null claim also stands for a trial, so both must be tested; otherwise the link
            // went to the running game, which counts as success.
            if (claim is null && !isTrial)
                return 0;

            // The game alone asks the system: a playtest plays the same on every machine.
            Device.Language = PreferredLanguage.Read();
            // Disposal runs in reverse: speakers, window, session, and last the claim, so the
            // instance stays claimed until the session has closed.
            using var session = new Session(options);
            _ = Rehearsal.Begin();
            using var window = new GameWindow();
            using var speakers = new Speakers();
            GameLoop.Run(window, speakers);
            return 0;
        }
        catch (Exception refusal) when (refusal is WindowException or StartupException)
        {
            var exitCode = Refuse(refusal.Message, Failed);
            // Started from a desktop, the player has no terminal to read.
            RefusalBox.Show(refusal.Message);
            return exitCode;
        }
    }

    private static void TakeLink(string link)
    {
        MainThread.Post(() => AppLinks.Deliver(link));
        GameWindow.ComeForward();
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"corvale: {reason}");
        return exitCode;
    }
}
