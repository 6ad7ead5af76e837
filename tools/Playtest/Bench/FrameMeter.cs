using System.Diagnostics;
using Corvale.Content;
using Corvale.Desktop.Windowing;

namespace Corvale.Playtest.Bench;

/// <summary>
/// Shows and times every frame that the player lets pass, from the window's events to the last pixel. What the player
/// does between frames is left out.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly Speakers _speakers = new() { IsPlaying = true };
    private readonly List<(double Whole, double Logic)> _frames = new(capacity: 20_000);
    private long _allocatedInFrames;

    public FrameMeter(Player player)
    {
        Window = player.Window ?? throw new PlaytestException("There is no window to measure.");
        player.Step = Step;
        Rehearsed = Rehearsal.Begin().ContinueWith(_ => Stopwatch.GetTimestamp(), TaskScheduler.Default);
    }

    /// <summary>When the sounds and clips that are made in the background were all made.</summary>
    public Task<long> Rehearsed { get; }

    public GameWindow Window { get; }

    /// <summary>Of so many frames, one is drawn.</summary>
    public int DrawsEvery { get; set; } = 1;

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public SceneFigures Measure(Action play)
    {
        var (collections, allocated) = (GC.CollectionCount(2), AllocatedByGame());
        Record(play);
        allocated = AllocatedByGame() - allocated;
        return new(
            Percentile(_frames.Select(frame => frame.Whole), 50),
            Percentile(_frames.Select(frame => frame.Whole), 99),
            Percentile(_frames.Select(frame => frame.Logic), 50),
            allocated / _frames.Count,
            GC.CollectionCount(2) - collections
        );
    }

    public double LongestFrame(Action play)
    {
        Record(play);
        return Percentile(_frames.Select(frame => frame.Whole), 100);
    }

    /// <summary>The median time of a frame that only clears and swaps.</summary>
    public double EmptyFrame() =>
        Percentile(
            Enumerable
                .Range(0, 200)
                .Select(_ =>
                {
                    var start = Stopwatch.GetTimestamp();
                    Window.DrawBlank();
                    Window.AwaitPicture();
                    return MillisecondsSince(start);
                }),
            50
        );

    public void Dispose() => _speakers.Dispose();

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1], 3);
    }

    // All other threads work for the game; this one does so only within a frame.
    private long AllocatedByGame() =>
        GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread() + _allocatedInFrames;

    private void Record(Action play)
    {
        _frames.Clear();
        play();
    }

    private void Step(float seconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        Window.PumpEvents();
        Engine.SetFocus(true);
        Engine.Step(seconds);
        var logic = MillisecondsSince(start);
        if (Clock.Frame % DrawsEvery == 0)
        {
            Window.Draw();
            Window.AwaitPicture();
        }

        var whole = MillisecondsSince(start);
        _allocatedInFrames += GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (_frames.Count < _frames.Capacity)
            _frames.Add((whole, logic));
    }
}
