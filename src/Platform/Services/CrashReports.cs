namespace Corvale.Platform.Services;

public sealed record CrashReport(string Id, DateTime Time, string Text);

/// <summary>Keeps a report of each failure that has ended the game on this device.</summary>
public interface ICrashStore
{
    /// <summary>Oldest first.</summary>
    IReadOnlyList<CrashReport> ReadAll();

    void Remove(CrashReport report);
}

/// <summary>The crash store that the host has installed.</summary>
public static class CrashReports
{
    public static ICrashStore? Store { get; set; }
}
