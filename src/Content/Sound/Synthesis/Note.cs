namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// A voice kept in two pieces: its first <see cref="Shared"/> samples are those of <see cref="Start"/>, which other
/// voices may begin with too, and the rest are <see cref="End"/>. A piece holds floats, or, in a note packed to keep,
/// sixteen bits each that stand for so many times its scale. A plain voice is all start.
/// </summary>
internal readonly record struct Note(Array Start, int Shared, Array End, float StartScale = 1, float EndScale = 1)
{
    public static implicit operator Note(float[] voice) => new(voice, voice.Length, Array.Empty<float>());

    /// <summary>
    /// A voice in sixteen bits, scaled to its loudest sample: each sample is within half a 65534th of that of where it
    /// was.
    /// </summary>
    public static Note Packed(ReadOnlySpan<float> voice)
    {
        var (samples, scale) = Pack(voice);
        return new(samples, samples.Length, Array.Empty<short>(), scale);
    }

    /// <summary>
    /// Packs a voice that begins as a packed note does: it keeps only the end from the first sample on that the note's
    /// start does not already hold to within half a step of its scale. A sample beyond the start's loudest is never
    /// held by it.
    /// </summary>
    public static Note PackedAfter(Note note, ReadOnlySpan<float> voice)
    {
        var start = (short[])note.Start;
        var shared = 0;
        while (shared < Math.Min(note.Shared, voice.Length) && Steps(voice[shared], note.StartScale) == start[shared])
            shared++;
        var (end, scale) = Pack(voice[shared..]);
        return new(start, shared, end, note.StartScale, scale);
    }

    private static (short[] Samples, float Scale) Pack(ReadOnlySpan<float> voice)
    {
        var loudest = 0f;
        foreach (var sample in voice)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var scale = loudest > 0 ? loudest / short.MaxValue : 1;
        var samples = new short[voice.Length];
        for (var i = 0; i < voice.Length; i++)
            samples[i] = Quantise(voice[i], scale);
        return (samples, scale);
    }

    private static float Steps(float sample, float scale) => MathF.Round(sample / scale);

    private static short Quantise(float sample, float scale) => short.CreateSaturating(Steps(sample, scale));
}
