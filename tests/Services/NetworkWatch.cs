using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Corvale.Tests;

/// <summary>Hears from the runtime of each request, name lookup and connection that the work in hand begins.</summary>
public sealed class NetworkWatch : EventListener
{
    // Other tests use the loopback at the same time. This follows the threads and tasks that one test starts.
    private readonly AsyncLocal<bool> _isWatched = new() { Value = true };

    public ConcurrentQueue<string?> Attempts { get; } = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Http" or "System.Net.NameResolution" or "System.Net.Sockets")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs happened)
    {
        if (_isWatched.Value && happened.Opcode == EventOpcode.Start)
            Attempts.Enqueue(happened.EventName);
    }
}
