using System.Buffers;
using System.Collections.Concurrent;
using Corvale.Content.Sound.Synthesis;
using static Corvale.Content.Sound.Score;

namespace Corvale.Content.Sound;

/// <summary>Plays the score onto a tape, one player at a time. In a pattern, X is a hard hit, x a soft one and a dot a rest.</summary>
internal sealed class Band(Tape tape)
{
    private const double Swing = 0.1;

    /// <summary>Shared by the mixes, which may be made at once.</summary>
    private static readonly ConcurrentDictionary<(Instrument, int Note, int Steps), Lazy<Note>> Notes = [];

    /// <summary>The most steps for which the score holds each instrument's each note.</summary>
    private static readonly Lazy<Dictionary<(Instrument, int Note), int>> Longest = new(() =>
    {
        var reading = new Band(Tape.Blank(), longest: []);
        reading.Bass().Chords().Lead();
        return reading._longest!;
    });

    /// <summary>Where the band only reads the score, what it would hold longest.</summary>
    private readonly Dictionary<(Instrument, int Note), int>? _longest;

    private Band(Tape tape, Dictionary<(Instrument, int Note), int> longest)
        : this(tape) => _longest = longest;

    private delegate Voice Instrument(int note, float seconds);

    public Band Drums()
    {
        var (kick, clap, shaker, hat, crash) = (Kit.Kick, Kit.Clap, Kit.Shaker, Kit.Hat, Kit.Crash);
        var (lowConga, highConga, rim) = (Kit.LowConga, Kit.HighConga, Kit.Rim);

        foreach (var (index, bar) in Bars.Index())
        {
            var isFill = index % BarsPerSection == BarsPerSection - 1;
            Hits(index, bar.Mood == Mood.Sparse ? "X.....x.X......." : "X...X...X...X...", kick, 0.9f);
            Hits(index, isFill ? "....X...x.xxX.XX" : "....X.......X...", clap, 0.85f, 0.1f);
            Hits(index, "XxxXXxxXXxxXXxxX", shaker, 0.15f, -0.5f);
            Hits(index, isFill ? "..x.....X.X.xxXx" : "..x...XX..x....x", highConga, 0.24f, 0.5f);
            Hits(index, index % 2 == 0 ? "...x..........X." : "...x.......X..X.", lowConga, 0.3f, -0.3f);
            Hits(index, index % 2 == 0 ? "X..X..X.....X..." : "..X...X...X..X..", rim, 0.1f, 0.7f);
            if (bar.Mood >= Mood.Lifted)
                Hits(index, "..X...X...X...X.", hat, 0.2f, 0.4f);
            if (bar.Mood == Mood.Driving)
                Hits(index, isFill ? "x.x.x.x.XxXxXXXX" : "x.x.x.x.x.x.x.x.", hat, 0.12f, -0.4f);
            if (index % BarsPerSection == 0)
                Hits(index, "X", crash, 0.22f, -0.3f);
        }
        return this;
    }

    public Band Bass()
    {
        (int Step, int Interval, int Steps)[] groove =
        [
            (0, 0, 2),
            (3, 0, 2),
            (6, 7, 2),
            (8, 0, 2),
            (11, 12, 1),
            (14, 7, 2),
        ];
        (int Step, int Interval, int Steps)[] sparse = [(0, 0, 5), (6, 0, 1), (8, 0, 5), (14, 7, 2)];
        foreach (var (index, bar) in Bars.Index())
        foreach (var (step, interval, steps) in bar.Mood == Mood.Sparse ? sparse : groove)
        {
            tape.Add(Time(index, step), Held(Instruments.Bass, bar.Root + interval, steps), 0.42f);
            if (bar.Mood == Mood.Driving && interval == 0)
                tape.Add(Time(index, step + 1), Held(Instruments.Bass, bar.Root + 12, 1), 0.2f);
        }
        return this;
    }

