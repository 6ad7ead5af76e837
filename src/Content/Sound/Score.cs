using System.Globalization;

namespace Corvale.Content.Sound;

/// <summary>
/// The theme as written: two verses and two choruses, the terrace chant and a bridge; then the second verse pushes the
/// chorus and the chant a tone up, and the bridge eases back down into the first verse. It is noted in C and sounds a
/// tone higher.
/// </summary>
internal static class Score
{
    public const int StepsPerBar = 16;
    public const int BarsPerSection = 8;
    public const double StepSeconds = 60.0 / 126 / 4;
    public const double BarSeconds = StepsPerBar * StepSeconds;

    private const int Transposition = 2;
    private const string Semitones = "C D EF G A B";

    // Each bar: its chord, then notes as pitch:sixteenths, with "-" for a rest.
    private const string Verse = """
        C  E5:3 G5:3 E5:2 D5:2 C5:4 -:2
        G  D5:3 G5:3 D5:2 B4:2 D5:4 -:2
        Am C5:3 E5:3 A5:4 G5:2 E5:2 C5:2
        F  D5:3 C5:3 A4:6 -:2 G4:2
        C  E5:3 G5:3 E5:2 D5:2 C5:2 E5:2 G5:2
        G  B5:3 A5:3 G5:4 -:2 D5:2 E5:2
        F  F5:3 A5:3 F5:2 E5:2 D5:2 C5:4
        G  D5:8 -:8
        """;

    // The verse's answer: the same chords, the tune turned over.
    private const string SecondVerse = """
        C  G5:3 E5:3 C5:2 D5:2 E5:4 -:2
        G  D5:3 B4:3 G4:2 A4:2 B4:4 -:2
        Am A4:2 C5:2 E5:3 A5:3 G5:2 E5:4
        F  F5:3 E5:3 C5:6 -:2 A4:2
        C  E5:2 G5:2 C6:4 B5:2 A5:2 G5:4
        Em G5:3 E5:3 B4:4 -:2 D5:2 E5:2
        F  A5:3 F5:3 C5:2 D5:2 F5:2 A5:4
        G  B5:4 A5:2 G5:2 D5:8
        """;

    private const string Chorus = """
        F  -:2 A5:2 A5:2 G5:2 A5:3 C6:3 A5:2
        G  G5:6 D5:2 G5:3 B5:3 G5:2
        Em E5:6 G5:2 B5:3 A5:3 G5:2
        Am A5:6 E5:6 -:4
        Dm -:2 F5:2 F5:2 E5:2 F5:3 A5:3 F5:2
        G  D5:3 G5:3 B5:4 A5:2 G5:2 D5:2
        C  E5:3 G5:3 C6:10
        C  -:10 G5:2 E5:2 C5:2
        """;

    private const string Chant = """
        Am A4:6 C5:2 E5:8
        F  F5:6 E5:2 C5:8
        C  G4:6 C5:2 E5:4 G5:4
        G  D5:12 -:4
        Am A4:6 C5:2 E5:4 A5:4
        F  A5:6 G5:2 F5:4 C5:4
        Dm D5:4 F5:4 A5:4 F5:4
        G  G5:6 F5:2 E5:2 D5:2 B4:4
        """;

    // Long notes over new chords, for a breath between the chants.
    private const string Bridge = """
        Dm F5:6 E5:2 D5:8
        Em G5:6 F5:2 E5:8
        F  A5:4 G5:4 F5:4 E5:4
        G  D5:12 -:4
        Am C6:6 B5:2 A5:8
        Em B5:6 A5:2 G5:8
        F  A5:4 C6:4 A5:4 F5:4
        G  G5:4 A5:4 B5:8
        """;

    /// <summary>Semitones by which the last chorus and chant are lifted.</summary>
    private const int Lift = 2;

    public static IReadOnlyList<Bar> Bars { get; } =
    [
        .. Read(Verse, Mood.Easy),
        .. Read(Chorus, Mood.Lifted),
        .. Read(SecondVerse, Mood.Easy),
        .. Read(Chorus, Mood.Lifted),
        .. Read(Chant, Mood.Sparse),
        .. Read(Bridge, Mood.Easy),
        .. Read(SecondVerse, Mood.Lifted),
        .. Read(Chorus, Mood.Driving, Lift),
        .. Read(Chant, Mood.Driving, Lift),
        .. Read(Bridge, Mood.Sparse),
    ];

    private static IEnumerable<Bar> Read(string section, Mood mood, int lift = 0)
    {
        foreach (var line in section.Split('\n', StringSplitOptions.TrimEntries))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            List<(int Step, int Note, int Steps)> melody = [];
            var step = 0;
            foreach (var word in words[1..])
            {
                var steps = int.Parse(word.Split(':')[1], CultureInfo.InvariantCulture);
                if (word[0] != '-')
                    melody.Add((step, Pitch(word[0], octave: word[1] - '0') + lift, steps));
                step += steps;
            }
            if (step != StepsPerBar)
                throw new InvalidDataException($"The bar \"{line}\" lasts {step} sixteenths.");
            yield return new(
                Pitch(words[0][0], octave: words[0][0] is 'G' or 'A' ? 1 : 2) + lift,
                words[0].EndsWith('m'),
                mood,
                melody
            );
        }
    }

    private static int Pitch(char letter, int octave) => 12 * (octave + 1) + Semitones.IndexOf(letter) + Transposition;

    /// <summary>How hard the band plays a bar, from the quietest up.</summary>
    public enum Mood
    {
        Sparse,
        Easy,
        Lifted,
        Driving,
    }

    public sealed record Bar(int Root, bool IsMinor, Mood Mood, IReadOnlyList<(int Step, int Note, int Steps)> Melody)
    {
        /// <summary>The chord's notes, folded into the octave around middle C so that they move little from bar to bar.</summary>
        public IEnumerable<int> Voicing =>
            new[] { 0, IsMinor ? 3 : 4, 7 }.Select(interval => 58 + (Root + interval + 2) % 12);
    }
}
