using System.Collections.Concurrent;
using System.Diagnostics;
using Corvale.Services;

namespace Corvale.Tests;

public class SingleInstanceTests
{
    [Fact]
    public void A_second_process_hands_its_link_over_or_says_that_the_game_is_running()
    {
        using var game = new Installation();
        using var links = new BlockingCollection<string>();
        using (SingleInstance.ClaimOrHandOver(game.DataFolder, null, links.Add))
        {
            Assert.Equal((1, "corvale: The game is already running."), Start(game));
            Start(game, new string('x', 20_000));
            Assert.Equal((0, ""), Start(game, "https://play.pondrel.example?userid=ANN"));

            Assert.True(links.TryTake(out var link, TimeSpan.FromSeconds(30)));
            Assert.Equal("https://play.pondrel.example?userid=ANN", link);
        }

        using var next = SingleInstance.ClaimOrHandOver(game.DataFolder, null, links.Add);
        Assert.NotNull(next);
    }

    private static (int ExitCode, string Complaint) Start(Installation game, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "corvale.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", game.DataFolder, .. arguments])
        {
            RedirectStandardError = true,
        };
        // On a desktop a refusal would also wait in a message box for someone to close it.
        start.Environment["DISPLAY"] = null;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        var complaint = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        return (process.ExitCode, complaint);
    }
}
