namespace Corvale.Game.Backend;

/// <summary>Keeps timers by id, and says on the bus when they start, complete and close.</summary>
public interface ITaskController
{
    void Initialize();

    /// <summary>Does nothing while a timer with that id is running.</summary>
    void StartTask(string taskId, int duration, int attribute);

    /// <summary>Answers at once with the live record, or with none.</summary>
    void GetTask(string taskID, Action<TaskTimer?>? callback);

    /// <summary>Gives a timer a new duration, counted from its start.</summary>
    void UpdateTask(string taskID, int duration);

    /// <summary>Completes the timers whose time has come.</summary>
    void UpdateTasks();

    void CloseTask(string taskID);

    DateTime RegisterCurrentTime();

    DateTime RegisterFinalTime(float seconds);
}
