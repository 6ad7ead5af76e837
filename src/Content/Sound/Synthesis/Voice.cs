namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// A voice before it is sampled: how long it lasts, and the signal that makes it. It is sampled where it is laid on or
/// packed, into a buffer that the next voice is sampled into as well. A sound is made of as many as two hundred voices,
/// some of them seconds long: in samples of their own, each dropped as soon as it is laid on, they would pile up on the
/// collector's heap for large objects, which only a full collection clears. Its signal runs once, so a voice is
/// sampled once.
/// </summary>
internal sealed class Voice(float seconds, Signal signal)
{
    private Signal? _signal = signal;

    public int Length { get; } = (int)(seconds * Tape.Rate);

    /// <summary>The voice in samples of its own.</summary>
    public float[] Sample()
    {
        float[] samples = [];
        SampleInto(ref samples);
        return samples;
    }

    /// <summary>
    /// Samples the voice into the start of a buffer, replaced first by one of the voice's length if it is shorter,
    /// easing its first and last instants so that it never clicks.
    /// </summary>
    public Span<float> SampleInto(ref float[] buffer)
    {
        const float Attack = 0.0008f * Tape.Rate;
        const float Release = 0.012f * Tape.Rate;
        var signal = _signal ?? throw new InvalidOperationException("A voice is sampled once: its signal has run.");
        _signal = null;
        if (buffer.Length < Length)
            buffer = new float[Length];

        var samples = buffer.AsSpan(0, Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal(i * Wave.Tick) * MathF.Min(1, MathF.Min(i / Attack, (samples.Length - i) / Release));
        return samples;
    }
}
