namespace Corvale.Platform.Graphics;

/// <summary>The two bones that move a vertex, as indices into its renderer's bones; a blend of 0 is all first.</summary>
public readonly record struct Skin(int First, int Second, float Blend)
{
    public static implicit operator Skin(int bone) => new(bone, bone, 0);
}