    public Band Chords()
    {
        foreach (var (index, bar) in Bars.Index())
        foreach (var (voice, note) in bar.Voicing.Index())
        {
            var pan = 0.4f * (voice - 1);
            if (bar.Mood == Mood.Sparse)
                Hits(index, "X.......x.......", Held(Instruments.Keys, note, 7), 0.17f, pan);
            else
                Hits(
                    index,
                    index % 2 == 0 ? "..X..x..X.x..X.." : "x.X..X....X..x.x",
                    Held(Instruments.Keys, note, 1),
                    0.17f,
                    pan
                );
            if (bar.Mood >= Mood.Lifted)
                Hits(index, index % 4 == 3 ? "X..X..X........." : "X", Held(Instruments.Brass, note, 2), 0.12f, -pan);
            if (bar.Mood == Mood.Driving)
                Hits(index, "......X.......X.", Held(Instruments.Brass, note, 1), 0.08f, pan);
        }
        return this;
    }

    public Band Lead()
    {
        foreach (var (index, bar) in Bars.Index())
        foreach (var (step, note, steps) in bar.Melody)
        {
            tape.Echoed(
                Time(index, step),
                Held(Instruments.Guitar, note - 12, steps),
                0.46f,
                delay: (float)(3 * StepSeconds)
            );
            if (bar.Mood >= Mood.Lifted)
                tape.Add(Time(index, step), Held(Instruments.Guitar, note, steps), 0.17f, 0.35f);
        }
        return this;
    }

    private static double Time(int bar, int step) => bar * BarSeconds + (step + step % 2 * Swing) * StepSeconds;

    private void Hits(int bar, string pattern, Note voice, float gain, float pan = 0)
    {
        foreach (var (step, hit) in pattern.Index())
            if (hit != '.')
                tape.Add(Time(bar, step), voice, hit == 'X' ? gain : gain * 0.55f, pan);
    }

    private Note Held(Instrument instrument, int note, int steps)
    {
        if (_longest is null)
            return Kept(instrument, note, steps);
        _longest[(instrument, note)] = Math.Max(steps, _longest.GetValueOrDefault((instrument, note)));
        return Array.Empty<float>();
    }

    /// <summary>
    /// A note is synthesised once, however often it is played and in however many mixes, and packed to keep. It keeps
    /// only the end by which it differs from the longest that the score holds its pitch, which it begins as.
    /// </summary>
    private static Note Kept(Instrument instrument, int note, int steps) =>
        Notes
            .GetOrAdd((instrument, note, steps), _ => new(() =>
                {
                    var voice = instrument(note, (float)(steps * StepSeconds * 0.92));
                    var longest = Longest.Value.GetValueOrDefault((instrument, note), steps);

                    // Sampled into a buffer lent for the while: its floats are dropped once packed, and the mixes that
                    // share the notes are made at once.
                    var buffer = ArrayPool<float>.Shared.Rent(voice.Length);
                    var samples = voice.SampleInto(ref buffer);
                    var kept =
                        longest == steps
                            ? Note.Packed(samples)
                            : Note.PackedAfter(Kept(instrument, note, longest), samples);
                    ArrayPool<float>.Shared.Return(buffer);
                    return kept;
                }))
            .Value;

    /// <summary>The drums sound the same in every mix, and are kept once, packed as the notes are.</summary>
    private static class Kit
    {
        public static readonly Note Kick = Note.Packed(Instruments.Drum(52, 0.075f, 2.6f).Sample());
        public static readonly Note Clap = Note.Packed(Instruments.Clap().Sample());
        public static readonly Note Shaker = Note.Packed(Instruments.Hiss(7500, 0.018f).Sample());
        public static readonly Note Hat = Note.Packed(Instruments.Hiss(9000, 0.05f, 1.4f).Sample());
        public static readonly Note Crash = Note.Packed(Instruments.Hiss(6500, 0.4f, 0.7f).Sample());
        public static readonly Note LowConga = Note.Packed(Instruments.Drum(147, 0.07f, 0.3f).Sample());
        public static readonly Note HighConga = Note.Packed(Instruments.Drum(220, 0.05f, 0.3f).Sample());
        public static readonly Note Rim = Note.Packed(Instruments.Drum(1175, 0.014f, 0.1f).Sample());
    }
}
