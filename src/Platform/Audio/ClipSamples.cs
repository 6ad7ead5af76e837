namespace Corvale.Platform.Audio;

/// <summary>
/// A clip's samples in sixteen bits, interleaved, left first: kept, packed to the bit, or, for a sound too long to
/// keep, made again a stretch at a time whenever they are read.
/// </summary>
public sealed class ClipSamples
{
    /// <summary>
    /// A streamed sound is made as many frames at a time as a voice reads, on the stack: a sound laid from packed
    /// samples unpacks twice the start of each of their blocks that a stretch begins inside.
    /// </summary>
    private const int StretchFrames = ClipReader.BlockFrames;

    private readonly IStreamedSound? _stream;

    private ClipSamples(PackedSamples packed) => (Packed, Channels, Frames) = (packed, packed.Channels, packed.Frames);

    internal ClipSamples(IStreamedSound stream, int channels) =>
        (_stream, Channels, Frames) = (stream, channels, stream.Frames);

    /// <summary>Samples with 1 at full scale, kept in sixteen bits.</summary>
    public static ClipSamples Quantised(ReadOnlySpan<float> samples, int channels) =>
        new(PackedSamples.Pack(samples, channels));

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Every sample, for a clip that keeps them; null for a streamed one.</summary>
    internal PackedSamples? Packed { get; }

    /// <summary>Writes the samples of the frames from <paramref name="first"/> on, as many as the span holds.</summary>
    public void Read(int first, Span<short> samples)
    {
        if (_stream is null)
        {
            Packed!.Read(first, samples);
            return;
        }

        Span<float> stretch = stackalloc float[StretchFrames * Channels];
        for (var done = 0; done < samples.Length; done += stretch.Length)
        {
            var made = stretch[..Math.Min(stretch.Length, samples.Length - done)];
            _stream.Render(first + done / Channels, made);
            for (var i = 0; i < made.Length; i++)
                samples[done + i] = SoundClip.Quantise(made[i]);
        }
    }
}
