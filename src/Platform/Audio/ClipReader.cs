namespace Corvale.Platform.Audio;

/// <summary>
/// How one voice reaches its clip's frames. Kept samples are unpacked in place, from where the voice read last. A
/// streamed clip is read through two blocks, made as playing reaches them, which between them hold the frames on both
/// sides of any point, also across the end of a block or of the loop. Only the audio thread reads.
/// </summary>
internal sealed class ClipReader(SoundClip clip)
{
    /// <summary>About a twentieth of a second.</summary>
    public const int BlockFrames = 2048;

    private readonly Block[] _blocks = clip.IsStreamed ? [new(clip.Channels), new(clip.Channels)] : [];
    private int _recent;
    private PackedSamples.Cursor _kept = new();

    /// <summary>A frame's left and right samples; a mono clip gives its one sample twice.</summary>
    public (short Left, short Right) Frame(ClipSamples samples, int frame)
    {
        if (samples.Packed is { } packed)
            return _kept.Frame(packed, frame);

        var channels = samples.Channels;
        var block = Find(samples, frame);
        var at = (frame - block.First) * channels;
        return (block.Samples[at], block.Samples[at + channels - 1]);
    }

    private Block Find(ClipSamples samples, int frame)
    {
        for (var i = 0; i < _blocks.Length; i++)
        {
            var block = _blocks[_recent ^ i];
            if (frame >= block.First && frame < block.First + block.Frames)
            {
                _recent ^= i;
                return block;
            }
        }

        // The block not used last is the one that playing has left behind.
        _recent ^= 1;
        var made = _blocks[_recent];
        made.First = frame / BlockFrames * BlockFrames;
        made.Frames = Math.Min(BlockFrames, samples.Frames - made.First);
        samples.Read(made.First, made.Samples.AsSpan(0, made.Frames * samples.Channels));
        return made;
    }

    private sealed class Block(int channels)
    {
        public readonly short[] Samples = new short[BlockFrames * channels];
        public int First;
        public int Frames;
    }
}
