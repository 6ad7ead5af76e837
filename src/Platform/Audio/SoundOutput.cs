namespace Corvale.Platform.Audio;

/// <summary>The final mix, which a sound device pulls from a thread of its own.</summary>
public static class SoundOutput
{
    public const int Channels = 2;

    private const float Ceiling = 0.97f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float RecoveryPerFrame = 5f / SoundClip.SampleRate;

    private static readonly Lock VoicesLock = new();
    private static readonly Dictionary<SoundSource, Voice> Started = [];
    private static readonly List<Voice> Playing = [];
    private static float _limit = 1;

    /// <summary>Writes the next interleaved stereo samples at <see cref="SoundClip.SampleRate"/>. One thread calls it.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        if (samples.Length < Channels)
            return;

        lock (VoicesLock)
        {
            foreach (var started in Started)
                Playing.Add(started.Value);
            Started.Clear();
        }

        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (!Playing[i].MixInto(samples))
                Playing.RemoveAt(i);
        }
        Limit(samples);
    }

    // A source has at most one voice waiting, so nothing piles up when no device pulls.
    internal static void Start(SoundSource source, Voice voice)
    {
        lock (VoicesLock)
            Started[source] = voice;
    }

    internal static void Withdraw(SoundSource source)
    {
        lock (VoicesLock)
            Started.Remove(source);
    }

    private static void Limit(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            _limit += (1 - _limit) * RecoveryPerFrame;
            if (peak * _limit > Ceiling)
                _limit = Ceiling / peak;
            samples[i] *= _limit;
            samples[i + 1] *= _limit;
        }
    }
}
