/*
 * Checks when a FadingCache disposes of what it holds: after enough frames unasked for, on
 * LetGoUnused, or with the cache itself. Time passes only through EndFrame, so the tests count
 * frames exactly.
 */
using Corvale.Desktop.Rendering;

namespace Corvale.Tests;

public sealed class FadingCacheTests
{
    private const int FramesKept = 10;

    /// <summary>
    /// The idle thing is last asked for in the fifth frame, so with a look each frame it goes after
    /// 5 + 10 = 15. The 20 fits looks ten frames apart: at the tenth it has been idle for only
    /// five.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(0, 20)]
    public void An_idle_thing_goes_once_it_has_gone_unasked_for_a_span(int framesBetweenLooks, int framesUntilGone)
    {
        using var cache = new FadingCache<string, Thing>(FramesKept, framesBetweenLooks);
        var (idle, busy) = (cache.Add("idle", new()), cache.Add("busy", new()));

        var frames = 0;
        while (idle.Disposals == 0 && frames < 5 * FramesKept)
        {
            if (frames < 5)
                Assert.True(cache.TryGet("idle", out _));
            Assert.True(cache.TryGet("busy", out _));
            cache.EndFrame();
            frames++;
        }

        Assert.Equal(framesUntilGone, frames);
        Assert.Equal(1, idle.Disposals);
        Assert.False(cache.TryGet("idle", out _));
        Assert.Equal(0, busy.Disposals);
    }

    [Fact]
    public void Letting_go_keeps_only_what_the_last_frame_or_this_one_asked_for()
    {
        var cache = new FadingCache<string, Thing>(FramesKept, framesBetweenLooks: 1);
        var (older, last) = (cache.Add("older", new()), cache.Add("last", new()));
        cache.EndFrame();
        cache.TryGet("last", out _);
        cache.EndFrame();
        // Adding counts as asking, so this one survives though nothing has fetched it.
        var current = cache.Add("current", new());

        cache.LetGoUnused();
        Assert.Equal((1, 0, 0), (older.Disposals, last.Disposals, current.Disposals));
        Assert.False(cache.TryGet("older", out _));
        Assert.True(cache.TryGet("last", out _));

        cache.Dispose();
        Assert.Equal((1, 1, 1), (older.Disposals, last.Disposals, current.Disposals));
    }

    private sealed class Thing : IDisposable
    {
        /// <summary>
        /// A count rather than a flag, so that a second disposal shows too.
        /// </summary>
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }
}
