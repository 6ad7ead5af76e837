/*
 * Subscribes to Log.Written from construction to Dispose and hands each entry to a RollingFile,
 * which builds and writes the line on the worker.
 */
namespace Corvale.Services.Storage;

/// <summary>Copies the game's log into the data folder.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly RollingFile _file;

    public LogFile(string folder, Worker worker)
    {
        _file = new RollingFile(Path.Combine(folder, "logs", "corvale.log"), worker);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        // Taken now, because the lambda below runs later, on the worker.
        var time = Clock.UtcNow;
        _file.Append(() => $"{time:O} {entry.Level, -7} {entry.Exception?.ToString() ?? entry.Message}");
    }
}
