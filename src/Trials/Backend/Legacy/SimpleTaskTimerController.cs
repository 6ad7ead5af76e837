/*
 * Runs timers from a static list that all instances share, so the static methods work without a
 * reference to the component. Starting a timer adds it and announces it, and the late frame marks
 * due timers completed and announces them. A completed timer stays listed until RemoveTask drops
 * it, and until then its id cannot be started again.
 */
namespace Corvale.Trials.Backend.Legacy;

/// <summary>Timers that live in memory alone.</summary>
public sealed class SimpleTaskTimerController : Component
{
    private static readonly List<TaskTimer> TempProgressTasks = [];

    public static void StartTasks(string taskID, int duration, int? attribute = null)
    {
        if (GetTask(taskID) is not null)
            return;

        var timer = TaskTimer.New(taskID);
        timer.duration = duration;
        timer.final = timer.start.AddSeconds(duration);
        timer.attribute = attribute ?? throw new ArgumentNullException(nameof(attribute));
        TempProgressTasks.Add(timer);
        Bus.Publish(new TaskEvents.EventChangeState(taskID, TaskState.Started));
    }

    public static TaskTimer? GetTask(string taskID) => TempProgressTasks.Find(timer => timer.id == taskID);

    public static void RemoveTask(string taskID) => TempProgressTasks.RemoveAll(timer => timer.id == taskID);

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnLateFrame()
    {
        // Searches afresh on each pass, so a listener may add or remove timers.
        while (TempProgressTasks.Find(static timer => timer.CheckIsCompleted()) is { } due)
        {
            due.state = TaskState.Completed;
            Bus.Publish(new TaskEvents.EventChangeState(due.id, TaskState.Completed));
        }
    }
}
