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
        var samples = Rough(frames * channels);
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
        Assert.Throws<ArgumentOutOfRangeException>(() => made.Read(frames - 1, new short[2 * channels]));
    }

    /// <summary>Silence, the widest swings, a ramp, a tone and noise in turn, so that stretches need every width.</summary>
    private static short[] Rough(int count)
    {
        var dice = new Random(7);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    (i / 150 % 5) switch
                    {
                        0 => (short)0,
                        1 => i % 2 == 0 ? short.MaxValue : short.MinValue,
                        2 => (short)(i * 37 % 20000),
                        3 => (short)(12000 * MathF.Sin(i * 0.05f)),
                        _ => (short)dice.Next(short.MinValue, short.MaxValue + 1),
                    }
                ),
        ];
    }
}
