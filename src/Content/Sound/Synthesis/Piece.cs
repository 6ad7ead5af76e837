namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// Some of a voice's samples: floats as they were sampled, or, in a note packed to keep, whole steps of its scale
/// packed to the bit, which are unpacked a block at a time where they are laid on. The default holds none.
/// </summary>
internal readonly struct Piece
{
    /// <summary>A float[] or a <see cref="PackedSamples"/>, in one reference: tapes hold thousands of parts.</summary>
    private readonly object? _samples;

    private Piece(object samples) => _samples = samples;

    public int Length =>
        _samples switch
        {
            float[] floats => floats.Length,
            PackedSamples packed => packed.Frames,
            _ => 0,
        };

    public float[]? Floats => _samples as float[];

    public PackedSamples? Packed => _samples as PackedSamples;

    public static implicit operator Piece(float[] floats) => new(floats);

    public static implicit operator Piece(PackedSamples packed) => new(packed);
}
