using System.Collections.Concurrent;

namespace Corvale.Platform.Timing;

/// <summary>The one way from another thread into the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs the action at the start of a later frame, in the order of posting.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }
}
