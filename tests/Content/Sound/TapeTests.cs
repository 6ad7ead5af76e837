using Corvale.Content.Sound;
using Corvale.Content.Sound.Synthesis;

namespace Corvale.Tests;

public class TapeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_long_loop_made_a_stretch_at_a_time_sounds_to_the_bit_as_it_would_kept(bool stereo)
    {
        // The whole band on a loop of a few seconds, so that voices and echoes run over its end again and again.
        const float Seconds = 4.7f;
        void Play(Tape tape) => new Band(tape).Drums().Bass().Chords().Lead();
        var kept = await Tape.Loop("Kept", Seconds, 0.5f, Play, stereo).Samples;
        var streamed = await Tape.LongLoop("Streamed", Seconds, 0.5f, Play, stereo).Samples;

        var expected = new short[kept.Frames * kept.Channels];
        kept.Read(0, expected);
        var heard = new short[expected.Length];
        const int Stretch = 3001;
        for (var first = 0; first < streamed.Frames; first += Stretch)
        {
            var frames = Math.Min(Stretch, streamed.Frames - first);
            streamed.Read(first, heard.AsSpan(first * streamed.Channels, frames * streamed.Channels));
        }

        Assert.Equal((kept.Frames, kept.Channels), (streamed.Frames, streamed.Channels));
        Assert.True(expected.Max() > 10000, "The loop is nearly silent.");
        Assert.Equal(expected, heard);
    }
}
