using System.Globalization;

namespace Corvale.Content.Sound;

/// <summary>The theme as written: verse, chorus, terrace chant, verse. It is noted in C and sounds a tone higher.</summary>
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

    public static IReadOnlyList<Bar> Bars { get; } =
    [.. Read(Verse, Mood.Easy), .. Read(Chorus, Mood.Lifted), .. Read(Chant, Mood.Sparse), .. Read(Verse, Mood.Lifted)];

    private static IEnumerable<Bar> Read(string section, Mood mood)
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
                    melody.Add((step, Pitch(word[0], octave: word[1] - '0'), steps));
                step += steps;
            }
            yield return new(
                Pitch(words[0][0], octave: words[0][0] is 'G' or 'A' ? 1 : 2),
                words[0].EndsWith('m'),
                mood,
                melody
            );
        }
    }

    private static int Pitch(char letter, int octave) => 12 * (octave + 1) + Semitones.IndexOf(letter) + Transposition;

    public enum Mood
    {
        Sparse,
        Easy,
        Lifted,
    }

    public sealed record Bar(int Root, bool IsMinor, Mood Mood, IReadOnlyList<(int Step, int Note, int Steps)> Melody)
    {
        /// <summary>The chord's notes, folded into the octave around middle C so that they move little from bar to bar.</summary>
        public IEnumerable<int> Voicing =>
            new[] { 0, IsMinor ? 3 : 4, 7 }.Select(interval => 58 + (Root + interval + 2) % 12);
    }
}
