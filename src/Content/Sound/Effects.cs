/*
 * Composes the interface, match and reward clips from a few instruments. Each clip gives Tape.Shot
 * a name, a length, a peak and a function that lays voices on the tape, at a set time with Add or
 * evenly spaced with Run. Knocks, Chimes, Touch and Fanfare hold the shapes that several clips
 * share. Their notes are counted in semitones from D, which Notes turns into voices.
 */
using Corvale.Content.Sound.Synthesis;
using static Corvale.Content.Sound.Synthesis.Instruments;

namespace Corvale.Content.Sound;

/// <summary>The short sounds. Those with a pitch are in D major, like the music that they sound over.</summary>
public static class Effects
{
    /// <summary>
    /// The same number that Score gives a written C5: 12 * (5 + 1) + 2 = 74. Moving it shifts the
    /// pitched clips away from the key of the music.
    /// </summary>
    private const int D = 74;

    public static SoundClip Click { get; } =
        Tape.Shot("Click", 0.12f, 0.3f, tape => tape.Add(0, Drum(880, 0.014f, 0.6f)).Add(0, Hiss(3500, 0.004f), 0.5f));

    public static SoundClip Tick { get; } =
        Tape.Shot("Tick", 0.1f, 0.22f, tape => tape.Add(0, Drum(1480, 0.01f, 0.2f)));

    public static SoundClip Pop { get; } = Tape.Shot("Pop", 0.2f, 0.32f, tape => tape.Add(0, Drum(740, 0.03f, -0.6f)));

    public static SoundClip Select { get; } = Knocks("Select", 7);

    public static SoundClip Confirm { get; } = Knocks("Confirm", 0, 7);

    /// <summary>
    /// Confirm climbs from 74 to 81 and this falls from 74 to 69, so both end on an A, an octave
    /// apart.
    /// </summary>
    public static SoundClip Cancel { get; } = Knocks("Cancel", 0, -5);

    /// <summary>
    /// Two bass notes, 52 and then 49, fall by three semitones.
    /// </summary>
    public static SoundClip Denied { get; } =
        Tape.Shot("Denied", 0.35f, 0.32f, tape => tape.Run(0, 0.13f, [Bass(D - 22, 0.1f), Bass(D - 25, 0.16f)]));

    public static SoundClip Whoosh { get; } =
        Tape.Shot("Whoosh", 0.4f, 0.25f, tape => tape.Add(0, Rush(0.38f, 400, 3000)));

    public static SoundClip Coin { get; } = Chimes("Coin", 0.25f, step: 0.06f, ring: 0.09f, 14, 19);

    /// <summary>
    /// The pair of notes from Coin, then the same pair a tone up, all played twice and capped by a
    /// higher note.
    /// </summary>
    public static SoundClip Coins { get; } =
        Chimes("Coins", 0.34f, step: 0.055f, ring: 0.09f, 14, 19, 16, 21, 14, 19, 16, 21, 24);

    public static SoundClip Claim { get; } = Chimes("Claim", 0.4f, step: 0.075f, ring: 0.22f, 0, 4, 7, 12, 16);

    public static SoundClip Doorbell { get; } = Chimes("Doorbell", 0.35f, step: 0.2f, ring: 0.3f, 7, 12);

    /// <summary>
    /// Both bells start together at 0.11 seconds, after the two clicks at 0 and 0.05.
    /// </summary>
    public static SoundClip Purchase { get; } =
        Tape.Shot("Purchase", 1, 0.42f, tape =>
            tape.Run(0, 0.05f, [Hiss(2200, 0.015f), Hiss(3000, 0.02f)], 1.5f)
                .Add(0.11f, Bell(D + 19, 0.17f))
                .Add(0.11f, Bell(D + 24, 0.17f), 0.7f)
        );

    /// <summary>A padlock springs open.</summary>
    public static SoundClip Unlock { get; } =
        Tape.Shot("Unlock", 0.7f, 0.42f, tape =>
            tape.Run(0, 0.11f, [Hiss(2600, 0.01f, 6), Hiss(1900, 0.025f, 8)], 4)
                .Add(0.11f, Drum(190, 0.04f))
                .Add(0.2f, Bell(D + 12, 0.1f), 0.5f)
        );

