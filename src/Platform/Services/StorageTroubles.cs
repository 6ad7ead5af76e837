using System.Collections.Concurrent;

namespace Corvale.Platform.Services;

public enum StorageTrouble
{
    /// <summary>Saved data could not be read. It was kept aside, and the game went on without it.</summary>
    DamagedDataSetAside,

    /// <summary>The saved data was another program's, or a newer version's. It was kept aside, and the game began anew.</summary>
    OtherDataSetAside,

    /// <summary>The disk refused a write.</summary>
    WriteFailed,
}

/// <summary>Storage troubles that wait to be told to the player, each kind once a run. Safe on any thread.</summary>
public static class StorageTroubles
{
    private static readonly ConcurrentDictionary<StorageTrouble, bool> Reported = new();
    private static readonly ConcurrentQueue<StorageTrouble> Untold = new();

    public static void Report(StorageTrouble trouble)
    {
        if (Reported.TryAdd(trouble, true))
            Untold.Enqueue(trouble);
    }

    public static bool TryTake(out StorageTrouble trouble) => Untold.TryDequeue(out trouble);

    /// <summary>Asks the stores to write again what the disk refused. Raised on the main thread.</summary>
    public static event Action? Retry;

    /// <summary>The player has been told, and may have made room: what the disk refused is tried again.</summary>
    public static void TryAgain() => Retry?.Invoke();
}
