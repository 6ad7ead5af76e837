namespace Corvale.Trials.Backend.Legacy;

/// <summary>Timers that run on the device's clock and never leave the device.</summary>
public sealed class LocalTaskController() : StoredTaskController("INPROGRESSKEY", "TEMPORARY_KEY")
{
    public override void Initialize() { }

    public override DateTime RegisterCurrentTime() => Clock.LocalNow;

    public override void UpdateTask(string taskID, int duration) =>
        throw new NotImplementedException("A local timer cannot be given a new duration.");
}
