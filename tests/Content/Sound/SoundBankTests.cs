/*
 * Measures the finished samples of the sounds in the bank for loudness, clipping and clicks, and
 * the theme's layers for their length. The samples are awaited, since a clip is made in the
 * background of its entry.
 */
using Corvale.Content.Sound;

namespace Corvale.Tests;

public class SoundBankTests
{
    [Fact]
    public async Task Every_sound_is_audible_unclipped_and_joins_or_ends_without_a_click()
    {
        foreach (var entry in SoundBank.Player()._audioGroups.SelectMany(group => group.Audios))
        {
            Assert.NotEmpty(entry.Clips);
            foreach (var clip in entry.Clips)
            {
                var made = await clip.Samples;
                var kept = new short[made.Frames * made.Channels];
                made.Read(0, kept);
                var samples = Array.ConvertAll(kept, sample => sample / SoundClip.FullScale);
                // The root of the mean square, which tells a sound from near silence better than
                // its peak does.
                var power = Math.Sqrt(samples.Average(sample => sample * sample));
                // Samples of the channels alternate, so neighbours in time lie Channels apart.
                var steepestStep = samples.Zip(samples.Skip(clip.Channels), (a, b) => MathF.Abs(a - b)).Max();
                // A loop goes on from its last frame to its first, another sound to silence. A
                // jump passes if it is under 0.05 and under half the steepest step inside the
                // sound, which would mask it.
                var jump = MathF.Abs(samples[^clip.Channels] - (entry.Loop ? samples[0] : 0));

                Assert.Equal(clip.Seconds, samples.Length / clip.Channels / (double)SoundClip.SampleRate, 0.001);
                Assert.True(power > 0.01 && samples.Max(MathF.Abs) < 0.7f, $"{clip.Name} has a level of {power}.");
                Assert.True(jump < Math.Min(0.05, steepestStep / 2), $"{clip.Name} jumps by {jump} at its end.");
            }
        }
    }

    [Fact]
    public void The_theme_plays_for_minutes_before_it_repeats_in_layers_of_one_length()
    {
        Assert.InRange(Theme.Full.Seconds, 150, 200);
        Assert.Equal(Theme.Full.Seconds, Theme.NoGuitar.Seconds);
        Assert.Equal(Theme.Full.Seconds, Theme.Battery.Seconds);
    }
}
