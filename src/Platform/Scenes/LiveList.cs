namespace Corvale.Platform.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what has been removed and leaves what has been
/// added to the next one. Engine systems keep their enabled components in one. Walking allocates nothing.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _positions = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _positions.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (_positions.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_positions.Remove(item, out var position))
            _slots[position] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= 2 * Count)
            return;

        var next = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is not { } item)
                continue;
            _positions[item] = next;
            _slots[next++] = item;
        }
        _slots.RemoveRange(next, _slots.Count - next);
    }

    public struct Walk : IDisposable
    {
        private readonly LiveList<T> _list;
        private readonly int _end;
        private int _position = -1;

        internal Walk(LiveList<T> list)
        {
            _list = list;
            _end = list._slots.Count;
            list._walks++;
        }

        public readonly T Current => _list._slots[_position] ?? throw new InvalidOperationException();

        public bool MoveNext()
        {
            while (++_position < _end)
                if (_list._slots[_position] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => _list._walks--;
    }
}
