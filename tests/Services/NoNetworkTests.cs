/*
 * Runs the game with default settings under a NetworkWatch and expects no network activity. The
 * second test shows that the watch does notice a connection, without which an empty list would
 * prove nothing.
 */
using Corvale.Desktop;
using Corvale.Trials;

namespace Corvale.Tests;

public class NoNetworkTests
{
    [Fact]
    public void With_default_settings_the_game_opens_no_connection()
    {
        using var game = new Installation();
        // The watch marks the current flow of execution, so it must exist before the session
        // starts its work.
        using var watch = new NetworkWatch();
        var folder = game.DataFolder;

        // No player here: the driver would put a line of its own in place of the real one.
        Sandbox.Run(() =>
        {
            using var session = new Session(new(Link: null, folder, Scene: null, Seed: 1));
            TrialScenes.SkipIntroductions();
            while (Clock.RealTime < 70)
            {
                session.Services.WaitUntilIdle();
                Engine.Step(Clock.LongestFrame);
            }
            Assert.NotNull(Stage.FindScene("ExhibitionMenu"));
        });
        Assert.Empty(watch.Attempts);
    }

    [Fact]
    public async Task The_watch_notices_a_connection()
    {
        using var watch = new NetworkWatch();
        using var link = new Corvale.Services.InternetLink(probesLocally: true);

        // Whether anything listens there does not matter, since the watch records the start of an
        // attempt.
        await link.Get("http://127.0.0.1:9/");

        Assert.Contains("ConnectStart", watch.Attempts);
    }
}
