using System.Runtime.InteropServices;

namespace Corvale.Platform.Graphics;

/// <summary>
/// One corner of a mesh in 44 bytes, as it is kept and as the graphics driver reads it. The position, the place in
/// the texture and the sway stay exact. The normal keeps its direction to within a few thousandths of a degree, folded
/// onto an octahedron in two 16-bit numbers. The colour is in 16 bits a channel, in 16320ths (64 steps to each of
/// the picture's 255, so that a colour in 255ths stays exact) up to about 4, since some (fair hair in its light) is
/// brighter than 1. The two bones, the skin's blend and the glow share 32 bits: 6 bits a bone, the blend in 4094ths
/// (12 bits, so that a half is exact and layers that lie close stay in their order), the glow in 255ths.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex
{
    public const float NormalSteps = short.MaxValue;
    public const float ColorSteps = 255 * 64;
    public const int MostBones = 1 << BoneBits;
    public const float BlendSteps = 4094;
    public const float GlowSteps = 255;
    private const int BoneBits = 6;
    private const int BlendBits = 12;

    public Vector3 Position { get; init; }
    public readonly short NormalX;
    public readonly short NormalY;
    public readonly ushort Red;
    public readonly ushort Green;
    public readonly ushort Blue;
    public readonly ushort Alpha;
    public readonly Vector2 Uv;

    /// <summary>From the lowest bit up: the first bone, the second, the blend and the glow.</summary>
    public readonly uint SkinAndGlow;
    public readonly float Sway;
    public readonly float SwayPhase;

    /// <exception cref="OverflowException">A bone past <see cref="MostBones"/>.</exception>
    public PackedVertex(in Vertex vertex)
    {
        Position = vertex.Position;
        (NormalX, NormalY) = Folded(vertex.Normal);
        (Red, Green, Blue, Alpha) = (
            Shade(vertex.Color.R),
            Shade(vertex.Color.G),
            Shade(vertex.Color.B),
            Shade(vertex.Color.A)
        );
        Uv = vertex.Uv;
        SkinAndGlow =
            Bone(vertex.Skin.First)
            | Bone(vertex.Skin.Second) << BoneBits
            | Blend(vertex.Skin.Blend) << 2 * BoneBits
            | Step(vertex.Glow, GlowSteps) << 2 * BoneBits + BlendBits;
        (Sway, SwayPhase) = (vertex.Sway, vertex.SwayPhase);
    }

    public Vector3 Normal => Unfolded(NormalX, NormalY);

    public Skin Skin =>
        new(
            (int)(SkinAndGlow & MostBones - 1),
            (int)(SkinAndGlow >> BoneBits & MostBones - 1),
            (SkinAndGlow >> 2 * BoneBits & (1 << BlendBits) - 1) / BlendSteps
        );

    /// <summary>The corner as it was made, to within the steps above.</summary>
    public Vertex Unpacked =>
        new()
        {
            Position = Position,
            Normal = Normal,
            Color = new(Red / ColorSteps, Green / ColorSteps, Blue / ColorSteps, Alpha / ColorSteps),
            Uv = Uv,
            Skin = Skin,
            Glow = (SkinAndGlow >> 2 * BoneBits + BlendBits) / GlowSteps,
            Sway = Sway,
            SwayPhase = SwayPhase,
        };

    private static uint Step(float fraction, float steps) => (uint)MathF.Round(Math.Clamp(fraction, 0, 1) * steps);

    /// <summary>
    /// The blend in steps, where one just past a half stays past it, so that a corner drawn with one bone follows
    /// the same bone as the blend it was made with.
    /// </summary>
    private static uint Blend(float blend)
    {
        var steps = Step(blend, BlendSteps);
        return blend > 0.5f && steps == BlendSteps / 2 ? steps + 1 : steps;
    }

    private static ushort Shade(float channel) =>
        (ushort)MathF.Round(Math.Clamp(channel, 0, ushort.MaxValue / ColorSteps) * ColorSteps);

    private static uint Bone(int bone) =>
        bone is >= 0 and < MostBones
            ? (uint)bone
            : throw new OverflowException($"Bone {bone} is not one of the {MostBones} that a corner can name.");

    /// <summary>
    /// A unit direction onto the octahedron |x| + |y| + |z| = 1, its lower half folded out over the upper: of the four
    /// nearest steps, the one that reads back closest.
    /// </summary>
    private static (short, short) Folded(Vector3 normal)
    {
        var sum = MathF.Abs(normal.X) + MathF.Abs(normal.Y) + MathF.Abs(normal.Z);
        if (!(sum > 0))
            return (0, 0);
        var (x, y) = (normal.X / sum, normal.Y / sum);
        if (normal.Z < 0)
            (x, y) = ((1 - MathF.Abs(y)) * (x >= 0 ? 1 : -1), (1 - MathF.Abs(x)) * (y >= 0 ? 1 : -1));
        var (stepsX, stepsY) = (Math.Clamp(x, -1, 1) * NormalSteps, Math.Clamp(y, -1, 1) * NormalSteps);
        var (best, closest) = ((short)0, (short)0);
        var nearest = float.NegativeInfinity;
        foreach (var tryX in (ReadOnlySpan<float>)[MathF.Floor(stepsX), MathF.Ceiling(stepsX)])
        foreach (var tryY in (ReadOnlySpan<float>)[MathF.Floor(stepsY), MathF.Ceiling(stepsY)])
        {
            var (foldX, foldY) = ((short)tryX, (short)tryY);
            var likeness = Vector3.Dot(Unfolded(foldX, foldY), normal);
            if (likeness > nearest)
                (best, closest, nearest) = (foldX, foldY, likeness);
        }
        return (best, closest);
    }

    private static Vector3 Unfolded(short foldX, short foldY)
    {
        var fold = Vector2.Max(new Vector2(foldX, foldY) / NormalSteps, -Vector2.One);
        var normal = new Vector3(fold, 1 - MathF.Abs(fold.X) - MathF.Abs(fold.Y));
        var under = MathF.Max(-normal.Z, 0);
        normal.X += normal.X >= 0 ? -under : under;
        normal.Y += normal.Y >= 0 ? -under : under;
        return Vector3.Normalize(normal);
    }
}
