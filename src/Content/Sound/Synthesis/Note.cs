namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// A voice kept in two pieces: its first <see cref="Shared"/> samples are those of <see cref="Start"/>, which other
/// voices may begin with too, and the rest are <see cref="End"/>. A piece holds floats, or, in a note packed to keep,
/// whole steps of its scale in sixteen bits, packed. A plain voice is all start.
/// </summary>
internal readonly record struct Note(Piece Start, int Shared, Piece End, float StartScale = 1, float EndScale = 1)
{
    public static implicit operator Note(float[] voice) => new(voice, voice.Length, default);

    /// <summary>
    /// A voice in sixteen bits, scaled to its loudest sample: each sample is within half a 65534th of that of where it
    /// was.
    /// </summary>
    public static Note Packed(ReadOnlySpan<float> voice)
    {
        var (samples, scale) = Pack(voice);
        return new(samples, samples.Frames, default, scale);
    }

    /// <summary>
    /// Packs a voice that begins as a packed note does: it keeps only the end from the first sample on that the note's
    /// start does not already hold to within half a step of its scale. A sample beyond the start's loudest is never
    /// held by it.
    /// </summary>
    public static Note PackedAfter(Note note, ReadOnlySpan<float> voice)
    {
        var start = note.Start.Packed!;
        var held = Math.Min(note.Shared, voice.Length);
        Span<short> block = stackalloc short[PackedSamples.BlockFrames];
        var shared = 0;
        for (var first = 0; shared == first && first < held; first += block.Length)
        {
            var steps = block[..Math.Min(block.Length, held - first)];
            start.Read(first, steps);
            while (shared < first + steps.Length && Steps(voice[shared], note.StartScale) == steps[shared - first])
                shared++;
        }
        var (end, scale) = Pack(voice[shared..]);
        return new(start, shared, end, note.StartScale, scale);
    }

    private static (PackedSamples Samples, float Scale) Pack(ReadOnlySpan<float> voice)
    {
        var loudest = 0f;
        foreach (var sample in voice)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var scale = loudest > 0 ? loudest / short.MaxValue : 1;
        return (PackedSamples.Pack(voice, channels: 1, step: scale), scale);
    }

    /// <summary>How many steps of the scale a sample is, as packing makes it before it clamps.</summary>
    private static float Steps(float sample, float scale) => MathF.Round(sample / scale);
}
