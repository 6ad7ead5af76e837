/*
 * Packs vertices, reads them back and checks how much each field may lose: position, texture
 * coordinates and sway nothing, the rest at most a small step. It also covers the limits of the
 * format, which are the highest bone, the blend around a half and the switch from 16-bit to 32-bit
 * indices. Most cases go through Geometry, which packs in its constructor and unpacks when a
 * vertex is read.
 */
namespace Corvale.Tests;

public class GeometryPackingTests
{
    private const float OneDegree = MathF.PI / 180;

    /// <summary>
    /// Covers directions along the axes and close to a pole, the highest bones that packing and
    /// renderer allow, and a colour brighter than 1. Corner also uses the blue of each colour as
    /// its glow.
    /// </summary>
    public static TheoryData<Vertex> Corners =>
        [
            Corner(Vector3.UnitX, Color.White, new(0, 0, 0)),
            Corner(-Vector3.UnitX, Color.Black, new(PackedVertex.MostBones - 1, PackedVertex.MostBones - 1, 1)),
            Corner(Vector3.UnitY, Color.Clear, new(SkinnedMeshRenderer.MaxBones - 1, 0, 0.5f)),
            Corner(-Vector3.UnitY, new(1, 0, 1, 0), new(3, SkinnedMeshRenderer.MaxBones - 1, 0.38f)),
            Corner(Vector3.UnitZ, new(0.1f, 0.5f, 0.9f, 0.3f), new(1, 2, 0.999f)),
            Corner(Vector3.Normalize(new(3, 2, 1)), new(1.25f, 1.1f, 0.46f), new(0, 0, 0)),
            Corner(-Vector3.UnitZ, Color.Hex(0x7f80ff), new(4, 5, 0.001f)),
            Corner(Vector3.Normalize(new(1, -1, -1)), Color.White, new(0, 1, 0.25f)),
            Corner(Vector3.Normalize(new(-0.001f, 0.002f, -1)), Color.White, new(0, 1, 0.75f)),
        ];

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_packed_corner_reads_back_as_it_was_made_to_within_its_steps(Vertex made)
    {
        var read = new Geometry([made], [0, 0, 0]).Vertices[0];

        Assert.Equal(made.Position, read.Position);
        Assert.Equal(made.Uv, read.Uv);
        Assert.Equal((made.Sway, made.SwayPhase), (read.Sway, read.SwayPhase));
        Assert.InRange(Angle(made.Normal, read.Normal), 0, 0.01f * OneDegree);
        float[] madeColor = [made.Color.R, made.Color.G, made.Color.B, made.Color.A];
        float[] readColor = [read.Color.R, read.Color.G, read.Color.B, read.Color.A];
        // Rounding to the nearest step is off by half a step at most. The 1e-6 added for blend and
        // glow leaves room for float error.
        Assert.All(madeColor.Zip(readColor), pair =>
            Assert.Equal(pair.First, pair.Second, 0.5f / PackedVertex.ColorSteps)
        );
        Assert.Equal((made.Skin.First, made.Skin.Second), (read.Skin.First, read.Skin.Second));
        Assert.Equal(made.Skin.Blend, read.Skin.Blend, 0.5f / PackedVertex.BlendSteps + 1e-6f);
        Assert.Equal(made.Glow, read.Glow, 0.5f / PackedVertex.GlowSteps + 1e-6f);
        // What is exact as made stays exact: whole colours and glows, and a blend of a half, which one bone rounds.
        Assert.All(madeColor.Zip(readColor).Where(pair => pair.First is 0 or 0.5f or 1), pair =>
            Assert.Equal(pair.First, pair.Second)
        );
        if (made.Glow is 0 or 1)
            Assert.Equal(made.Glow, read.Glow);
        if (made.Skin.Blend is 0 or 0.5f or 1)
            Assert.Equal(made.Skin.Blend, read.Skin.Blend);
    }

