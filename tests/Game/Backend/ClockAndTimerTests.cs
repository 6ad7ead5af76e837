/*
 * Tests for training timers, the server clock, login failure and the wait screen that covers
 * requests. They run the real game through a player object, make chosen backend calls fail or
 * slow, and move time by waiting or by sending the player away. Recorders are attached only once
 * the menu is reached, so events from the start-up login are not counted.
 */
namespace Corvale.Tests;

public class ClockAndTimerTests
{
    private static TasksController Timers => TasksController.Instance;

    [Fact]
    public void A_training_runs_on_while_the_player_is_away_but_not_while_frozen() =>
        Play.FromMenu(player =>
        {
            var changes = player.Record<TaskEvents.EventChangeState>();
            Timers.StarTask("a", 60, 0);
            // A second start under a running id must change nothing: the 60 seconds stay and "a
            // Started" is recorded once.
            Timers.StarTask("a", 5, 0);
            Timers.StarTask("b", 600, 0);
            Assert.Equal("00:01:01", Timers.FindTask("a")?.GetRemainingTime());

            TutorialController.FreezeTimer = true;
            // The 300 seconds lie between the 60 of "a" and the 600 of "b". Frozen, neither ends;
            // once unfrozen, the time away counts and one frame completes "a" alone.
            player.GoAway(TimeSpan.FromSeconds(300));
            Assert.Equal(("00:01:00", 2), (Timers.FindTask("a")?.GetRemainingTime(), changes.Count));

            TutorialController.FreezeTimer = false;
            player.Frame();
            Timers.CloseTask("a");
            Assert.Equal(
                ["a Started", "b Started", "a Completed", "a Closed"],
                changes.Select(change => $"{change.TaskID} {change.State}")
            );
            Assert.InRange((GlobalTimer.TIME - Clock.UtcNow).TotalSeconds, 0, 1.5);
        });

    [Fact]
    public void The_server_clock_asks_until_it_is_set_and_keeps_its_pace_after_a_second_login()
    {
        using var game = new Installation();
        game.Launch(player =>
        {
            player.Log.Expect("Playfab Error");
            player.Log.Expect("The connection failed");
            // Only the time request fails, so the game still gets as far as the consent scene
            // without a server time, and a new timer reads zero.
            player.Connection.Fails = call => call.Operation == "GetTime";
            player.WaitForScene("GDPR_IDFA");
            Assert.False(GlobalTimer.UPDATED);
            Assert.Equal("00:00:00", TaskTimer.New("a").GetRemainingTime());

            player.Connection.Restore();
            player.WaitUntil(() => GlobalTimer.UPDATED, "the server time", 2);
            BaseSceneManager.instance.ReloadApplication();
            // Long enough to expose a clock driven twice after the reload: it would run some 20
            // seconds ahead, far outside the range.
            player.Wait(20);
            Assert.InRange((GlobalTimer.TIME - Clock.UtcNow).TotalSeconds, -0.5, 1.5);
        });
    }

    [Fact]
    public void A_failed_login_does_not_pass_on_the_strength_of_an_earlier_session() =>
        Play.FromMenu(player =>
        {
            var (logins, disconnects) = (
                player.Record<NetworkEvents.LoginEvent>(),
                player.Record<NetworkEvents.ServiceDisconnectEvent>()
            );
            player.Log.Expect("Auth error");
            player.Connection.Fails = call => call.Operation.StartsWith("Login");

            NetworkController.Login();
            player.Frames(5);

            Assert.Equal((0, 1), (logins.Count, disconnects.Count));
        });

    [Fact]
    public void The_wait_screen_stays_until_the_last_request_has_ended() =>
        Play.FromMenu(player =>
        {
            player.Connection.Latency = TimeSpan.FromSeconds(1);
            // With one second of latency, the first request ends at 1.0 and the second, sent at
            // 0.5, at 1.5. The check at 1.25 finds one answered and the screen still up; the one
            // at 1.75 finds it gone.
            List<DateTime> times = [];
            new PlayfabController().GetTime(times.Add);
            player.Wait(0.5f);
            new PlayfabController().CloudScript("NoSuchFunction", _ => Assert.Fail("A failed call has no result."));
            player.Wait(0.75f);
            Assert.Equal((1, true), (times.Count, player.IsIn(PlayfabController.loadingLockScene)));
            player.Wait(0.5f);
            Assert.False(player.IsIn(PlayfabController.loadingLockScene));
        });
}
