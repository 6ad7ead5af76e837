/*
 * Plays one sound twice, once kept whole and once rendered in stretches as it is needed, and
 * demands identical output with no allocation while it plays. Both forms take their samples from
 * Sample, which depends on the index alone, so any difference comes from the playing. Record does
 * one run and returns what was heard and what was allocated.
 */
namespace Corvale.Tests;

public sealed class StreamedClipTests
{
    private const int Frames = 5000;
    private const int FillSamples = 512;

    [Theory]
    [InlineData(1.37f, true)]
    [InlineData(0.61f, true)]
    [InlineData(1.37f, false)]
    public void A_streamed_clip_plays_as_the_same_clip_kept_across_its_blocks_and_its_end(float pitch, bool loop)
    {
        var kept = Record(streamed: false, pitch, loop);
        var streamed = Record(streamed: true, pitch, loop);

        Assert.Equal(kept.Samples, streamed.Samples);
        Assert.Equal((0L, 0L), (kept.Allocated, streamed.Allocated));
    }

    /// <summary>What the sound device is given over one to three lengths of the clip, a small block at a time.</summary>
    private static (float[] Samples, long Allocated) Record(bool streamed, float pitch, bool loop)
    {
        var (samples, allocated) = (new float[40 * FillSamples], 0L);
        Rig.Run(_ =>
        {
            var seconds = Frames / (float)SoundClip.SampleRate;
            var clip = streamed
                ? SoundClip.Streamed("Streamed", seconds, () => new Streamed(), stereo: true)
                : new SoundClip("Kept", seconds, () => Wave(0, Frames), stereo: true);
            clip.Samples.Wait();
            var source = Stage
                .Add("Source")
                .Add(
                    new SoundSource
                    {
                        Clip = clip,
                        Loop = loop,
                        Pitch = pitch,
                    }
                );
            source.Play();
            // The first block is filled before the count starts, so what is allocated once at the
            // start of playing is left out. The count covers this thread only.
            SoundOutput.Fill(samples.AsSpan(0, FillSamples));

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var at = FillSamples; at < samples.Length; at += FillSamples)
                SoundOutput.Fill(samples.AsSpan(at, FillSamples));
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        return (samples, allocated);
    }

    /// <summary>
    /// Samples alternate left and right, so frame n holds indices 2n and 2n + 1, and an even index
    /// is the left side.
    /// </summary>
    private static float[] Wave(int first, int frames) => [.. Enumerable.Range(2 * first, 2 * frames).Select(Sample)];

    /// <summary>A different tone on each side, and a rasp now and then, so that a kept clip needs all its bits there.</summary>
    private static float Sample(int index) =>
        0.4f * MathF.Sin(index * (index % 2 == 0 ? 0.0037f : 0.011f)) + (index / 700 % 3 == 0 ? Rasp(index) : 0);

    /// <summary>
    /// The product of an int and a uint is a long, so it does not overflow here. The result lies
    /// between -0.25 and 0.25, which keeps the sum with the tone below full scale.
    /// </summary>
    private static float Rasp(int index) => 0.5f * ((index * 2654435761u >> 16) % 1000 / 1000f - 0.5f);

    private sealed class Streamed : IStreamedSound
    {
        /// <summary>
        /// The class name is needed: plain Frames would mean this property and call itself without
        /// end.
        /// </summary>
        public int Frames => StreamedClipTests.Frames;

        /// <summary>
        /// The first frame may be any, and the length of the span says how many samples to make,
        /// two for each frame.
        /// </summary>
        public void Render(int first, Span<float> samples)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = Sample(2 * first + i);
        }
    }
}
