/*
 * Stores each failure as a text file and keeps the newest twenty. The constructor subscribes to
 * the process-wide event for unhandled exceptions, which leads through OnUnhandled to Add; Dispose
 * must unsubscribe, or the event would keep this object alive and writing. ReadAll, Add and Remove
 * share the sorted listing from Files.
 */
namespace Corvale.Services.Storage;

/// <summary>Crash reports as text files. While it is open, it writes one for a failure that nobody handles.</summary>
public sealed class CrashFolder : ICrashStore, IDisposable
{
    private const int MostReports = 20;

    private readonly DirectoryInfo _folder;

    public CrashFolder(string dataFolder)
    {
        _folder = new(Path.Combine(dataFolder, "crashes"));
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public IReadOnlyList<CrashReport> ReadAll() =>
        [.. Files().Select(file => new CrashReport(file.Name, file.LastWriteTime, File.ReadAllText(file.FullName)))];

    public void Add(Exception failure)
    {
        _folder.Create();
        // The UTC time in front makes name order the order of age; the GUID separates failures
        // within one second.
        var name = FormattableString.Invariant($"{Clock.UtcNow:yyyyMMdd-HHmmss}-{Guid.NewGuid():N}.txt");
        File.WriteAllText(Path.Combine(_folder.FullName, name), failure.ToString());
        // With 21 reports, the oldest one goes.
        foreach (var old in Files().SkipLast(MostReports))
            old.Delete();
    }

    public void Remove(CrashReport report) => Files().FirstOrDefault(file => file.Name == report.Id)?.Delete();

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    private IEnumerable<FileInfo> Files() =>
        Directory.Exists(_folder.FullName)
            ? _folder.GetFiles("*.txt").OrderBy(file => file.Name, StringComparer.Ordinal)
            : [];

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs death)
    {
        if (death.ExceptionObject is Exception failure)
            Log.Guard(failure, Add);
    }
}
