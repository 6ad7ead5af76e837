/*
 * Claims a data folder in the test's own process, then starts the real program on the same folder
 * and checks its exit code and complaint. Links handed over arrive in a blocking collection
 * through the callback given to ClaimOrHandOver.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Corvale.Services;

namespace Corvale.Tests;

public class SingleInstanceTests
{
    [Fact]
    public void A_second_process_hands_its_link_over_by_any_path_or_says_why_not()
    {
        using var game = new Installation();
        using var links = new BlockingCollection<string>();
        // Padded to exactly the longest length allowed. The text is ASCII, so characters equal
        // bytes, and one more "x" is one byte too many.
        var longest = "https://play.pondrel.example?userid=BEA&pad=".PadRight(AppLinks.LongestLink, 'x');
        var detour = Path.Combine(Path.GetTempPath(), $"corvale-detour-{Guid.NewGuid():N}");
        // A second path to the same folder, to show that the running game is found whichever path
        // is given.
        Directory.CreateSymbolicLink(detour, game.DataFolder);
        using (SingleInstance.ClaimOrHandOver(game.DataFolder, null, links.Add))
        {
            Assert.Equal((1, "corvale: The game is already running."), Start(game.DataFolder));
            Assert.Equal(
                (2, $"corvale: the link is longer than the {AppLinks.LongestLink} bytes that the game takes"),
                Start(game.DataFolder, longest + "x")
            );
            Assert.Equal((0, ""), Start(game.DataFolder, "https://play.pondrel.example?userid=ANN"));
            Assert.Equal((0, ""), Start(detour, longest));

            // Taking two waits until both links have arrived, and the refused one must not be
            // among them.
            Assert.Equal(
                ["https://play.pondrel.example?userid=ANN", longest],
                [.. links.GetConsumingEnumerable().Take(2)]
            );
        }
        Directory.Delete(detour);

        // With the first claim disposed of, the folder can be claimed again.
        using var next = SingleInstance.ClaimOrHandOver(game.DataFolder, null, links.Add);
        Assert.NotNull(next);
    }

    private static (int ExitCode, string Complaint) Start(string dataFolder, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "corvale.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardError = true,
        };
        // On a desktop a refusal would also wait in a message box for someone to close it.
        start.Environment["DISPLAY"] = null;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        // Reading to the end before waiting keeps the child from blocking on a full pipe.
        var complaint = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        return (process.ExitCode, complaint);
    }
}
