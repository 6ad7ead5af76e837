using System.Diagnostics;
using Corvale.Content.Modelling;
using Corvale.Desktop.Rendering;
using DrawList = Corvale.Desktop.Rendering.DrawList;

namespace Corvale.Tests;

public sealed class DrawListTests
{
    [Fact]
    public void A_caster_whose_silhouette_is_still_being_made_leaves_the_camera_its_copy_without_a_back()
    {
        var box = MeshBuilder.Lazy("Box", b => b.Box(Vector3.Zero, Vector3.One));
        var renderer = new MeshRenderer { Mesh = box, CastsShadows = true };
        new Node("crate").Add(renderer);
        var (camera, sun) = (Looking(new(1, -1, 1)), Looking(new(-1, -1, 0.5f)));
        var list = new DrawList();

        // The copies are made on the thread pool, which a full test run keeps busy.
        var drawn = box;
        for (var clock = Stopwatch.StartNew(); drawn == box && clock.Elapsed < TimeSpan.FromSeconds(10); )
        {
            list.Offer(renderer);
            list.Arrange(camera, sun);
            drawn = Assert.Single(list.Opaque).Mesh;
            Thread.Sleep(10);
        }
        Assert.NotSame(box, drawn);
    }

    private static Viewpoint Looking(Vector3 sight) =>
        new(-10 * sight, Maths.Facing(sight), Matrix4x4.CreateOrthographicLeftHanded(20, 20, -40, 40), 768);
}
