namespace Corvale.Game.Backend;

/// <summary>News of the training timers.</summary>
public static class TaskEvents
{
    /// <summary>A timer was started, has completed, or was closed.</summary>
    public sealed class EventChangeState(string taskID, TaskState state) : EventBase
    {
        public string TaskID { get; } = taskID;
        public TaskState State { get; } = state;
    }

    public sealed class EventStartState(string id, int duration) : EventBase
    {
        public string ID { get; } = id;
        public int Duration { get; } = duration;
    }
}
