namespace Corvale.Tests;

public sealed class KeptClipTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1801, false)]
    [InlineData(257, true)]
    [InlineData(1800, true)]
    public async Task A_kept_clip_gives_back_every_sample_to_the_bit_however_it_is_read(int frames, bool stereo)
    {
        var channels = stereo ? 2 : 1;
        var samples = Rough(frames, channels);
        var clip = new SoundClip(
            "Kept",
            frames / (float)SoundClip.SampleRate,
            () => Array.ConvertAll(samples, sample => sample / SoundClip.FullScale),
            stereo
        );
        var made = await clip.Samples;

        var inStretches = new short[samples.Length];
        for (var first = 0; first < frames; first += 3)
            made.Read(first, inStretches.AsSpan(first * channels, Math.Min(3, frames - first) * channels));
        var backwards = new short[samples.Length];
        for (var frame = frames - 1; frame >= 0; frame--)
            made.Read(frame, backwards.AsSpan(frame * channels, channels));

        Assert.Equal(frames, made.Frames);
        Assert.Equal(samples, inStretches);
        Assert.Equal(samples, backwards);
        made.Read(frames / 2, []); // from inside a block, no frame at all
        Assert.Throws<ArgumentOutOfRangeException>(() => made.Read(frames - 1, new short[2 * channels]));
    }

    /// <summary>
    /// Silence, the widest swings, a slow walk, a tone and noise in turn, each as long as a packed block, the right side
    /// one turn ahead of the left, so that blocks take every guess and need from none to all sixteen bits.
    /// </summary>
    private static short[] Rough(int frames, int channels)
    {
        const int BlockFrames = 256;
        var (dice, walk) = (new Random(7), 0);
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = i / channels;
            walk = Math.Clamp(walk + dice.Next(-20, 21), -30000, 30000);
            samples[i] = ((frame / BlockFrames + i % channels) % 5) switch
            {
                0 => 0,
                1 => frame % 2 == 0 ? short.MaxValue : short.MinValue,
                2 => (short)walk,
                3 => (short)(12000 * MathF.Sin(frame * 0.05f)),
                _ => (short)dice.Next(short.MinValue, short.MaxValue + 1),
            };
        }
        return samples;
    }
}
