using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvale.Desktop.Rendering;

/// <summary>Keeps things while they are asked for, and disposes of them some frames after the last time.</summary>
internal sealed class FadingCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool IsUsed)> _entries = [];
    private int _frames;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        if (value is not null)
            entry.IsUsed = true;
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, (value, true));
        return value;
    }

    public void EndFrame()
    {
        if (++_frames % framesKept != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            if (entry.IsUsed)
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).IsUsed = false;
            else if (_entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
