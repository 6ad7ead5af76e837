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
        streamed.Read(0, heard.AsSpan(0, Stretch * streamed.Channels));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var first = Stretch; first < streamed.Frames; first += Stretch)
        {
            var frames = Math.Min(Stretch, streamed.Frames - first);
            streamed.Read(first, heard.AsSpan(first * streamed.Channels, frames * streamed.Channels));
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((kept.Frames, kept.Channels), (streamed.Frames, streamed.Channels));
        Assert.Equal(0, allocated);
        Assert.True(expected.Max() > 10000, "The loop is nearly silent.");
        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_loop_adds_up_its_voices_sample_by_sample_coming_round_at_its_end(bool streamed)
    {
        // One voice longer than the loop, one laid on past its end, one across the end, one inside. The longest comes
        // first, since a kept tape samples each voice into the buffer that the one before it was sampled into.
        const float Seconds = 0.3f;
        var frames = (int)Math.Round(Seconds * (double)Tape.Rate);
        (double At, Func<Voice> Voice, float Gain, float Pan)[] voices =
        [
            (0.05, Tone(frames * 5 / 2, 0.013f), 0.6f, -0.4f),
            (0.41, Tone(3000, 0.031f), 0.9f, 0.7f),
            (0.27, Tone(5000, 0.007f), 0.5f, 0),
            (0.08, Tone(6000, 0.002f), 1, 0.2f),
        ];
        void Record(Tape tape)
        {
            foreach (var (at, voice, gain, pan) in voices)
                tape.Add(at, voice(), gain, pan);
        }
        var clip = streamed ? Tape.LongLoop("Long", Seconds, 0.5f, Record) : Tape.Loop("Kept", Seconds, 0.5f, Record);
        var made = await clip.Samples;

        var mix = new float[2 * frames];
        foreach (var (at, voice, gain, pan) in voices)
        {
            var samples = voice().Sample();
            for (var i = 0; i < samples.Length; i++)
            {
                var frame = ((int)(at * Tape.Rate) + i) % frames;
                mix[2 * frame] += samples[i] * gain * MathF.Sqrt(1 - pan);
                mix[2 * frame + 1] += samples[i] * gain * MathF.Sqrt(1 + pan);
            }
        }
        var level = 0.5f / mix.Max(MathF.Abs) * SoundClip.FullScale;
        var heard = new short[made.Frames * made.Channels];
        made.Read(0, heard);

        Assert.Equal(mix.Length, heard.Length);
        // Within a step of the sixteen bits, since the gains are multiplied in another order.
        var worst = mix.Zip(heard, (expected, sample) => MathF.Abs(expected * level - sample)).Max();
        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public async Task Notes_packed_in_sixteen_bits_and_sharing_their_starts_mix_within_a_step_of_the_notes_themselves()
    {
        // Overlapping notes of one pitch, long and short, and of others, some loud and some soft, round a loop's end.
        const float Seconds = 3;
        (double At, float[] Voice, float Gain, float Pan)[] voices =
        [
            (0.0, Instruments.Guitar(57, 1.4f).Sample(), 0.46f, 0),
            (0.3, Instruments.Guitar(57, 0.2f).Sample(), 0.17f, 0.35f),
            (0.5, Instruments.Guitar(57, 0.6f).Sample(), 0.46f, -0.7f),
            (0.2, Instruments.Bass(38, 0.5f).Sample(), 0.42f, 0),
            (0.9, Instruments.Bass(38, 0.1f).Sample(), 0.2f, 0),
            (2.6, Instruments.Keys(64, 0.8f).Sample(), 0.17f, 0.4f),
            (1.1, Instruments.Hiss(6500, 0.4f, 0.7f).Sample(), 0.22f, -0.3f),
            (1.7, Instruments.Brass(62, 0.2f).Sample(), 0.05f, 0.8f),
        ];
        Note[] packed = [.. voices.Select(voice => Note.Packed(voice.Voice))];
        foreach (var shorter in (int[])[1, 2, 4])
            packed[shorter] = Note.PackedAfter(packed[shorter == 4 ? 3 : 0], voices[shorter].Voice);

        var floats = await Mix(index => voices[index].Voice);
        var sixteen = await Mix(index => packed[index]);

        var (loudest, loudestPacked) = (
            floats.Max(sample => Math.Abs((int)sample)),
            sixteen.Max(sample => Math.Abs((int)sample))
        );
        Assert.True(loudest > 10000, "The loop is nearly silent.");
        Assert.InRange(Math.Abs(loudest - loudestPacked), 0, 1);
        Assert.InRange(floats.Zip(sixteen, (a, b) => Math.Abs(a - b)).Max(), 0, 1);

        // Where a note shares a longer one's start, it keeps only a short end of its own.
        Assert.All((int[])[1, 2, 4], shorter =>
            Assert.InRange(packed[shorter].End.Length, 1, voices[shorter].Voice.Length / 2)
        );

        async Task<short[]> Mix(Func<int, Note> note)
        {
            var made = await Tape.Loop("Notes", Seconds, 0.6f, tape =>
            {
                foreach (var (index, (at, _, gain, pan)) in voices.Index())
                    tape.Add(at, note(index), gain, pan);
            }).Samples;
            var samples = new short[made.Frames * made.Channels];
            made.Read(0, samples);
            return samples;
        }
    }

    [Fact]
    public async Task A_shorter_note_that_parts_louder_than_the_longest_ever_is_kept_at_its_own_loudness()
    {
        // It begins as the longest, then, where the longest is at its loudest, it is three times as loud.
        var longest = Note.Packed([0.5f, 1, 0.5f, 0.25f]);
        var shorter = Note.PackedAfter(longest, [0.5f, 3, 0.2f]);

        var made = await Tape.Loop(
            "Parting",
            4f / Tape.Rate,
            0.5f,
            tape => tape.Add(0, shorter),
            stereo: false
        ).Samples;
        var heard = new short[made.Frames];
        made.Read(0, heard);

        var level = 0.5f * SoundClip.FullScale / 3;
        Assert.All(
            heard.Zip((float[])[0.5f, 3, 0.2f, 0], (sample, expected) => MathF.Abs(sample - expected * level)),
            error => Assert.InRange(error, 0, 1)
        );
    }

    /// <summary>A tone of so many samples, made afresh at each call.</summary>
    private static Func<Voice> Tone(int length, float step) =>
        () => new((length + 0.5f) / Tape.Rate, time => MathF.Sin(time * Tape.Rate * step));
}
