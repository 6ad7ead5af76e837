/*
 * Pulls mixed sound straight from SoundOutput, with no device, and checks level, length and
 * ending. Play starts a source whose samples are ready, and Pull takes the next frames of whatever
 * is playing, so each call moves the sources on.
 */
namespace Corvale.Tests;

public sealed class SoundOutputTests
{
    [Fact]
    public void A_crowd_of_loud_sources_never_clips_and_a_silenced_group_is_silent() =>
        Rig.Run(_ =>
        {
            var group = new SoundMixer().Group("Volume");
            for (var i = 0; i < 8; i++)
                Play(Steady(0.9f, seconds: 1), loop: true).Group = group;

            // Eight sources at 0.9 would add up to 7.2, so the mix has to be held at 1 without
            // dropping below what one source gives.
            Assert.InRange(Pull(512).Max(), 0.9f, 1);

            group.Mixer.SetDecibels("Volume", SoundMixer.SilentDecibels);
            // This block may still carry the old level fading out; only the next must be exactly
            // zero.
            Pull(512);
            Assert.All(Pull(512), sample => Assert.Equal(0, sample));
        });

    /// <summary>
    /// A clip of 0.01 seconds has 441 frames, and at triple pitch it lasts 441 / 3 = 147. A loop
    /// fills all 1000 frames pulled.
    /// </summary>
    [Theory]
    [InlineData(1, false, 441)]
    [InlineData(3, false, 147)]
    [InlineData(1, true, 1000)]
    public void A_clip_is_heard_for_as_long_as_its_pitch_and_loop_say(float pitch, bool loop, int expectedFrames) =>
        Rig.Run(_ =>
        {
            Play(Steady(0.5f, seconds: 0.01f), loop).Pitch = pitch;

            Assert.Equal(expectedFrames * SoundOutput.Channels, Pull(1000).Count(sample => sample == 0.5f));
        });

    [Fact]
    public void Without_a_device_a_sound_ends_on_time_and_is_never_synthesised() =>
        Rig.Run(rig =>
        {
            var wasMade = false;
            var clip = new SoundClip("Unheard", 1, () =>
            {
                wasMade = true;
                return [];
            });
            var source = Stage.Add("Source").Add(new SoundSource { Clip = clip, AutoPlay = true });

            rig.Wait(0.9f);
            Assert.True(source.IsPlaying);
            rig.Wait(0.2f);
            Assert.False(source.IsPlaying);
            Assert.False(wasMade);
        });

    private static SoundClip Steady(float level, float seconds) =>
        new("Steady", seconds, () => [.. Enumerable.Repeat(level, (int)MathF.Round(seconds * SoundClip.SampleRate))]);

    /// <summary>
    /// Waits for the synthesis first, so that the frames counted do not depend on when it finishes.
    /// </summary>
    private static SoundSource Play(SoundClip clip, bool loop)
    {
        clip.Samples.Wait();
        var source = Stage.Add("Source").Add(new SoundSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private static float[] Pull(int frames)
    {
        var samples = new float[frames * SoundOutput.Channels];
        SoundOutput.Fill(samples);
        return samples;
    }
}
