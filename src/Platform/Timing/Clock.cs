// The one place that reads the device's clock; everything else asks this one.
#pragma warning disable RS0030

namespace Corvale.Platform.Timing;

/// <summary>Game time, which is counted in frames and can be slowed, and the device's own time, which runs regardless.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most that one frame counts for, so that a hitch does not skip the game ahead.</summary>
    public const float LongestFrame = 0.1f;

    private static float _frameDelta;
    private static double _time;
    private static double _realTime;
    private static double _fixedTime;
    private static long _startedAt = TimeProvider.System.GetTimestamp();

    /// <summary>The device's clock. A host that steps the game itself hands in its own.</summary>
    public static TimeProvider Source
    {
        get;
        set => (field, _startedAt) = (value, value.GetTimestamp());
    } = TimeProvider.System;

    /// <summary>How fast game time runs. A change counts from the next frame on.</summary>
    public static float TimeScale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Scaled seconds of this frame, or of this fixed step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Unscaled seconds of this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)_time;

    /// <summary>Unscaled seconds of all frames since the start; stands still while the game is frozen.</summary>
    public static float RealTime => (float)_realTime;

    /// <summary>Seconds since the start by the device's clock, time spent frozen included.</summary>
    public static float Uptime => (float)Source.GetElapsedTime(_startedAt).TotalSeconds;

    public static long Frame { get; private set; }

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = _frameDelta = RealDelta * TimeScale;
        _realTime += RealDelta;
        _time += Delta;
    }

    /// <summary>Begins the next fixed step of this frame, if one is due.</summary>
    internal static bool BeginFixedStep()
    {
        var isDue = _fixedTime + FixedDelta <= _time;
        if (isDue)
            _fixedTime += FixedDelta;
        Delta = isDue ? FixedDelta : _frameDelta;
        return isDue;
    }
}
