using System.Globalization;

namespace Corvale.Game.Backend;

/// <summary>Where a timer stands. The numbers are saved.</summary>
public enum TaskState
{
    Started,
    InProgress,
    Closed,
    Completed,
    Removed,
}

/// <summary>The timer of one training, on the server clock.</summary>
public sealed class TaskTimer
{
    /// <summary>The key of the star who trains.</summary>
    public string id { get; set; } = "";

    /// <summary>In seconds.</summary>
    public int duration { get; set; }
    public TaskState state { get; set; }
    public DateTime start { get; set; }
    public DateTime final { get; set; }

    /// <summary>The <see cref="Attributes" /> value being trained.</summary>
    public int attribute { get; set; }

    public static TaskTimer New(string id) =>
        new()
        {
            id = id,
            start = Clock.LocalNow,
            final = Clock.LocalNow,
        };

    public DateTime GetCurrentTime() => GlobalTimer.TIME;

    public bool CheckIsCompleted() => IsDueAt(GetCurrentTime());

    public bool IsDueAt(DateTime now) => !TutorialController.FreezeTimer && state == TaskState.Started && final < now;

    /// <summary>One second more than the true rest, so that a running timer never shows zero.</summary>
    public string GetRemainingTime()
    {
        var showsWholeDuration = TutorialController.FreezeTimer || !GlobalTimer.UPDATED;
        var remaining = showsWholeDuration ? final - start : final - GetCurrentTime() + TimeSpan.FromSeconds(1);
        return remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    public override string ToString() => $"Task name {id} start {start} end {final}";
}