    /// <summary>A machine drops into place and whirs to life.</summary>
    public static SoundClip Spawn { get; } =
        Tape.Shot("Spawn", 1.3f, 0.5f, tape =>
            tape.Add(0, Drum(75, 0.09f, 2))
                .Add(0, Hiss(700, 0.05f))
                .Add(0.1f, Motor(0.8f), 0.3f)
                .Run(0.55f, 0.07f, Notes(note => Bell(note, 0.12f), 7, 12, 16), 0.3f)
        );

    public static SoundClip MachineStart { get; } =
        Tape.Shot("Machine start", 1.2f, 0.3f, tape => tape.Add(0, Hiss(1500, 0.01f, 3), 2).Add(0.05f, Motor(1.1f)));

    public static SoundClip Shutter { get; } =
        Tape.Shot("Shutter", 0.2f, 0.25f, tape => tape.Run(0, 0.06f, [Hiss(4200, 0.008f, 2), Hiss(2800, 0.012f, 2)]));

    /// <summary>
    /// The prefix tells the instrument from the clip of the same name.
    /// </summary>
    public static SoundClip Whistle { get; } =
        Tape.Shot("Whistle", 0.6f, 0.28f, tape => tape.Add(0, Instruments.Whistle(0.55f)));

    /// <summary>
    /// The short blasts last 0.17 seconds and start 0.26 apart, leaving gaps of 0.09. The long one
    /// runs from 0.52 to 1.22, inside the clip's 1.3.
    /// </summary>
    public static SoundClip FinalWhistle { get; } =
        Tape.Shot("Final whistle", 1.3f, 0.28f, tape =>
            tape.Run(0, 0.26f, [Instruments.Whistle(0.17f), Instruments.Whistle(0.17f), Instruments.Whistle(0.7f)])
        );

    public static SoundClip[] Touches { get; } = [Touch(118, 1), Touch(131, 2), Touch(146, 3), Touch(108, 4)];

    /// <summary>
    /// Three variants, each a note and the fifth above it: 7 and 14, 9 and 16, 12 and 19.
    /// </summary>
    public static SoundClip[] Perfects { get; } =
    [.. new[] { 7, 9, 12 }.Select(note => Chimes($"Perfect {note}", 0.24f, step: 0.05f, ring: 0.1f, note, note + 7))];

    /// <summary>
    /// Thump returns the tape, so the rush and the bells are chained to it. The sixth bell starts
    /// at 0.04 + 5 * 0.045 = 0.265 seconds.
    /// </summary>
    public static SoundClip Special { get; } =
        Tape.Shot("Special", 1.1f, 0.5f, tape =>
            Thump(tape, 110, 5)
                .Add(0, Rush(0.45f, 600, 6000), 0.9f)
                .Run(0.04f, 0.045f, Notes(note => Bell(note, 0.14f), 7, 12, 16, 19, 24), 0.3f)
        );

    public static SoundClip Miss { get; } =
        Tape.Shot("Miss", 0.6f, 0.45f, tape =>
            tape.Add(0, Drum(70, 0.07f, 1.5f)).Run(0.02f, 0.14f, [Brass(D - 18, 0.09f), Brass(D - 23, 0.28f)], 0.7f)
        );

    public static SoundClip Win { get; } =
        Fanfare("Win", [(0, -5), (1, 0), (2, 4), (3, 7), (5, 4)], last: 6, [0, 4, 7, 12]);

    public static SoundClip RankUp { get; } =
        Fanfare("Rank up", [(0, 0), (1, 0), (2, 0), (3, 5)], last: 5, [-5, 0, 4, 7]);

    /// <summary>
    /// Beats 4 and 5 are left silent, splitting the call in two. The chord comes at 12 * 0.115 =
    /// 1.38 seconds, and the clip lasts 2.98.
    /// </summary>
    public static SoundClip NewStar { get; } =
        Fanfare(
            "New star",
            [(0, -5), (1, -5), (2, -5), (3, 0), (6, 2), (7, 4), (8, 5), (9, 9)],
            last: 12,
            [0, 4, 7, 12]
        );

