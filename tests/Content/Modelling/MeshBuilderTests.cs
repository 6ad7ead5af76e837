/*
 * Checks the shapes that MeshBuilder makes by measuring them. Built makes a shape away from the
 * origin, Triangles cuts its indices into threes, and VolumeOf adds up a signed volume that comes
 * out wrong if the surface has a hole or is turned inside out. The same measure tells whether
 * Simplifier keeps a shape's bulk, while the test of Bulge compares positions and normals
 * directly.
 */
using Corvale.Content.Modelling;

namespace Corvale.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Volumes worked out by hand. The bevel cuts 0.05 * 0.05 / 2 off along 24 of edge, so 6 loses
    /// 0.03. The cylinder runs from (0, 4) to (3, 0), a length of 5. The loft is two cones of
    /// radius 1 and height 1. The torus has 2 * π² * 2 * 0.5², which is π². Each prism has a base
    /// of 0.5 and a depth of 2, and the pair makes 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(default, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(default, new(1, 2, 3), 0.05f), 5.97f),
        ["sphere"] = (b => b.Sphere(default, 1, 48), 4 * MathF.PI / 3),
        ["slanted cylinder"] = (b => b.Cylinder(new(0, 4, 0), new(3, 0, 0), 1, 48), 5 * MathF.PI),
        ["rising loft"] = (b => b.Lathe(default, 48, new(0, 0), new(1, 1), new(0, 2)), 2 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(default, 2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["mirrored prisms"] = (b => b.BothSides(() => b.Prism(default, 2, new(1, 0), new(1, 1), new(2, 0))), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (build, volume) = Solids[name];
        var shape = Built(build);

        // Two per cent leaves room for flat facets, which hold slightly less than the round shape.
        Assert.Equal(volume, VolumeOf(shape), volume * 0.02f);
        // The winding of a triangle must agree with its stored normal. Together with the positive
        // volume above, this means that both point outwards.
        Assert.All(Triangles(shape), t =>
            Assert.True(
                Vector3.Dot(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), t[0].Normal)
                    > 0
            )
        );
    }

    [Fact]
    public void A_simplified_solid_keeps_its_bulk_with_far_fewer_triangles()
    {
        var fine = Built(b => b.Sphere(default, 0.2f, 96));

        var coarse = Simplifier.Simplify(fine, 0.04f);

        // The lower bound of 1 keeps an empty result from passing as a very good simplification.
        Assert.InRange(coarse.Indices.Length, 1, fine.Indices.Length / 8);
        Assert.Equal(VolumeOf(fine), VolumeOf(coarse), VolumeOf(fine) * 0.05f);
    }

    [Fact]
    public void A_bulged_face_keeps_its_corners_and_tips_its_normals_away_from_its_middle()
    {
        // A square of side 2 around (0, 1), with a fifth corner in the middle of its top edge.
        var b = new MeshBuilder().Face(new(-1, 0, 0), new(-1, 2, 0), new(0, 2, 0), new(1, 2, 0), new(1, 0, 0));
        var flat = b.Build().Vertices;

        var bulged = b.Bulge(0, 1).Build().Vertices;

        Assert.Equal(flat.Select(vertex => vertex.Position), bulged.Select(vertex => vertex.Position));
        Assert.All(bulged, vertex =>
        {
            Assert.Equal(1, vertex.Normal.Length(), 1e-4f);
            Assert.True(vertex.Normal.Z < 0, "the face still looks to the front");
            // Compares the side of the middle on which a corner lies with the way its normal
            // leans. At the fifth corner X is 0, so its normal may not lean sideways at all.
            Assert.Equal(
                (MathF.Sign(vertex.Position.X), MathF.Sign(vertex.Position.Y - 1)),
                (MathF.Sign(vertex.Normal.X), MathF.Sign(vertex.Normal.Y))
            );
        });
        // The middle of the top edge looks halfway up.
        var top = bulged.First(vertex => vertex.Position == new Vector3(0, 2, 0));
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new(0, 1, -1)), top.Normal), 1e-4f);
    }

    // Away from the origin, a hole in the surface shows in the volume.
    private static Geometry Built(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        using (builder.At(3, 4, 5, yaw: 30))
            build(builder);
        return builder.Build();
    }

    private static IEnumerable<Vertex[]> Triangles(Geometry shape) =>
        shape.Indices.Select(i => shape.Vertices[i]).Chunk(3);

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, and the triple product is six times its
    /// signed volume. Over a closed surface the parts outside the shape cancel out; a triangle
    /// turned inwards is subtracted instead of added.
    /// </summary>
    private static float VolumeOf(Geometry shape) =>
        Triangles(shape)
            .Sum(t =>
                Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position))
            ) / 6;
}
