namespace Corvale.Game.Analytics;

/// <summary>Lists the crash reports stored on the device, over whatever scene is loaded.</summary>
public sealed class Crashes : Component
{
    public required Label Heading { get; init; }

    public required Node Rows { get; init; }

    /// <summary>Makes a row from its caption and the actions of its buttons "Log" and "Remove".</summary>
    public required Func<string, Action, Action, Node> BuildRow { get; init; }

    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes();
        Heading.Text = "Crash reports:";
        foreach (var report in CrashReports.Store?.ReadAll() ?? [])
            AddRow(report);
    }

    private void AddRow(CrashReport report)
    {
        Node? row = null;
        row = Rows.Add(BuildRow($"Crash: {report.Time}", () => Log.Info(report.Text), Remove));

        void Remove()
        {
            CrashReports.Store?.Remove(report);
            row?.Destroy();
        }
    }
}
