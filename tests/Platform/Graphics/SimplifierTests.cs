using Corvale.Content.Modelling;

namespace Corvale.Tests;

public class SimplifierTests
{
    private readonly Mesh _box = MeshBuilder.Lazy("Box", b => b.Box(Vector3.Zero, Vector3.One));

    [Fact]
    public void A_mesh_loses_its_back_only_while_it_is_seen_from_the_same_side()
    {
        var sight = Vector3.Normalize(new(1, -1, 1));
        var front = _box.SeenAlong(sight).Geometry;

        Assert.Equal(6, front.TriangleCount);
        Assert.All(front.Indices, corner => Assert.True(Vector3.Dot(front.Vertices[corner].Normal, sight) < 0));
        Assert.Same(_box, _box.SeenAlong(-sight));
    }

    [Fact]
    public void A_silhouette_has_the_same_triangles_on_fewer_corners()
    {
        static IEnumerable<Vector3> Corners(Geometry shape) => shape.Indices.Select(i => shape.Vertices[i].Position);

        Assert.Equal(Corners(_box.Geometry), Corners(_box.Silhouette.Geometry));
        Assert.Equal(8, _box.Silhouette.Geometry.Indices.Distinct().Count());
    }
}
