/*
 * Checks the ways a mesh is made cheaper to draw: dropping faces turned away, dropping what other
 * faces cover, merging corners within a tolerance and reducing to a silhouette. Expected results
 * are exact triangle counts or index lists on small shapes. Sheets builds flat panels whose cover
 * is easy to work out, and Triangles turns a shape into corner positions that can be compared by
 * value. Sight directions point away from the camera, so a face is seen when its normal points
 * against them.
 */
using System.Runtime.InteropServices;
using Corvale.Content.Modelling;

namespace Corvale.Tests;

public class SimplifierTests
{
    private readonly Mesh _box = MeshBuilder.Lazy("Box", b => b.Box(Vector3.Zero, Vector3.One));

    [Fact]
    public void A_mesh_loses_its_back_only_while_it_is_seen_from_the_same_side()
    {
        // A slanted sight sees three of the six faces, so 6 of 12 triangles stay. The order of
        // calls matters: the mesh has been seen from one side when the opposite is asked for, and
        // then gives back itself, whole.
        var sight = Vector3.Normalize(new(1, -1, 1));
        var front = _box.SeenAlong(sight).Geometry;

        Assert.Equal(6, front.TriangleCount);
        Assert.All(front.Indices, corner => Assert.True(Vector3.Dot(front.Vertices[corner].Normal, sight) < 0));
        Assert.Same(_box, _box.SeenAlong(-sight));
    }

    /// <summary>
    /// The rear sheet is hidden only in the first case. In the others it sticks out to the right,
    /// shows through a gap from 0.12 to 0.14, lies too close behind to count as covered, or slants
    /// from in front of the sheets to behind them.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, 0.5f, 1, 1, true)]
    [InlineData(0, -0.5f, 1.5f, 1, 1, false)]
    [InlineData(0.02f, -0.5f, 0.5f, 1, 1, false)]
    [InlineData(0, -0.5f, 0.5f, 0.0005f, 0.0005f, false)]
    [InlineData(0, -0.5f, 0.5f, -1, 1, false)]
    public void A_camera_that_looks_one_way_is_spared_only_what_lies_wholly_behind_the_rest(
        float gap,
        float left,
        float right,
        float depthLeft,
        float depthRight,
        bool isHidden
    )
    {
        // Two sheets side by side, a gap apart, and a third behind them across the gap, its top and bottom on theirs.
        const float Middle = 0.13f;
        var shape = Sheets(
            (-1, Middle - gap / 2, 0, 0),
            (Middle + gap / 2, 1, 0, 0),
            (left, right, depthLeft, depthRight)
        );

        var shown = Simplifier.Shown(shape, Vector3.UnitZ);

        // Front drops the backs and leaves two triangles a sheet. With the rear sheet hidden, the
        // first four triangles remain, those of the two front sheets.
        var front = Simplifier.Front(shape, Vector3.UnitZ).Indices;
        Assert.Equal(isHidden ? front.Take(4 * 3) : front, shown.Indices);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(0, 0.9f, false)]
    public void A_ball_hides_what_lies_behind_it_within_its_outline_however_finely_it_is_cut(
        float right,
        float up,
        bool isHidden
    )
    {
        var sight = Vector3.Normalize(new(0.3f, -0.6f, 1));
        // Across and its cross product with the sight span the plane of the view, so the card
        // moves sideways or up without changing its depth. Moved by 0.9, it reaches past the
        // ball's outline.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, sight));
        var aside = across * right + Vector3.Cross(sight, across) * up;
        var shape = MeshBuilder
            .Lazy("Ball and card", b =>
            {
                b.Sphere(Vector3.Zero, 1, sides: 24);
                using (b.At(Matrix4x4.CreateWorld(sight * 3 + aside, sight, Vector3.UnitY)))
                    b.Box(Vector3.Zero, new(0.5f, 0.5f, 0.01f));
            })
            .Geometry;

        var shown = Triangles(Simplifier.Shown(shape, sight));

        // The card's face to the ball goes, and its sides, seen edge on; nothing of the ball does.
        var gone = Triangles(Simplifier.Front(shape, sight)).Except(shown).ToList();
        var depths = gone.Select(corners =>
            new[] { corners.A, corners.B, corners.C }.Select(c => Vector3.Dot(c, sight))
        );
        // The two triangles nearer than 3 throughout are the card's face to the ball. Its sides
        // reach from one face to the other and are not counted. No triangle of the ball lies as
        // deep as 2.99, so the range below proves that none was lost.
        Assert.Equal(isHidden ? 2 : 0, depths.Count(corners => corners.All(depth => depth < 3)));
        Assert.All(depths.SelectMany(corners => corners), depth => Assert.InRange(depth, 2.99f, 3.01f));
    }

    [Fact]
    public void What_a_mesh_hides_shows_again_once_the_camera_turns_at_all()
    {
        var mesh = new Mesh("Sheets", () => Sheets((-1, 1, 0, 0), (-0.5f, 0.5f, 1, 1)));
        // A tilt of 0.01 moves the rear sheet by about that much against the front one, which
        // still covers it. All the same both fronts must come back, four triangles, since what is
        // hidden holds for the exact sight only.
        var turned = Vector3.Normalize(new(0.01f, 0, 1));

        Assert.Equal(2, mesh.ShownAlong(Vector3.UnitZ).Geometry.TriangleCount);
        Assert.Same(mesh.ShownAlong(Vector3.UnitZ), mesh.ShownAlong(Vector3.UnitZ));
        Assert.Equal(4, mesh.ShownAlong(turned).Geometry.TriangleCount);
    }

