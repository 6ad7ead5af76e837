/*
 * Gives the game one entry to the training timers, forwarding calls to PlayfabTaskController and
 * driving it each late frame. After the first frame it survives scene changes, waits for the
 * player's id and then loads the backend's copy.
 */
namespace Corvale.Game.Backend;

/// <summary>The training timers, one for each star who trains.</summary>
public sealed class TasksController : SingletonBehaviour<TasksController>
{
    /// <summary>
    /// Its construction already reads the preferences, so timers can be found before login.
    /// </summary>
    private readonly PlayfabTaskController m_taskController = new();

    public void Initialize() => m_taskController.Initialize();

    public void StarTask(string id, int duration, int attribute) => m_taskController.StartTask(id, duration, attribute);

    /// <inheritdoc cref="ITaskController.GetTask" />
    public void GetTaskProgress(string id, Action<TaskTimer?>? callback) => m_taskController.GetTask(id, callback);

    public TaskTimer? FindTask(string? id) => m_taskController.Find(id);

    public void UpdateTask(string taskID, int duration) => m_taskController.UpdateTask(taskID, duration);

    public void CloseTask(string id) => m_taskController.CloseTask(id);

    /// <summary>Stores the timers; for a caller that has changed a live record.</summary>
    public void SaveTasks() => m_taskController.SaveInProgressTasks();

    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes();
        Run(InitializeAfterLogin());
    }

    /// <summary>
    /// PlayfabTaskController ignores these calls until its lists have loaded or GlobalTimer.UPDATED
    /// is set.
    /// </summary>
    protected override void OnLateFrame() => m_taskController.UpdateTasks();

    private IEnumerable<Wait> InitializeAfterLogin()
    {
        while (PlayfabNetworkService.PlayFabID.Length == 0)
            yield return Wait.Frame;
        Initialize();
    }
}
