/*
 * Makes the raw notes and hits as voices, each a length in seconds and a function from time to
 * sample value. Every method shapes tones or filtered noise from Wave with envelopes over that
 * time, and shares no state with the others. Struck sounds mostly take a ring time and last a
 * multiple of it, while Keys, Guitar and Brass run slightly past the seconds asked for, to fade
 * out.
 */
using static Corvale.Content.Sound.Synthesis.Wave;

namespace Corvale.Content.Sound.Synthesis;

/// <summary>Single notes and hits. Notes are in semitones, with middle C at 60.</summary>
internal static class Instruments
{
    /// <summary>A drum skin: a tone that drops onto its pitch and dies away.</summary>
    public static Voice Drum(float hertz, float ring, float bend = 1)
    {
        // The pitch changes with time, so it goes to Glide as a function, where Sine takes one
        // fixed pitch. With hertz 60 and bend 1 it falls from about 120 towards 60.
        var tone = Glide(t => hertz * (1 + bend * Decay(t, 0.018f)));
        return new(ring * 5, t => tone(t) * Decay(t, ring));
    }

    /// <summary>A burst of noise around one pitch: a hat, a shaker, a slap.</summary>
    public static Voice Hiss(float hertz, float ring, float sharpness = 1, int seed = 1)
    {
        var noise = Noise(seed).BandPass(_ => hertz, sharpness);
        return new(ring * 6, t => noise(t) * Decay(t, ring));
    }

    /// <summary>Several hands, not quite together.</summary>
    public static Voice Clap(int seed = 2)
    {
        var noise = Noise(seed).BandPass(_ => 1500, 1.1f);
        // The remainder restarts the decay every 10 ms, giving three short bursts at 0, 10 and 20
        // ms; from 30 ms on, one longer decay forms the tail.
        return new(0.25f, t => noise(t) * (t < 0.03f ? Decay(t % 0.01f, 0.004f) : Decay(t - 0.03f, 0.045f)));
    }

    /// <summary>Air rushing from one pitch to another.</summary>
    public static Voice Rush(float seconds, float fromHertz, float toHertz)
    {
        // The power moves the pitch by equal ratios in equal times: from 400 to 1600 Hz, it is at
        // 800 halfway. Both pitches and the seconds must be above zero.
        var noise = Noise(3).BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 2);
        return new(seconds, t => noise(t) * Swell(t, seconds * 0.6f, seconds));
    }

    public static Voice Bass(int note, float seconds)
    {
        var hertz = Hertz(note);
        var growl = Saw(_ => hertz).LowPass(t => 320 + 1100 * Decay(t, 0.07f));
        return new(seconds, t => (0.7f * Sine(hertz, t) - 0.6f * growl(t)) * (0.55f + 0.45f * Decay(t, 0.12f)));
    }

    public static Voice Keys(int note, float seconds)
    {
        var hertz = Hertz(note);
        // One sine bends the phase of another at the same pitch. The depth sinks towards 0.5 as
        // its decay dies, so the note starts bright and mellows. The fade lies in the added 0.1 s,
        // so a 0.5 s note lasts 0.6 s.
        return new(seconds + 0.1f, t =>
            MathF.Sin(MathF.Tau * hertz * t + (0.5f + 1.4f * Decay(t, 0.12f)) * Sine(hertz, t))
            * Decay(t, 0.6f)
            * Maths.Fraction(seconds + 0.1f, seconds, t)
        );
    }

    /// <summary>A plucked string, whose upper partials die first.</summary>
    public static Voice Guitar(int note, float seconds)
    {
        var hertz = Hertz(note);
        var length = seconds + 0.12f;
        return new(length, t => Partials(t) * Maths.Fraction(length, seconds, t));

        float Partials(float t)
        {
            var sum = 0f;
            // Partial n is weighted by sin(0.7n)/n and decays in 0.8/n: the first has weight 0.64
            // and decay 0.8, the fourth 0.08 and 0.2.
            for (var n = 1; n <= 7; n++)
                sum += MathF.Sin(n * 0.7f) / n * Sine(hertz * n, t) * Decay(t, 0.8f / n);
            return sum;
        }
    }

    public static Voice Brass(int note, float seconds)
    {
        var hertz = Hertz(note);
        // The vibrato grows to full depth over the first third of a second. This saw centres on
        // 0.997 of the pitch and the other stays at 1.003, so at 440 Hz they beat about 2.6 times
        // a second.
        var low = Saw(t => hertz * (0.997f + 0.004f * Sine(5.5f, t) * MathF.Min(1, 3 * t)));
        var high = Saw(_ => hertz * 1.003f);
        Signal both = t => low(t) + high(t);
        // The cutoff opens from 1.2 times the pitch within 40 ms, then settles towards 3.3 times
        // it as the decay dies, which gives the note its bright attack.
        var horn = both.LowPass(t => hertz * (1.2f + 3.5f * MathF.Min(1, t / 0.04f) * (0.6f + 0.4f * Decay(t, 0.2f))));
        return new(seconds + 0.1f, t =>
            0.5f * horn(t) * MathF.Min(1, t / 0.02f) * Maths.Fraction(seconds + 0.1f, seconds, t)
        );
    }

    public static Voice Bell(int note, float ring)
    {
        var hertz = Hertz(note);
        // The upper partials are multiplied by their own decay and the outer one, so they fade
        // before the fundamental. The factor 4.2 is not whole, which keeps the top partial out of
        // the harmonic series.
        return new(ring * 5, t =>
            (
                Sine(hertz, t)
                + 0.35f * Sine(hertz * 2, t) * Decay(t, ring)
                + 0.2f * Sine(hertz * 4.2f, t) * Decay(t, ring / 4)
            ) * Decay(t, ring)
        );
    }

    public static Voice Marimba(int note)
    {
        var hertz = Hertz(note);
        return new(0.4f, t => Sine(hertz, t) * Decay(t, 0.07f) + 0.4f * Sine(hertz * 4, t) * Decay(t, 0.015f));
    }

    /// <summary>A referee's whistle: two close tones, trilled by the pea.</summary>
    public static Voice Whistle(float seconds)
    {
        var tone = Glide(t => 2750 - 400 * Decay(t, 0.02f) + 90 * Sine(34, t));
        var breath = Noise(4).BandPass(_ => 2800, 4);
        // The loudness swings between 0.5 and 1 in step with the 34 Hz pitch wobble. It rises over
        // 20 ms and falls over the last 50, so a whistle under 70 ms never reaches full level: one
        // of 35 ms peaks at half.
        return new(seconds, t =>
            (tone(t) + 0.3f * Sine(2960, t) + breath(t))
            * (0.75f + 0.25f * Sine(34, t))
            * MathF.Min(1, MathF.Min(t / 0.02f, (seconds - t) / 0.05f))
        );
    }
}
