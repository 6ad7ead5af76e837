using Corvale.Content.Sound.Synthesis;

namespace Corvale.Tests;

public class NoteTests
{
    [Theory]
    [InlineData("bass", 38)]
    [InlineData("keys", 64)]
    [InlineData("brass", 62)]
    [InlineData("guitar", 57)]
    [InlineData("kick", 52)]
    [InlineData("hat", 9000)]
    [InlineData("crash", 6500)]
    [InlineData("clap", 0)]
    public void A_packed_note_gives_back_to_the_bit_the_steps_of_its_voice_and_of_one_that_shares_its_start(
        string instrument,
        int pitch
    )
    {
        // As the band holds them: a note the longest the score holds its pitch, and a shorter one that begins as it.
        // A drum sounds the same however long it is held, so all of it is shared.
        Func<float, Voice> play = instrument switch
        {
            "bass" => seconds => Instruments.Bass(pitch, seconds),
            "keys" => seconds => Instruments.Keys(pitch, seconds),
            "brass" => seconds => Instruments.Brass(pitch, seconds),
            "guitar" => seconds => Instruments.Guitar(pitch, seconds),
            "kick" => _ => Instruments.Drum(pitch, 0.075f, 2.6f),
            "hat" => _ => Instruments.Hiss(pitch, 0.05f, 1.4f),
            "crash" => _ => Instruments.Hiss(pitch, 0.4f, 0.7f),
            _ => _ => Instruments.Clap(),
        };
        var (longest, shorter) = (play(1.6f).Sample(), play(0.35f).Sample());
        var note = Note.Packed(longest);
        var after = Note.PackedAfter(note, shorter);

        Assert.Equal(Steps(longest, note.StartScale), Heard(note));
        Assert.Equal(
            [.. Steps(shorter[..after.Shared], after.StartScale), .. Steps(shorter[after.Shared..], after.EndScale)],
            Heard(after)
        );
    }

    [Theory]
    [InlineData(700, 300)]
    [InlineData(280, 280)]
    public void A_note_shares_the_start_up_to_the_first_sample_that_is_not_the_same_number_of_steps(
        int length,
        int shared
    )
    {
        // The start is loudest past its first block, where the longer voice is louder still: clamped to sixteen bits,
        // its steps there would be the start's. The shorter voice ends inside the start.
        var start = Enumerable.Range(0, 700).Select(i => i == 300 ? 0.9f : 0.5f * MathF.Sin(i * 0.3f)).ToArray();
        var voice = start[..length];
        if (length > 300)
            voice[300] = 0.9001f;

        Assert.Equal(shared, Note.PackedAfter(Note.Packed(start), voice).Shared);
    }

    /// <summary>A voice in sixteen bits, each sample the nearest whole number of steps of the scale.</summary>
    private static short[] Steps(float[] voice, float scale) =>
        Array.ConvertAll(voice, sample => short.CreateSaturating(MathF.Round(sample / scale)));

    /// <summary>
    /// A note's samples as a tape lays them on, a stretch at a time: stretches that begin inside a packed block and
    /// run into the next.
    /// </summary>
    private static short[] Heard(Note note)
    {
        var heard = new List<short>();
        foreach (
            var (piece, length) in (ReadOnlySpan<(Piece, int)>)[(note.Start, note.Shared), (note.End, note.End.Length)]
        )
        {
            var samples = new short[length];
            for (var first = 0; first < length; first += 97)
                piece.Packed!.Read(first, samples.AsSpan(first, Math.Min(97, length - first)));
            heard.AddRange(samples);
        }
        return [.. heard];
    }
}
