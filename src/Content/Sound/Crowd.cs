/*
 * Synthesises the crowd and outdoor clips by laying short voices on a tape. Roar gives the mass of
 * people, Shout a single voice, and Chorus and Applaud scatter many small sounds over a roar. Each
 * clip has its own Dice, from which its helpers also draw, so the order of calls shapes the sound.
 */
using Corvale.Content.Sound.Synthesis;
using static Corvale.Content.Sound.Synthesis.Wave;

namespace Corvale.Content.Sound;

/// <summary>The sounds of the stands and of the grounds.</summary>
public static class Crowd
{
    /// <summary>The murmur of a full stadium, with a section that claps along.</summary>
    public static SoundClip Bed { get; } = Tape.Loop("Crowd bed", 12, 0.14f, tape =>
        {
            var dice = new Dice(11);
            // Each roar lasts 4.5 seconds and they start 1.5 apart, so from 3 seconds on three
            // overlap. The last starts at 10.5 and runs past the 12 second mark.
            for (var i = 0; i < 8; i++)
                tape.Add(i * 1.5f, Roar(4.5f, top: 2.2f, seed: i), dice.Range(0.8f, 1f), i % 2 == 0 ? -0.6f : 0.6f);
            // Arguments are evaluated from left to right: the time, the length and vowel, the
            // draws inside Shout, then the pan. Reordering them gives other shouts.
            for (var i = 0; i < 44; i++)
                tape.Add(
                    dice.Range(0f, 12f),
                    Shout(dice, dice.Range(0.5f, 1.4f), glide: -0.1f, vowel: dice.Range(450f, 750f)),
                    0.07f,
                    dice.Range(-0.9f, 0.9f)
                );
            foreach (var beat in (float[])[0, 0.48f, 0.96f, 1.2f, 1.44f, 1.92f, 2.16f, 2.4f, 2.64f])
                tape.Echoed(5 + beat, Instruments.Clap(), 0.16f, delay: 0.07f, feedback: 0.6f);
        });

    /// <summary>A breeze and a few birds.</summary>
    public static SoundClip Grounds { get; } = Tape.Loop("Grounds", 14, 0.16f, tape =>
        {
            var dice = new Dice(12);
            for (var i = 0; i < 4; i++)
            {
                // One swell drives both the filter and the loudness, so a gust brightens as it
                // grows.
                var air = Noise(i).LowPass(t => 350 + 250 * Swell(t, 3.5f, 7));
                tape.Add(i * 3.5f, new Voice(7, t => air(t) * Swell(t, 3.5f, 7)), 1.2f, i % 2 == 0 ? -0.5f : 0.5f);
            }
            foreach (var time in (float[])[0.8f, 3.1f, 4.2f, 7.7f, 10.9f, 12.1f])
            {
                var (pitch, side) = (dice.Range(2600f, 3900f), dice.Range(-0.9f, 0.9f));
                // Counting down lays the last chirp first. With three, they fall 0.39, 0.26 and
                // 0.13 seconds after the listed time, all on one side and within 7% of one pitch.
                for (var chirps = dice.Range(2, 5); chirps > 0; chirps--)
                    tape.Add(time + chirps * 0.13f, Chirp(pitch * dice.Range(0.93f, 1.07f)), 0.22f, side);
            }
        });

    public static SoundClip[] Cheers { get; } =
    [Cheer("Cheer", 1.5f, 0.3f, seed: 1), Cheer("Cheer again", 1.7f, 0.3f, seed: 2)];

    public static SoundClip Ovation { get; } = Cheer("Ovation", 2.8f, 0.5f, seed: 3);

    /// <summary>
    /// The latest voice can end at 0.15 + 1.6 = 1.75 seconds, inside the clip's 1.9.
    /// </summary>
    public static SoundClip Groan { get; } =
        Tape.Shot("Groan", 1.9f, 0.45f, tape =>
            Chorus(tape.Add(0, Roar(1.8f, top: 0.3f, seed: 4), 0.5f), new(4), 1.6f, glide: -0.35f, vowel: 430)
        );

    /// <summary>The stadium as heard on the way out of the tunnel: far off, then all around.</summary>
    public static SoundClip Rising { get; } =
        Tape.Shot("Rising crowd", 8, 0.6f, tape =>
            Applaud(tape.Add(0, Roar(8, top: 5, seed: 5), 1.6f).Add(3.6f, Roar(4, top: 0.8f, seed: 6)), new(5), 3.6f, 4)
        );

    private static SoundClip Cheer(string name, float seconds, float peak, int seed) =>
        Tape.Shot(name, seconds, peak, tape =>
            Applaud(tape.Add(0, Roar(seconds, top: 0.25f, seed)), new(seed), 0, seconds)
        );

    private static void Applaud(Tape tape, Dice dice, float from, float seconds)
    {
        Chorus(tape, dice, seconds * 0.8f, glide: 0.18f, vowel: 760, from);
        // About 45 claps a second: a cheer of 1.5 seconds gives 67.5, and so 68 passes.
        for (var i = 0; i < 45 * seconds; i++)
        {
            // Time is counted from the start of the applause, since it also sets how loud the clap
            // is; from is added only when placing it.
            var time = dice.Range(0.1f, seconds);
            tape.Add(
                from + time,
                Instruments.Hiss(dice.Range(1100f, 2600f), 0.012f, 1.5f, i),
                0.5f * Swell(time, 0.5f, seconds)
            );
        }
    }

    private static void Chorus(Tape tape, Dice dice, float seconds, float glide, float vowel, float from = 0)
    {
        // Ragged starts and lengths of 70 to 100% keep the 26 voices from sounding as one.
        for (var i = 0; i < 26; i++)
            tape.Add(from + dice.Range(0f, 0.15f), Shout(dice, seconds * dice.Range(0.7f, 1f), glide, vowel), 0.09f);
    }

    /// <summary>Thousands of voices, too many to tell apart.</summary>
    private static Voice Roar(float seconds, float top, int seed)
    {
        // The two bands take different seeds so that they don't filter the same noise. The offset
        // of 100 stays clear of the seeds used here, which run from 0 to 7.
        var chest = Noise(seed).BandPass(t => 480 + 220 * Swell(t, top, seconds), 1.3f);
        var throat = Noise(seed + 100).BandPass(t => 1100 + 300 * Swell(t, top, seconds), 2.2f);
        Signal voices = t => chest(t) + 0.55f * throat(t);
        var distant = voices.LowPass(_ => 2600);
        return new(seconds, t => distant(t) * Swell(t, top, seconds));
    }

    /// <summary>One voice on one vowel.</summary>
    private static Voice Shout(Dice dice, float seconds, float glide, float vowel)
    {
        var (pitch, wobble, mouth) = (dice.Range(130f, 330f), dice.Range(4f, 7f), vowel * dice.Range(0.88f, 1.12f));
        // The glide is a share of the pitch, reached in full at the end: at -0.35, a voice of 200
        // Hz sinks to about 130, apart from a wobble of 1.5%.
        var voice = Saw(t => pitch * (1 + glide * t / seconds + 0.015f * Sine(wobble, t))).BandPass(_ => mouth, 2.5f);
        return new(seconds, t => voice(t) * Swell(t, 0.2f, seconds));
    }

    private static Voice Chirp(float hertz)
    {
        // The tone climbs by 3 * 0.09 = 27% over its life, so 3000 Hz ends near 3810, give or take
        // the flutter.
        var tone = Glide(t => hertz * (1 + 3 * t + 0.04f * Sine(55, t)));
        return new(0.09f, t => tone(t) * Swell(t, 0.03f, 0.09f));
    }
}
