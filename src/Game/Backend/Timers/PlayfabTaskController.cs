namespace Corvale.Game.Backend;

/// <summary>Timers on the server clock, mirrored to the backend, whose copy wins at start-up.</summary>
public sealed class PlayfabTaskController() : StoredTaskController(INPROGRESS_KEY, TEMPORARY_KEY)
{
    public const string INPROGRESS_KEY = "InProgressTrainings";
    public const string TEMPORARY_KEY = "ClosedTrainings";

    private bool m_initialized;

    public override void Initialize() => NetworkController.LoadPlayerData([INPROGRESS_KEY, TEMPORARY_KEY], stored =>
        {
            ReplaceLists(stored.GetValueOrDefault, "Fail to parse data from server ", SetAside);
            m_initialized = true;
        });

    public override DateTime RegisterCurrentTime() => GlobalTimer.TIME;

    public override void UpdateTasks()
    {
        if (m_initialized || GlobalTimer.UPDATED)
            base.UpdateTasks();
    }

    protected override void OnSaved(string running, string completed) =>
        NetworkController.SavePlayerData(new() { [INPROGRESS_KEY] = running, [TEMPORARY_KEY] = completed });

    /// <summary>Moves a damaged list to a key of its own, where the next change of a timer does not overwrite it.</summary>
    private static void SetAside(string key, string? damaged)
    {
        StorageTroubles.Report(StorageTrouble.DamagedDataSetAside);
        NetworkController.SavePlayerData(new() { [$"{key}.damaged.{Clock.UtcNow.Ticks}"] = damaged, [key] = null });
    }
}
