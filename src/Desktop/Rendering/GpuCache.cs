/*
 * Uploads a copy when a source is first indexed and marks it as used. Each sweep in EndFrame takes
 * the marks off and disposes of the copies left without one since the sweep before, so an idle
 * copy lasts between 7200 and 14,400 frames.
 */
namespace Corvale.Desktop.Rendering;

/// <summary>Keeps the driver's copy of each mesh or texture for as long as it is drawn now and then.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 7200;

    private readonly Dictionary<TSource, (TCopy Copy, bool IsInUse)> _copies = [];
    private int _frames;

    public TCopy this[TSource source]
    {
        get
        {
            var isKnown = _copies.TryGetValue(source, out var entry);
            // A missing source leaves a default entry, whose flag is false, so one test catches
            // both new sources and unmarked copies.
            if (!entry.IsInUse)
                _copies[source] = entry = (isKnown ? entry.Copy : upload(source), true);
            return entry.Copy;
        }
    }

    public bool Holds(TSource source) => _copies.ContainsKey(source);

    public void EndFrame()
    {
        if (++_frames % FramesPerSweep != 0)
            return;

        foreach (var (source, entry) in _copies.ToArray())
        {
            if (entry.IsInUse)
            {
                _copies[source] = (entry.Copy, false);
                continue;
            }
            entry.Copy.Dispose();
            _copies.Remove(source);
        }
    }
}
