using Corvale.Desktop.Rendering;

namespace Corvale.Tests;

public sealed class StretchesTests
{
    private const int Each = Stretches.TrianglesEach;

    // Looking down the z axis at x and y from -1 to 1.
    private static readonly Viewpoint View = new(
        new(0, 0, -10),
        Quaternion.Identity,
        Matrix4x4.CreateOrthographicLeftHanded(2, 2, 1, 20),
        768
    );

    [Theory]
    [InlineData(new[] { 0f, 0, 0, 0 }, new[] { 0, 4 })]
    [InlineData(new[] { -3f, 0, 0.5f, 3, -0.5f }, new[] { 1, 2, 4, 1 })]
    [InlineData(new[] { 3f, -3 }, new int[0])]
    public void Only_the_runs_of_stretches_in_sight_are_drawn_and_neighbours_in_one(float[] places, int[] runs)
    {
        var stretches = new Stretches(Row([.. places.Select(x => (x, 0f, 0f, Each))]));

        var found = stretches.FindInSight(View, Matrix4x4.Identity, Vector3.Zero);

        // Each run is given as its first stretch and how many follow in it.
        var expected = runs.Chunk(2).Select(run => ((uint)(run[0] * Each * 3), (uint)(run[1] * Each * 3)));
        Assert.Equal(expected, stretches.Firsts.Zip(stretches.Counts).Take(found));
    }

    [Fact]
    public void A_stretch_that_may_sway_into_sight_is_drawn_and_the_last_may_be_short()
    {
        // The middle stretch hangs just over the view and sways by up to its reach times the material's, here
        // downwards; the last has a single triangle.
        var stretches = new Stretches(Row([(0, 0, 0, Each), (0, 1.55f, 2, Each), (0, 0, 0, 1)]));
        var placing = Matrix4x4.CreateTranslation(0.2f, 0, 0);

        Assert.Equal(2, stretches.FindInSight(View, placing, Vector3.Zero));
        Assert.Equal(1, stretches.FindInSight(View, placing, new(0, -0.3f, 0)));
        Assert.Equal((uint)(Each * 3 * 2 + 3), stretches.Counts[0]);
        Assert.Equal(0, stretches.FindInSight(View, Matrix4x4.CreateTranslation(5, 0, 0), Vector3.Zero));
    }

    // Stretches of small triangles, each at a point and swaying by a reach.
    private static Geometry Row((float X, float Y, float Sway, int Triangles)[] stretches)
    {
        List<Vertex> corners = [];
        foreach (var (x, y, sway, triangles) in stretches)
            for (var triangle = 0; triangle < triangles; triangle++)
                foreach (var corner in (Vector3[])[new(0, 0, 0), new(0, 0.1f, 0), new(0.1f, 0, 0)])
                    corners.Add(new() { Position = corner + new Vector3(x, y, 0), Sway = sway });
        return new([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }
}
