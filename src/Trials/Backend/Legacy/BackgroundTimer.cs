/*
 * Keeps each timer as JSON in the preferences under its task name, and a list of those names under
 * a key of its own. Store and RemoveTask change both, the entry first and then the list through
 * ChangeRunningIds. A timer counts as running while its entry can be read and has an id, however
 * long ago it started.
 */
namespace Corvale.Trials.Backend.Legacy;

/// <summary>Named timers in the preferences. They remember that they run, but no longer count down.</summary>
public static class BackgroundTimer
{
    /// <summary>
    /// Shares the preferences with the task names, so no task may be called this.
    /// </summary>
    private const string RunningIdsKey = "RunningTasksIds";

    public static void StartNewTimer(int duration, string taskName) =>
        Store(
            taskName,
            new TaskTimer
            {
                id = taskName,
                duration = duration,
                start = Clock.LocalNow,
            }
        );

    public static bool AlreadyRunning(string taskName) => !string.IsNullOrEmpty(Read(taskName)?.id);

    /// <summary>
    /// SpanOf raises the -1 to zero, so a running timer is shown as 00:00 or 00:00:00.
    /// </summary>
    public static int GetRemainingTime(string taskName) => -1;

    public static string GetFormatedRemainingAttributeTime(string taskName) =>
        AlreadyRunning(taskName) ? SecondstToFormattedTime(GetRemainingTime(taskName)) : "";

    public static string GetFormatedRemainingEventTime(string taskName) =>
        AlreadyRunning(taskName) ? $@"{SpanOf(GetRemainingTime(taskName)):hh\:mm\:ss}" : "";

    /// <summary>
    /// 75 seconds give 01:15, and a negative number gives 00:00.
    /// </summary>
    public static string SecondstToFormattedTime(float seconds) => $@"{SpanOf(seconds):mm\:ss}";

    public static void RemoveTask(string taskName)
    {
        Preferences.Delete(taskName);
        ChangeRunningIds(ids => ids.Remove(taskName));
    }

    public static void UpdateTimer(int incrementDuration, string taskName)
    {
        if (Read(taskName) is not { } timer)
            return;

        Log.Info("Task before update: " + timer);
        Log.Info("Update task success: " + timer);
        Store(taskName, timer);
    }

    private static TimeSpan SpanOf(float seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds));

    private static TaskTimer? Read(string taskName) =>
        SavedJson.TryRead(Preferences.GetString(taskName), out TaskTimer? timer) ? timer : null;

    private static void Store(string taskName, TaskTimer timer)
    {
        Preferences.SetString(taskName, SavedJson.Write(timer));
        ChangeRunningIds(ids => ids.Add(taskName));
    }

    private static void ChangeRunningIds(Action<List<string>> change)
    {
        // A missing or unreadable list starts again as an empty one.
        var ids = SavedJson.TryRead(Preferences.GetString(RunningIdsKey), out List<string>? stored) ? stored : [];
        change(ids);
        Preferences.SetString(RunningIdsKey, SavedJson.Write(ids));
        // Also saves the timer entry that the caller has just set or deleted.
        Preferences.Save();
    }
}
