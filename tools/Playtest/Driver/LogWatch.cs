using System.Collections.Concurrent;

namespace Corvale.Playtest;

/// <summary>Reads along in the game's log, and turns errors that nobody expected into a failure.</summary>
public sealed class LogWatch
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly ConcurrentQueue<LogEntry> _unchecked = new();
    private readonly List<string> _expected = [];

    public LogWatch() => Log.Written += OnWritten;

    public IEnumerable<string> Lines => _entries.Select(entry => entry.Message);

    /// <summary>From now on, errors that contain this text pass.</summary>
    public void Expect(string text) => _expected.Add(text);

    public void Forget() => _entries.Clear();

    public void ThrowOnErrors()
    {
        while (_unchecked.TryDequeue(out var entry))
            if (!IsExpected(entry))
                throw new PlaytestException($"The game logged an error: {entry.Message}", entry.Exception);
    }

    private bool IsExpected(LogEntry entry) => _expected.Exists(entry.Message.Contains);

    private void OnWritten(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            _unchecked.Enqueue(entry);
    }
}
