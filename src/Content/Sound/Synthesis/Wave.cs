namespace Corvale.Content.Sound.Synthesis;

/// <summary>A value for each moment of a voice, by the seconds since it began. Called once a sample, in order.</summary>
internal delegate float Signal(float time);

/// <summary>The oscillators, filters and envelopes that every sound is made of.</summary>
internal static class Wave
{
    /// <summary>The seconds between samples.</summary>
    public const float Tick = 1f / Tape.Rate;

    /// <summary>The frequency of a note in semitones, where 69 is the A above middle C.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Sine(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>A sine whose pitch may move.</summary>
    public static Signal Glide(Signal hertz)
    {
        var phase = 0f;
        return time => MathF.Sin(MathF.Tau * (phase = (phase + hertz(time) * Tick) % 1));
    }

    /// <summary>A sawtooth whose drop is rounded off, which keeps it from aliasing.</summary>
    public static Signal Saw(Signal hertz)
    {
        var phase = 0f;
        return time =>
        {
            var step = hertz(time) * Tick;
            phase = (phase + step) % 1;
            var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
            return 2 * phase - 1 + after * after - before * before;
        };
    }

    public static Signal Noise(int seed)
    {
        var dice = new Dice(seed);
        return _ => dice.Range(-1f, 1f);
    }

    public static Signal LowPass(this Signal input, Signal cutoff) =>
        Filter(input, cutoff, sharpness: 0.8f, band: false);

    public static Signal BandPass(this Signal input, Signal centre, float sharpness) =>
        Filter(input, centre, sharpness, band: true);

    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Rises to 1 at <paramref name="top"/> and is back at 0 at <paramref name="end"/>.</summary>
    public static float Swell(float time, float top, float end) =>
        Maths.SmoothFraction(0, top, time) * Maths.SmoothFraction(end, top, time);

    private static Signal Filter(Signal input, Signal hertz, float sharpness, bool band)
    {
        var (first, second) = (0f, 0f);
        return time =>
        {
            var g = MathF.Tan(MathF.PI * hertz(time) * Tick);
            var middle = (first + g * (input(time) - second)) / (1 + g * (g + 1 / sharpness));
            var low = second + g * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            return band ? middle / sharpness : low;
        };
    }
}
