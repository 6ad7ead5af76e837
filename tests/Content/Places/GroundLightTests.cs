/*
 * Paints the same baked ground twice, compares the colours at a few points, and checks that the
 * shading made for a painting can be collected while the texture lives on.
 */
using System.Runtime.CompilerServices;
using Corvale.Content.Modelling;
using Corvale.Content.Places;

namespace Corvale.Tests;

public sealed class GroundLightTests
{
    private static readonly Mesh Block = MeshBuilder.Lazy("block", b => b.Box(new(0, 1, 0), new(4, 2, 4)));
    private static readonly Vector2[] Points = [new(0.5f, 0.5f), new(0.1f, 0.9f), new(0.52f, 0.47f), new(0.9f, 0.2f)];

    [Fact]
    public void The_ground_is_shaded_the_same_at_every_painting_and_keeps_nothing_worked_out_for_one()
    {
        var ground = GroundLight.Bake([Block], Vector3.Normalize(new(1, 2, 1)), new(0.9f, 0.9f, 0.9f));

        var (first, worked) = Paint(ground);
        var (again, _) = Paint(ground);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(first, again);
        Assert.False(worked.IsAlive);
        // Keeps the texture alive past the collection, so that a shade held by it would still be
        // alive at the check above.
        GC.KeepAlive(ground);
    }

    /// <summary>
    /// Kept out of line so that no local of the test still holds the shade when the collector runs;
    /// the caller gets just a weak reference.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Color[] Colours, WeakReference Shade) Paint(Texture texture)
    {
        var shade = texture.Shading();
        return ([.. Points.Select(shade)], new(shade));
    }
}
