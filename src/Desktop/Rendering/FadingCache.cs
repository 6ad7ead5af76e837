using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// Keeps things while they are asked for, and disposes of them once they have not been for some frames. The cache
/// looks for those every so many frames, by default as many as it keeps them, so that a thing goes between one and
/// two such spans after its last use; one that looks every frame lets each go as soon as its span is over.
/// </summary>
internal sealed class FadingCache<TKey, TValue>(int framesKept, int framesBetweenLooks = 0) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private readonly int _framesBetweenLooks = framesBetweenLooks > 0 ? framesBetweenLooks : framesKept;
    private long _frame;

    public Dictionary<TKey, (TValue Value, long LastUsed)>.KeyCollection Keys => _entries.Keys;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        if (value is not null)
            entry.LastUsed = _frame;
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, (value, _frame));
        return value;
    }

    /// <summary>Hands over the thing kept for the key, if there is one, and keeps it no longer.</summary>
    public bool TryTake(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        value = _entries.Remove(key, out var entry) ? entry.Value : null;
        return value is not null;
    }

    /// <summary>Disposes at once of the thing kept for the key, if there is one.</summary>
    public void LetGo(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void EndFrame()
    {
        var last = _frame++;
        if (_frame % _framesBetweenLooks == 0)
            LetGoIdle(last - framesKept + 1);
    }

    /// <summary>Disposes at once of all that the last frame did not ask for.</summary>
    public void LetGoUnused() => LetGoIdle(_frame - 1);

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    private void LetGoIdle(long usedSince)
    {
        foreach (var (key, entry) in _entries)
            if (entry.LastUsed < usedSince && _entries.Remove(key))
                entry.Value.Dispose();
    }
}
