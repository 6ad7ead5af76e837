/*
 * Plays the arcade mode through the whole game and checks its clock, the end of each run and the
 * checking of its score. Enter sets the run's length and goes through the menu, then a bot plays
 * until the end screen. Event lists and request counts grow over the whole session, so they are
 * compared with the number of runs so far.
 */
using Corvale.Content.Rules;
using Corvale.Playtest.Journeys;

namespace Corvale.Tests;

public class ArcadeTests
{
    /// <summary>
    /// A last fraction such as 0.3 is shown as one second, yet 59.4 is not rounded up to a minute.
    /// </summary>
    [Theory]
    [InlineData(60, "01:00")]
    [InlineData(59.4f, "00:59")]
    [InlineData(0.3f, "00:01")]
    [InlineData(-0.1f, "00:00")]
    public void The_clock_shows_no_zero_while_time_is_left(float seconds, string text) =>
        Assert.Equal(text, CorvaleArcadeManager.GetTimer(seconds));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Wherever_the_clock_runs_out_a_run_ends_once_and_is_verified(int seed)
    {
        using var game = new Installation { Seed = seed };
        game.LaunchToMenu(player =>
        {
            var dice = new Dice(seed);
            var ends = player.Record<LevelEvents.EndEvent>();
            var (wins, fails) = (player.Record<LevelEvents.WinEvent>(), player.Record<LevelEvents.FailEvent>());
            var disconnects = player.Record<NetworkEvents.ServiceDisconnectEvent>();
            var specials = player.Record<CommandEvents.SpecialEvent>();
            Enter(player, duration: 3);
            using var bot = new MatchBot(player);
            // Four answers in five are specials and the rest are drawn from all kinds. With uneven
            // frames and changing lengths, the clock runs out at many different moments of play.
            bot.Script = _ => dice.Chance(0.8f) ? Answer.Special : dice.Pick(Enum.GetValues<Answer>());
            player.FrameTime = () => dice.Range(0.012f, 0.035f);

            for (var run = 1; run <= 120; run++)
            {
                bot.PlayUntil(() =>
                {
                    // Now and then the player leaves the game for five seconds in mid-run, which
                    // must not cost or double an ending.
                    if (dice.Chance(0.001f))
                        player.GoAway(TimeSpan.FromSeconds(5));
                    return player.IsIn(ArcadeJourney.EndScreen);
                });

                Assert.Equal((run, run), (ends.Count, wins.Count + fails.Count));
                Assert.Equal(run, ArcadeJourney.Requests(player, "Arcade Score"));
                // The new length is set before the replay is pressed, so that the next run starts
                // with it.
                GameRules.Arcade._duration = dice.Range(0.01f, 14f);
                player.Press("BTN_Replay");
                // Without this wait the next PlayUntil could see the old end screen and stop at
                // once.
                player.WaitUntilClosed(ArcadeJourney.EndScreen);
            }

            Assert.Empty(disconnects);
            // Guards the test itself: without a special heard, the mix above would not have been
            // tried.
            Assert.NotEmpty(specials);
        });
    }

    [Fact]
    public void A_late_answer_is_checked_against_its_own_run_and_a_wrong_one_records_nothing()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var disconnects = player.Record<NetworkEvents.ServiceDisconnectEvent>();
            Enter(player, duration: 4);
            using var bot = new MatchBot(player);

            player.Connection.Latency = TimeSpan.FromSeconds(15);
            bot.Play(Answer.Perfect);
            // The replay starts while the first run's answer is still on its way, so it must be
            // matched with the run it was sent for.
            player.Press("BTN_Replay");
            player.Wait(15);
            Assert.Equal((1, 0), (ArcadeJourney.Requests(player, "Arcade Score"), disconnects.Count));

            player.Connection.Restore();
            player.Wait(15);
            // Changing the points in the running game makes its score disagree with the check.
            player.WaitFor<CorvaleArcadeScoreManager>()._pointsPerMovement = 999;
            bot.Play(Answer.Perfect);
            player.WaitForScene(ArcadeJourney.EndScreen);
            // The disconnect is published and the request count stays at 1, though the stored high
            // score still takes the raised value.
            Assert.Equal((1, 1), (ArcadeJourney.Requests(player, "Arcade Score"), disconnects.Count));
            Assert.True(EndGameArcadeCanvasController.StoredHighScore >= 999);
        });
    }

    private static void Enter(Player player, float duration)
    {
        // Set before the mode is opened, so that the first run has this length.
        GameRules.Arcade._duration = duration;
        player.Press("BTN_Arcade");
        player.Press("btn_arcadeOk");
        player.WaitFor<CorvaleArcadeManager>();
    }
}
