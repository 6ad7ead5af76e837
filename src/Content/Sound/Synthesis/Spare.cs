namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// A buffer of floats that sounds made one after another take in turn. The kept sounds are each made once, in a few
/// seconds, into buffers of up to five megabytes: were each to have its own, they would lie dead on the collector's
/// heap for large objects, which only a full collection clears. It is held only weakly between sounds, so that once
/// every sound is made, such a collection takes it.
/// </summary>
internal sealed class Spare
{
    private readonly Lock _lock = new();
    private readonly WeakReference<float[]?> _spare = new(null);

    /// <summary>
    /// A buffer of at least the given length, not cleared: the spare when it is free and long enough, else a new one.
    /// </summary>
    public float[] Take(int length)
    {
        lock (_lock)
        {
            if (_spare.TryGetTarget(out var spare) && spare.Length >= length)
            {
                _spare.SetTarget(null);
                return spare;
            }
        }
        return length == 0 ? [] : new float[length];
    }

    /// <summary>Gives a buffer back, to be the spare if it is longer than the one there is.</summary>
    public void Return(float[] buffer)
    {
        lock (_lock)
        {
            if (!_spare.TryGetTarget(out var spare) || spare.Length < buffer.Length)
                _spare.SetTarget(buffer);
        }
    }
}
