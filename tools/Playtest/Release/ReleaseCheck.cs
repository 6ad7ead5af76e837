using System.CommandLine;
using System.Diagnostics;
using Corvale.Desktop.Windowing;
using SkiaSharp;

namespace Corvale.Playtest.Release;

/// <summary>
/// Plays an unpacked release from outside, as a player would: the consent questions, the menu and a match, then a quit
/// and a relaunch that finds the answers kept. It sees only the screen and the log, and touches only the mouse.
/// </summary>
internal sealed class ReleaseCheck(Installed release, XDisplay display, string pictures)
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PressTaken = TimeSpan.FromSeconds(4);
    private const int Tries = 15;
    private const string Competitor = "ReleaseCheck";

    private string Kind => release.IsUnderWine ? "wine" : "linux";

    public static Command Command()
    {
        var folder = new Argument<string>("FOLDER") { Description = "The unpacked release" };
        var wine = new Option<bool>("--wine") { Description = "Runs the Windows release under Wine" };
        var pictures = new Option<string>("--out")
        {
            Description = "Where the pictures go",
            HelpName = "DIR",
            DefaultValueFactory = _ => "out/release-check",
        };
        var command = new Command("release", "Plays an unpacked release from outside, through its window")
        {
            folder,
            wine,
            pictures,
        };
        command.SetAction(given =>
        {
            try
            {
                var layout = Layout.Learn();
                using var release = new Installed(given.GetRequiredValue(folder), given.GetValue(wine));
                using var display = new XDisplay();
                new ReleaseCheck(release, display, given.GetRequiredValue(pictures)).Play(layout);
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"release: FAILED. {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    private void Play(Layout layout)
    {
        Directory.CreateDirectory(pictures);
        using (var game = new ReleaseProgram(release, display))
        {
            var window = WaitForWindow(game);
            game.WaitUntil(() => release.CountInLog("Step completed: ") >= 6, "the loading to end");
            PressUntil(game, window, "[Initial Loading] Start Menu", Settle, layout.Terms, layout.Advertising);
            var menu = Photograph(game, window, "1-menu");

            PressUntil(game, window, "Starting Gameplay", TimeSpan.FromSeconds(1.5), [.. layout.ToMatch]);
            var match = Photograph(game, window, "2-match");
            if (Pictures.Difference(menu, match) < 0.02)
                throw new PlaytestException("The screen did not change when Play was pressed");
            Quit(game, window);
        }

        using (var game = new ReleaseProgram(release, display))
        {
            var window = WaitForWindow(game);
            game.WaitUntil(
                () => release.CountInLog("[Initial Loading] Start Menu") >= 2,
                "the menu, without the consent questions again"
            );
            Photograph(game, window, "3-menu-again");
            HandOverLink(game, window);
            Quit(game, window);
        }
        // Under Wine, on a server without OpenGL, the window that failed sometimes takes Wine down with an X error.
        if (!release.IsUnderWine)
            RefuseWithoutOpenGl();
        Console.WriteLine($"release: the {Kind} release reached a match, came back, and took a link");
    }

    /// <summary>A competition link given to a second start reaches the running game, which starts over for it.</summary>
    private void HandOverLink(ReleaseProgram game, string window)
    {
        using (var second = new ReleaseProgram(release, display, $"https://play.pondrel.example?userid={Competitor}"))
            if (second.WaitForExit() is not 0 and var exitCode)
                throw new PlaytestException($"The second start ended with {exitCode}: {second.Errors}");
        game.WaitUntil(() => release.CountInLog($"userID {Competitor}") > 0, "the running game to take the link");
        game.WaitUntil(() => release.CountInLog("[Initial Loading] Start Menu") >= 3, "the game to start over");
        Photograph(game, window, "4-after-link");
    }

    /// <summary>A display without OpenGL gets the reason in a box, and once it is closed the game ends in failure.</summary>
    private void RefuseWithoutOpenGl()
    {
        using var bare = new XDisplay(hasOpenGl: false);
        using var game = new ReleaseProgram(release, bare);
        string? box = null;
        game.WaitUntil(() => (box = bare.FindBox(GameWindow.Title)) is not null, "the box that says why");
        Thread.Sleep(Settle);
        using (var picture = bare.Picture(box!))
            Save(picture, "5-no-opengl");
        bare.Press(box!, "Return");
        if (game.WaitForExit() == 0 || !game.Errors.Contains("OpenGL 3.3"))
            throw new PlaytestException($"Without OpenGL the game ended with 0 or said something else: {game.Errors}");
    }

    private string WaitForWindow(ReleaseProgram game)
    {
        string? window = null;
        game.WaitUntil(() => (window = display.FindWindow(GameWindow.Title)) is not null, "the window");
        return window!;
    }

    /// <summary>Presses the points in turn until the log shows that they were taken, again if they came too early.</summary>
    private void PressUntil(
        ReleaseProgram game,
        string window,
        string logged,
        TimeSpan between,
        params Vector2[] points
    )
    {
        var before = release.CountInLog(logged);
        for (var round = 0; round < Tries; round++)
        {
            foreach (var point in points)
            {
                Thread.Sleep(between);
                display.Click(window, point);
            }
            if (game.TryWaitUntil(() => release.CountInLog(logged) > before, PressTaken))
                return;
        }
        throw new PlaytestException($"{Tries} rounds of presses never led to '{logged}' in the log");
    }

    /// <summary>
    /// Lets the screen settle, saves a picture of the window and checks that it shows something. A slow machine may
    /// not have drawn yet, so a blank window is looked at again for a while.
    /// </summary>
    private SKBitmap Photograph(ReleaseProgram game, string window, string caption)
    {
        for (var watch = Stopwatch.StartNew(); ; )
        {
            Thread.Sleep(Settle);
            game.ThrowIfEnded();
            var picture = display.Picture(window);
            var path = Save(picture, caption);
            if (!Pictures.IsBlank(picture))
                return picture;
            picture.Dispose();
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
                throw new PlaytestException($"The window shows nothing: {path}");
        }
    }

    private string Save(SKBitmap picture, string caption)
    {
        var path = Path.Combine(pictures, $"{Kind}-{caption}.png");
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    private void Quit(ReleaseProgram game, string window)
    {
        display.Close(window);
        if (game.WaitForExit() is not 0 and var exitCode)
            throw new PlaytestException($"The game ended with {exitCode} when its window was closed: {game.Errors}");
    }
}
