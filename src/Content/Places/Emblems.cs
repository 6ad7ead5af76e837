/*
 * Adds flat emblems to a MeshBuilder as extension methods. Crest stacks coloured shapes, each
 * layer a little nearer the viewer at -z, while Polygon, Star and Halo take their points from
 * Clockwise. Polygon, Star and Halo return the builder for chaining and use its current colour, so
 * callers paint first.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>Flat figures that stand upright at the origin and face -z, about a metre across.</summary>
internal static class Emblems
{
    private const float Layer = 0.012f;

    /// <summary>
    /// Listed clockwise as seen from -z, the same direction in which Clockwise steps.
    /// </summary>
    private static readonly Vector2[] Shield =
    [
        new(-0.44f, 0.44f),
        new(0, 0.54f),
        new(0.44f, 0.44f),
        new(0.44f, -0.04f),
        new(0.37f, -0.25f),
        new(0.22f, -0.42f),
        new(0, -0.56f),
        new(-0.22f, -0.42f),
        new(-0.37f, -0.25f),
        new(-0.44f, -0.04f),
    ];

    /// <summary>The club's shield: a ball over a vale.</summary>
    public static void Crest(this MeshBuilder b, Vector3 centre, float size)
    {
        using var placed = b.At(centre, scale: new(size));
        // Read before the first Paint, so that each layer keeps the glow the caller had set.
        var glow = b.Glow;
        b.Paint(Palette.Amber, glow).Prism(default, 0, Shield);
        // At 0.86 of the size, the teal shield leaves an amber rim about 0.06 wide at the sides.
        using (b.At(new(0, 0, -Layer), scale: new(0.86f)))
            b.Paint(Palette.Teal, glow).Prism(default, 0, Shield);
        // Only the right half of the vale is given; it meets its mirror image along x = 0.
        b.Paint(Palette.Amber, glow)
            .BothSides(() =>
                b.Prism(new(0, 0, -2 * Layer), 0, new(0, -0.22f), new(0.32f, 0.02f), new(0.3f, -0.14f), new(0, -0.37f))
            );
        b.Paint(Palette.Chalk, glow).Polygon(new(0, 0.15f, -2 * Layer), 0.2f, 14);
        b.Paint(Palette.Ink, glow).Polygon(new(0, 0.15f, -3 * Layer), 0.075f, 5);
        // Five triangles in the same ink, 72 degrees apart, point inwards at the corners of the
        // pentagon. Their outer corners lie 0.195 from the middle, just inside the ball's 0.2.
        for (var i = 0; i < 5; i++)
            using (b.At(new(0, 0.15f, -3 * Layer), new(0, 0, i * 72)))
                b.Face(new(-0.055f, 0.187f, 0), new(0.055f, 0.187f, 0), new(0, 0.125f, 0));
    }

    public static MeshBuilder Polygon(this MeshBuilder b, Vector3 centre, float radius, int sides)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        // The float 360f keeps fractions of a degree, as with 14 sides, where each step is about
        // 25.7.
        for (var i = 0; i < sides; i++)
            corners[i] = centre + Clockwise(360f * i / sides) * radius;
        return b.Face(corners);
    }

    public static MeshBuilder Star(this MeshBuilder b, Vector3 centre, float radius, float thickness = 0)
    {
        Span<Vector2> outline = stackalloc Vector2[10];
        // Even points are tips at the full radius and odd ones are notches at 0.45 of it, so ten
        // points give a five-pointed star with one tip straight up.
        for (var i = 0; i < outline.Length; i++)
            outline[i] = Clockwise(36 * i).AsVector4().AsVector2() * radius * (i % 2 == 0 ? 1 : 0.45f);
        return b.Prism(centre, thickness, outline);
    }

    /// <summary>A disc that fades from the current colour in its middle to nothing at its edge.</summary>
    public static MeshBuilder Halo(this MeshBuilder b, Vector3 centre, float radius)
    {
        const int Sides = 16;
        var color = b.Color;
        ReadOnlySpan<(float Reach, float Strength)> falloff = [(0, 1), (0.25f, 0.55f), (0.55f, 0.16f), (1, 0)];
        var first = b.VertexCount;
        foreach (var (reach, strength) in falloff)
        {
            // Strength scales the alpha the colour already had, so a translucent colour gives a
            // weaker halo.
            b.Color = color.WithAlpha(color.A * strength);
            for (var i = 0; i < Sides; i++)
                b.AddVertex(centre + Clockwise(360f * i / Sides) * radius * reach, -Vector3.UnitZ);
        }
        for (var i = 0; i < Sides * (falloff.Length - 1); i++)
        {
            // The neighbour wraps within its own ring: for i = 31 it is 16 + 0, the start of the
            // second ring, and not 32.
            var (here, next) = (first + i, first + i / Sides * Sides + (i + 1) % Sides);
            b.AddTriangle(here, here + Sides, next + Sides);
            b.AddTriangle(here, next + Sides, next);
        }
        // Puts back the full colour, which a figure chained after the halo relies on.
        b.Color = color;
        return b;
    }

    /// <summary>
    /// Maps a heading on the floor to the upright plane by using its z as height, so 0 degrees
    /// points up.
    /// </summary>
    private static Vector3 Clockwise(float degrees)
    {
        var heading = MeshBuilder.Heading(degrees);
        return new(heading.X, heading.Z, 0);
    }
}
