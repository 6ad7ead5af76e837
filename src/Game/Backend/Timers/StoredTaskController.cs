/*
 * Carries timers from start to close: StartTask adds to the running list, UpdateTasks moves due
 * timers to the completed list, and CloseTask removes them from either. Changes end in
 * SaveInProgressTasks, which writes both lists and passes the same text to OnSaved. The
 * constructor loads the local copy, and a derived class may call ReplaceLists again with another
 * source, as PlayfabTaskController does. The derived class also supplies the clock through
 * RegisterCurrentTime.
 */
namespace Corvale.Game.Backend;

/// <summary>Timers in two lists, running and completed, which every change writes to the preferences.</summary>
public abstract class StoredTaskController : ITaskController
{
    private readonly string _runningKey;
    private readonly string _completedKey;
    private List<TaskTimer> m_inProgressTasks = [];
    /// <summary>
    /// New entries go to the end, which is why Find searches this list backwards.
    /// </summary>
    private List<TaskTimer> m_temporaryTasks = [];

    protected StoredTaskController(string runningKey, string completedKey)
    {
        (_runningKey, _completedKey) = (runningKey, completedKey);
        // The field initializers have already run, so a list that cannot be read here stays empty
        // and not null.
        ReplaceLists(key => Preferences.GetString(key), "Fail to parse local data ");
    }

    public abstract void Initialize();

    public abstract DateTime RegisterCurrentTime();

    public DateTime RegisterFinalTime(float seconds) => RegisterCurrentTime().AddSeconds(seconds);

    public void StartTask(string taskId, int duration, int attribute)
    {
        // Only running timers block a start. An id whose last timer is completed but not closed
        // may run again, and Find then prefers the running one.
        if (m_inProgressTasks.Exists(timer => timer.id == taskId))
            return;

        // The state is left at its default, Started, which IsDueAt requires.
        m_inProgressTasks.Add(
            new TaskTimer
            {
                id = taskId,
                duration = duration,
                start = RegisterCurrentTime(),
                final = RegisterFinalTime(duration),
                attribute = attribute,
            }
        );
        SaveInProgressTasks();
        Bus.Publish(new TaskEvents.EventChangeState(taskId, TaskState.Started));
    }

    public void GetTask(string taskID, Action<TaskTimer?>? callback) => callback?.Invoke(Find(taskID));

    public virtual void UpdateTask(string taskID, int duration)
    {
        if (Find(taskID) is { } timer)
        {
            timer.duration = duration;
            // Counted from the start, not from now: a timer begun at 10:00 and given 600 seconds
            // at 10:05 ends at 10:10.
            timer.final = timer.start.AddSeconds(duration);
        }
        SaveInProgressTasks();
    }

    public virtual void UpdateTasks()
    {
        // Searched anew after each one, because a listener may start or close timers.
        while (FindDue() is { } due)
        {
            // The timer changes state and list and is saved before the event, so a listener that
            // looks it up finds it completed. Leaving the running list is also what lets the loop
            // end.
            due.state = TaskState.Completed;
            m_temporaryTasks.Add(due);
            m_inProgressTasks.Remove(due);
            SaveInProgressTasks();
            Bus.Publish(new TaskEvents.EventChangeState(due.id, TaskState.Completed));
        }
    }

    public void CloseTask(string taskID)
    {
        // Removal takes the very object Find returned, so closing an id that is both running and
        // completed drops the running timer and leaves the completed one. Unlike a start or a
        // completion, the event goes out before the save.
        if (Find(taskID) is { } timer && (m_inProgressTasks.Remove(timer) || m_temporaryTasks.Remove(timer)))
            Bus.Publish(new TaskEvents.EventChangeState(taskID, TaskState.Closed));
        SaveInProgressTasks();
    }

    public void SaveInProgressTasks()
    {
        var (running, completed) = (SavedJson.Write(m_inProgressTasks), SavedJson.Write(m_temporaryTasks));
        Preferences.SetString(_runningKey, running);
        Preferences.SetString(_completedKey, completed);
        Preferences.Save();
        OnSaved(running, completed);
    }

    protected virtual void OnSaved(string running, string completed) { }

    /// <summary>Takes each list from its stored text. One that is absent or unreadable stays as it is.</summary>
    /// <param name="onUnreadable">Is given the key and the text.</param>
    protected void ReplaceLists(
        Func<string, string?> textOf,
        string failureLine,
        Action<string, string?>? onUnreadable = null
    )
    {
        m_inProgressTasks = Read(_runningKey) ?? m_inProgressTasks;
        m_temporaryTasks = Read(_completedKey) ?? m_temporaryTasks;

        List<TaskTimer>? Read(string key)
        {
            var json = textOf(key);
            try
            {
                // OfType drops null entries, so the loops over the lists can read each timer's id.
                return SavedJson.Read<List<TaskTimer?>>(json ?? "")?.OfType<TaskTimer>().ToList();
            }
            catch (Exception failure) when (SavedJson.IsReadFailure(failure))
            {
                Log.Error(failureLine + json);
                // Runs before the list falls back to its present content, with the damaged text
                // still at hand to be set aside.
                onUnreadable?.Invoke(key, json);
                return null;
            }
        }
    }

    /// <summary>The running timer with that id, or else the last completed one.</summary>
    public TaskTimer? Find(string? id)
    {
        foreach (var timer in m_inProgressTasks)
            if (timer.id == id)
                return timer;
        for (var i = m_temporaryTasks.Count - 1; i >= 0; i--)
            if (m_temporaryTasks[i].id == id)
                return m_temporaryTasks[i];
        return null;
    }

    private TaskTimer? FindDue()
    {
        // Gives the first due timer in list order, not the one that ended earliest.
        foreach (var timer in m_inProgressTasks)
            if (timer.IsDueAt(RegisterCurrentTime()))
                return timer;
        return null;
    }
}
