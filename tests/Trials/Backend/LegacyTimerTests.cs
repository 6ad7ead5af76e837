/*
 * Checks three kinds of timer: one that outlives its controller and goes by the device's clock,
 * one that runs in the scene, and a static one kept by name. The first two are judged by the state
 * changes that they publish on the event bus, so RecordChanges has to be called before a timer
 * starts. The third is judged by its formatted texts and by the ids in the preferences.
 */
using Corvale.Trials.Backend.Legacy;

namespace Corvale.Tests;

public class LegacyTimerTests
{
    [Fact]
    public void A_local_timer_outlasts_its_keeper_and_completes_by_the_device_clock() =>
        Rig.Run(rig =>
        {
            var changes = RecordChanges();
            new LocalTaskController().StartTask("a", 60, 2);
            var timers = new LocalTaskController();

            rig.DeviceClock.Advance(TimeSpan.FromSeconds(60));
            timers.UpdateTasks();
            Assert.Equal(TaskState.Started, timers.Find("a")?.state);

            // Sixty seconds on the device's clock were not enough by themselves: the task
            // completes at the first update after rig.Frames().
            rig.Frames();
            timers.UpdateTasks();
            timers.CloseTask("a");
            Assert.Equal(["a Started", "a Completed", "a Closed"], changes);
            Assert.Null(new LocalTaskController().Find("a"));
        });

    [Fact]
    public void A_timer_in_memory_completes_once_and_stays_until_it_is_removed() =>
        Rig.Run(rig =>
        {
            var changes = RecordChanges();
            Stage.Add("Clock").Add(new GlobalTimer()).LocalInititialize();
            Stage.Add("Timers").Add(new SimpleTaskTimerController());
            SimpleTaskTimerController.StartTasks("a", 3, 0);
            // The second start under the same id must change nothing. Had it replaced the 3
            // seconds by 600, nothing would be completed after 5.
            SimpleTaskTimerController.StartTasks("a", 600, 0);

            rig.Wait(5);
            Assert.Equal(["a Started", "a Completed"], changes);
            Assert.Equal(TaskState.Completed, SimpleTaskTimerController.GetTask("a")?.state);

            SimpleTaskTimerController.RemoveTask("a");
            Assert.Null(SimpleTaskTimerController.GetTask("a"));
        });

    [Fact]
    public void A_named_timer_is_remembered_but_shows_no_time() =>
        Rig.Run(_ =>
        {
            BackgroundTimer.StartNewTimer(90, "a");
            BackgroundTimer.UpdateTimer(10, "a");
            Assert.Equal("00:00", BackgroundTimer.GetFormatedRemainingAttributeTime("a"));
            Assert.Equal("00:00:00", BackgroundTimer.GetFormatedRemainingEventTime("a"));

            BackgroundTimer.RemoveTask("a");
            Assert.Equal("", BackgroundTimer.GetFormatedRemainingAttributeTime("a"));
            Assert.Equal("""["a"]""", Preferences.GetString("RunningTasksIds"));
            // 3665 seconds are 1 hour, 1 minute and 5 seconds; the hour is dropped from the text.
            Assert.Equal("01:05", BackgroundTimer.SecondstToFormattedTime(3665));
        });

    /// <summary>
    /// The list is live: it goes on growing after it is returned, as events arrive.
    /// </summary>
    private static List<string> RecordChanges()
    {
        List<string> changes = [];
        GameEventManager.Bus.Subscribe<TaskEvents.EventChangeState>(change =>
            changes.Add($"{change.TaskID} {change.State}")
        );
        return changes;
    }
}