    [Fact]
    public void A_copy_is_within_the_tolerance_asked_for_and_not_much_finer()
    {
        // A tolerance this fine gives no copy but the mesh itself.
        Assert.Same(_box, _box.Within(0.01f));
        for (var tolerance = 0.02f; tolerance < 0.08f; tolerance += 0.001f)
        {
            var copy = _box.Within(tolerance);
            // A copy may be finer than asked, but by no more than a factor of 1.6: for 0.04 its
            // tolerance lies between 0.025 and 0.04.
            Assert.InRange(copy.Tolerance, tolerance / 1.6f, tolerance);
            Assert.Equal(copy.Tolerance, copy.Silhouette.Tolerance);
        }
    }

    [Fact]
    public void A_silhouette_has_the_same_triangles_on_fewer_corners()
    {
        static IEnumerable<Vector3> Corners(Geometry shape) => shape.Indices.Select(i => shape.Vertices[i].Position);

        // Positions are compared in index order, so the triangles must keep their order too.
        // Corners that differ only in other fields become one, which leaves the eight of a box.
        Assert.Equal(Corners(_box.Geometry), Corners(_box.Silhouette.Geometry));
        Assert.Equal(8, _box.Silhouette.Geometry.Indices.Distinct().Count());
    }

    [Fact]
    public void A_simplified_copy_merges_alike_corners_in_the_order_its_triangles_reach_them()
    {
        static Vertex Corner(float x, float y, float u = 0, float facing = 1) =>
            new()
            {
                Position = new(x, y, 0),
                Normal = new(0, 0, facing),
                Color = Color.White,
                Uv = new(u, 0),
            };
        Vertex[] corners =
        [
            Corner(0, 0),
            Corner(2, 0),
            Corner(0, 2),
            Corner(0.25f, 0),
            Corner(0.125f, 0.125f, u: 0.01f),
            Corner(0.125f, 0.125f, facing: -1),
            Corner(2, 0, u: 0.25f),
        ];
        // The second triangle has its first and last corners in one cell of a metre, and goes; the fourth corner
        // still counts towards its cell's middle.
        int[] triangles = [2, 4, 1, 0, 1, 3, 0, 1, 2, 5, 2, 1, 6, 2, 0];

        // Corners 0, 3, 4 and 5 share a cell, and their mean is x = 0.5 / 4 = 0.125 and y = 0.25 /
        // 4 = 0.0625. Corner 4 is reached first, so corner 0 joins it and takes its u of 0.01.
        // Corner 5 faces the other way and corner 6 is 0.25 off in u, so each stays a corner of
        // its own at the shared position.
        var copy = Simplifier.Simplify(new Geometry(corners, triangles), cellSize: 1);

        Assert.Equal([0, 1, 2, 1, 2, 0, 3, 0, 2, 4, 0, 1], copy.Indices);
        var (middle, right) = (new Vector3(0.125f, 0.0625f, 0), new Vector3(2, 0, 0));
        Assert.Equal([new(0, 2, 0), middle, right, middle, right], copy.Vertices.Select(corner => corner.Position));
        Assert.Equal([0, 0.01f, 0, 0, 0.25f], copy.Vertices.Select(corner => corner.Uv.X));
        Assert.Equal([1f, 1, 1, -1, 1], copy.Vertices.Select(corner => MathF.Round(corner.Normal.Z)));
    }

    private static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Geometry shape) =>
        [
            .. shape
                .Indices.Chunk(3)
                .Select(corners =>
                    (
                        shape.Vertices.Position(corners[0]),
                        shape.Vertices.Position(corners[1]),
                        shape.Vertices.Position(corners[2])
                    )
                ),
        ];

    // Upright sheets of the same height that face a camera looking along z, each from one side to the other at its depths
    // there, and each with a back that faces away.
    private static Geometry Sheets(params (float Left, float Right, float DepthLeft, float DepthRight)[] sheets)
    {
        List<Vertex> corners = [];
        List<int> triangles = [];
        foreach (var (left, right, depthLeft, depthRight) in sheets)
        {
            // Indices count from the sheet's own first corner, and the loops below must go left
            // before right and bottom before top to match them.
            var first = corners.Count;
            foreach (var (x, z) in new[] { (left, depthLeft), (right, depthRight) })
            foreach (var y in new[] { -0.37f, 0.61f })
                corners.Add(new() { Position = new(x, y, z), Color = Color.White });
            // Corners: bottom left, top left, bottom right, top right.
            triangles.AddRange([first, first + 3, first + 2, first, first + 1, first + 3]);
            // The same two triangles wound the other way form the back. No normal is set, so the
            // winding alone tells the sides apart.
            triangles.AddRange([first, first + 2, first + 3, first, first + 3, first + 1]);
        }
        // The spans look straight into the lists, so nothing may be added once they are taken.
        return new(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(triangles));
    }
}
