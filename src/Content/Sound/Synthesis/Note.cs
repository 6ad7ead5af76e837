using System.Runtime.InteropServices;

namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// A voice kept in two pieces: its first <see cref="Shared"/> samples are those of <see cref="Start"/>, which other
/// voices may begin with too, and the rest are <see cref="End"/>. A plain voice is all start.
/// </summary>
internal readonly record struct Note(float[] Start, int Shared, float[] End)
{
    public int Length => Shared + End.Length;

    public static implicit operator Note(float[] voice) => new(voice, voice.Length, []);

    /// <summary>Keeps a voice as the samples that it begins with in common with another, to the bit, and its own end.</summary>
    public static Note After(float[] other, float[] voice)
    {
        var shared = MemoryMarshal.Cast<float, int>(other).CommonPrefixLength(MemoryMarshal.Cast<float, int>(voice));
        return new(other, shared, voice[shared..]);
    }
}