    /// <summary>
    /// The brass steps down by semitones, 62, 61, 60, and holds 59 from 0.78 to 1.48 seconds.
    /// </summary>
    public static SoundClip Lose { get; } =
        Tape.Shot("Lose", 1.7f, 0.36f, tape =>
            tape.Run(0, 0.26f, [.. Notes(note => Brass(note, 0.18f), -12, -13, -14), Brass(D - 15, 0.7f)])
        );

    /// <summary>
    /// The length is fixed at 0.45 seconds whatever the number of notes, so a long list would run
    /// out of room.
    /// </summary>
    private static SoundClip Knocks(string name, params int[] notes) =>
        Tape.Shot(name, 0.45f, 0.32f, tape => tape.Run(0, 0.07f, Notes(Marimba, notes)));

    /// <summary>
    /// The length grows with the notes and leaves five rings for the last to die away: Coin lasts
    /// 0.06 * 2 + 5 * 0.09 = 0.57 seconds.
    /// </summary>
    private static SoundClip Chimes(string name, float peak, float step, float ring, params int[] notes) =>
        Tape.Shot(name, step * notes.Length + 5 * ring, peak, tape =>
            tape.Run(0, step, Notes(note => Bell(note, ring), notes))
        );

    /// <summary>
    /// The seed also raises the pitch of the slap in Thump, by 150 for each step, so touches differ
    /// in more than their noise.
    /// </summary>
    private static SoundClip Touch(float hertz, int seed) =>
        Tape.Shot($"Touch {seed}", 0.3f, 0.6f, tape => Thump(tape, hertz, seed));

    /// <summary>Boot on leather: the slap, the body of the ball, and the ring of the air inside it.</summary>
    private static Tape Thump(Tape tape, float hertz, int seed) =>
        tape.Add(0, Drum(hertz, 0.038f, 1.3f))
            .Add(0, Hiss(1100 + 150 * seed, 0.011f, 0.8f, seed), 1.3f)
            .Add(0, Drum(hertz * 7.3f, 0.03f, 0), 0.1f);

    /// <summary>A call in triplets, then a held chord under a cymbal.</summary>
    private static SoundClip Fanfare(string name, (int Beat, int Note)[] call, int last, int[] chord)
    {
        const float Beat = 0.115f;
        return Tape.Shot(name, last * Beat + 1.6f, 0.55f, tape =>
        {
            // Each note of the call is doubled an octave lower, at 0.6 of the gain.
            foreach (var (beat, note) in call)
                tape.Add(beat * Beat, Brass(D + note, 0.08f)).Add(beat * Beat, Brass(D + note - 12, 0.08f), 0.6f);
            // The chord sounds an octave below the notes as listed.
            foreach (var note in chord)
                tape.Echoed(last * Beat, Brass(D + note - 12, 0.8f), 0.55f, delay: 0.17f);
            // The chord's last note sounds again at its listed pitch, on top of the rest. So the
            // list must not be empty, and its order decides which note leads.
            tape.Add(last * Beat, Brass(D + chord[^1], 0.8f), 0.6f)
                .Add(last * Beat, Drum(73, 0.16f))
                .Add(last * Beat, Hiss(7000, 0.25f, 0.7f), 0.5f);
        });
    }

    private static Voice Motor(float seconds)
    {
        // The hum climbs towards 147 Hz as the decay fades, while the filter opens from 400 to 960
        // over 0.8 seconds, like a motor gathering speed.
        var hum = Wave.Saw(t => 147 - 100 * Wave.Decay(t, 0.25f)).LowPass(t => 400 + 700 * t);
        return new(seconds, t => hum(t) * Wave.Swell(t, seconds * 0.4f, seconds));
    }

    /// <summary>
    /// Voices are made one by one as the result is read, in the order given. Negative numbers go
    /// below D.
    /// </summary>
    private static IEnumerable<Voice> Notes(Func<int, Voice> play, params int[] aboveD) =>
        aboveD.Select(note => play(D + note));
}