    [Fact]
    public void Every_direction_survives_packing_to_within_a_hundredth_of_a_degree()
    {
        // A spiral of points over the whole sphere, both poles and the folded lower half included.
        const int count = 4000;
        var worst = 0f;
        for (var i = 0; i < count; i++)
        {
            // Runs evenly from 1 at the first point to -1 at the last, where the square root
            // becomes 0 and the normal is the pole itself.
            var z = 1 - 2f * i / (count - 1);
            var (sin, cos) = MathF.SinCos(i * 2.39996323f);
            var normal = Vector3.Normalize(new(MathF.Sqrt(1 - z * z) * cos, MathF.Sqrt(1 - z * z) * sin, z));
            worst = MathF.Max(worst, Angle(normal, new PackedVertex(new() { Normal = normal }).Normal));
        }
        Assert.InRange(worst, 0, 0.01f * OneDegree);
    }

    // The blend a corner reads back is what it is drawn with; with one bone it follows the bone it is nearer.
    [Theory]
    [InlineData(0.4999f)]
    [InlineData(0.5f)]
    [InlineData(0.50001f)]
    [InlineData(0.5001f)]
    public void A_blend_stays_on_its_side_of_a_half(float blend)
    {
        var read = new Geometry([new Vertex { Skin = new(1, 2, blend) }], []).Vertices[0];

        // A blend just above a half, such as 0.50001, must not round down onto it, since that
        // would change which bone it follows. Keeping its side can cost more than the nearest step
        // would, so a whole step is allowed here, not half of one.
        Assert.Equal(blend > 0.5f, read.Skin.Blend > 0.5f);
        Assert.Equal(blend, read.Skin.Blend, 1 / PackedVertex.BlendSteps);
    }

    [Fact]
    public void A_bone_past_what_the_packing_holds_is_refused()
    {
        // Every bone index the renderer can use must fit the packing.
        Assert.InRange(SkinnedMeshRenderer.MaxBones, 1, PackedVertex.MostBones);
        // Indices start at 0, so MostBones itself is the first that does not fit. It has to throw,
        // because a wrapped index would quietly tie the corner to another bone.
        Assert.Throws<OverflowException>(() => new Geometry([new Vertex { Skin = PackedVertex.MostBones }], []));
        Assert.Throws<OverflowException>(() => new Geometry([new Vertex { Skin = new(0, -1, 0.5f) }], []));
    }

    /// <summary>
    /// With MostShortIndexed corners the highest index is one less and still takes two bytes, so
    /// three indices take 6 bytes. One corner more makes it four bytes each, 12 in all.
    /// </summary>
    [Theory]
    [InlineData(Geometry.MostShortIndexed, sizeof(ushort))]
    [InlineData(Geometry.MostShortIndexed + 1, sizeof(int))]
    public void Indices_take_16_bits_while_they_reach_every_corner(int corners, int size)
    {
        var vertices = new Vertex[corners];
        // Only the last corner is away from zero, so the bounds come out right only if they reach
        // that far.
        vertices[^1].Position = new(1, 2, 3);
        var shape = new Geometry(vertices, [0, corners - 2, corners - 1]);

        Assert.Equal(size, shape.Indices.Size);
        Assert.Equal(3 * size, shape.Indices.Bytes.Length);
        Assert.Equal([0, corners - 2, corners - 1], shape.Indices);
        Assert.Equal((Vector3.Zero, new Vector3(1, 2, 3)), (shape.Min, shape.Max));
    }

    /// <summary>
    /// The arc cosine of the dot product would be blind here: the cosine of 0.01 degrees is about 1
    /// - 1.5e-8, which a float rounds to 1. The cross product keeps such small angles.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));

    /// <summary>
    /// The odd fractions and sizes would change if position, texture coordinates or sway were
    /// stored in fewer bits.
    /// </summary>
    private static Vertex Corner(Vector3 normal, Color color, Skin skin) =>
        new()
        {
            Position = new(-1.2345678f, 1e-7f, 98765.43f),
            Normal = normal,
            Color = color,
            Uv = new(-3.0001f, 17.123457f),
            Skin = skin,
            Glow = color.B,
            Sway = 0.35f,
            SwayPhase = -1234.5678f,
        };
}
