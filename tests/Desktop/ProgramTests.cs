/*
 * Runs the built game as a separate process and judges it from outside, by its exit code, its
 * standard error, its windows and the files in its data folder. Each test makes an Installation
 * for that folder, a VirtualDisplay where a window is needed, and then a RealProgram. They are
 * disposed in reverse, so the process is killed before its display goes. Waiting on the database
 * is done through RealProgram.TryWaitUntil, which fails the test at once if the game ends early.
 */
using Corvale.Desktop.Windowing;
using Corvale.Services;
using Microsoft.Data.Sqlite;

namespace Corvale.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--scene Nowhere", "no scene named 'Nowhere'")]
    [InlineData("--data-dir /dev/null/saves", "/dev/null/saves")]
    [InlineData("--data-dir {data}", "no display")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string arguments, string reason)
    {
        using var game = new Installation();
        // The null display leaves the game without one, so even the row with good arguments has to
        // fail. Splitting comes before {data} is replaced, so a folder with a space in its path
        // stays one argument.
        using var program = new RealProgram(
            null,
            [.. arguments.Split(' ').Select(a => a.Replace("{data}", game.DataFolder))]
        );

        var (exitCode, errors) = program.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // Exactly one line is allowed, so a stack trace after the message would fail the test.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData(true, "The game is already running.")]
    [InlineData(false, "OpenGL 3.3 is not available")]
    public void A_refusal_on_a_desktop_is_shown_in_a_box_and_still_fails(bool hasOpenGl, string reason)
    {
        using var game = new Installation();
        using var display = new VirtualDisplay(hasOpenGl);
        // With OpenGL, the test claims the data folder first and holds it to the end, so the game
        // finds it taken. Without OpenGL nothing is claimed, which leaves the missing OpenGL as
        // the only reason to refuse.
        using var running = hasOpenGl ? SingleInstance.ClaimOrHandOver(game.DataFolder, null, _ => { }) : null;
        using var program = new RealProgram(display, "--data-dir", game.DataFolder);

        var box = display.WaitForWindow(GameWindow.Title, TimeSpan.FromMinutes(1));
        Assert.NotNull(box);
        Assert.False(program.HasExited, "The game ended before the box was closed.");
        display.Press(box, "Return");

        var (exitCode, errors) = program.WaitForExit();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_failure_that_ends_the_game_leaves_a_crash_report()
    {
        using var game = new Installation();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, isSabotaged: true, locale: null, "--data-dir", game.DataFolder);

        // The report is looked for only after the process has ended and can write no more.
        Assert.NotEqual(0, program.WaitForExit().ExitCode);

        var report = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "crashes")));
        Assert.Contains(StartupHook.Failure, File.ReadAllText(report));
    }

    [Theory]
    [InlineData("LANG=pt_BR.UTF-8", "pt")]
    [InlineData("LANG=C.UTF-8", "en")]
    [InlineData("LANG=pt_BR.UTF-8 LC_MESSAGES=es_ES.UTF-8", "es")]
    [InlineData("LANG=pt_BR:en", "pt")]
    public void A_first_start_speaks_the_users_language_or_else_the_default(string locale, string expected)
    {
        using var game = new Installation();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, isSabotaged: false, locale, "--data-dir", game.DataFolder);
        string? chosen = null;
        // The game makes its database once it has started, and would set aside one that was there before.
        bool HasChosen()
        {
            try
            {
                // Read-only mode keeps this poll from creating the file itself. Until the file and
                // its table exist SQLite throws, which counts as not chosen yet, and so does a
                // missing row, for which ExecuteScalar gives null.
                using var settings = new SqliteConnection(
                    $"Data Source={game.DataFolder}/corvale.db;Mode=ReadOnly;Pooling=false"
                );
                settings.Open();
                using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = 'PLK'", settings);
                return (chosen = query.ExecuteScalar() as string) is not null;
            }
            catch (SqliteException)
            {
                return false;
            }
        }

        Assert.True(program.TryWaitUntil(HasChosen), "No language was chosen.");
        Assert.Equal(expected, chosen);
    }

    [Fact]
    public void Every_instantaneous_click_reaches_the_real_window()
    {
        using var game = new Installation();
        var (options, music) = FindButtons(game);
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data-dir", game.DataFolder);
        using var settings = new SqliteConnection($"Data Source={game.DataFolder}/corvale.db;Pooling=false");
        settings.Open();
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = 'MusicMuted'", settings);
        // SQLite gives whole numbers back as long, hence 1L. A missing row gives null and counts
        // as not muted.
        bool IsMuted() => query.ExecuteScalar() is 1L;

        // The music switch is the first sign, from outside, that the menu is up and its options are open.
        bool MutesTheMusic()
        {
            // TryWaitUntil repeats this pair of clicks, as those sent before the menu is up may
            // find nothing to press.
            display.Click(options);
            Thread.Sleep(1000);
            display.Click(music);
            return program.TryWaitUntil(IsMuted, TimeSpan.FromSeconds(3));
        }
        Assert.True(program.TryWaitUntil(MutesTheMusic), "The options never opened.");

        for (var click = 1; click <= 30; click++)
        {
            // Each click waits until the one before has flipped the saved value, so two lost
            // clicks cannot cancel out unnoticed.
            var wasMuted = IsMuted();
            display.Click(music);
            Assert.True(
                program.TryWaitUntil(() => IsMuted() != wasMuted, TimeSpan.FromSeconds(20)),
                $"Click {click} was lost."
            );
        }

        program.AskToQuit();
        Assert.Equal((0, ""), program.WaitForExit());
    }

    /// <summary>
    /// Plays the game inside the test process first, to learn where the buttons are. The music
    /// button is looked up only once the options have been pressed open.
    /// </summary>
    private static (Vector2 Options, Vector2 Music) FindButtons(Installation game)
    {
        var (options, music) = (Vector2.Zero, Vector2.Zero);
        game.LaunchToMenu(player =>
        {
            player.Wait(1);
            options = HitTest.ScreenPointOf(player.WaitFor("BTN_Options"));
            player.Press("BTN_Options");
            player.Wait(1);
            music = HitTest.ScreenPointOf(player.WaitFor("btn_music"));
        });
        return (options, music);
    }
}
