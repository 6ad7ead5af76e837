/*
 * Lazily builds a sphere and paints it by direction from its centre. The mesh and the texture both
 * turn a uv into a direction through DirectionAt, so the painted panels land on the matching part
 * of the sphere. Shade finds the panel that a direction points at and how clearly it beats the
 * runner-up, then colours it from the two tones that the caller gave to Leather.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>The football: twelve coloured pentagons among twenty stitched hexagons.</summary>
public static class BallModel
{
    private const float Golden = 1.618034f;

    // The planes of a pentagon lie this much further from the centre than those of a hexagon.
    private const float PentagonDistance = 1.0265f;
    private const int Columns = 24;
    private const int Rows = 17;

    private static readonly Vector3[] Pentagons = [.. Corners(0, 1, Golden)];
    private static readonly Vector3[] Hexagons =
    [
        .. Corners(1, 1, 1).Concat(Corners(0, Golden, 1 / Golden)).Distinct(),
    ];
    private static readonly Color Ink = new(0.04f, 0.13f, 0.16f);

    public static TwoTone ClubColours { get; } = new(new(0.99f, 0.98f, 0.95f), new(1, 0.62f, 0.1f));

    public static Mesh Mesh { get; } =
        MeshBuilder.Lazy("Ball", mesh =>
            mesh.Surface(
                Columns,
                Rows,
                (column, row) => DirectionAt(new((float)column / Columns, row / (Rows - 1f))) * BodySpot.BallRadius,
                closed: true
            )
        );

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below ClubColours, which it
    /// reads at once.
    /// </summary>
    public static Material ClubLeather { get; } = Leather(ClubColours);

    public static Material Leather(TwoTone look) =>
        new()
        {
            Name = "Ball",
            Texture = new(512, 256, uv => Shade(DirectionAt(uv), look)),
            Gloss = 0.5f,
            Rim = 0.7f,

            // The ball is the brightest thing in the picture, whatever is behind it.
            Glow = 0.4f,
        };

    private static Vector3 DirectionAt(Vector2 uv) => Skull.Direction(-360 * uv.X, 180 * uv.Y);

    private static Color Shade(Vector3 direction, TwoTone look)
    {
        var (nearest, second, pentagon) = (0f, 0f, -1);
        for (var i = 0; i < Pentagons.Length + Hexagons.Length; i++)
        {
            var isPentagon = i < Pentagons.Length;
            // A ray from the centre meets a panel's plane at the plane's distance divided by this
            // dot product, so the largest quotient marks the plane that it meets first.
            var facing = isPentagon
                ? Vector3.Dot(direction, Pentagons[i]) / PentagonDistance
                : Vector3.Dot(direction, Hexagons[i - Pentagons.Length]);
            if (facing > nearest)
                (second, nearest, pentagon) = (nearest, facing, isPentagon ? i : -1);
            else
                second = MathF.Max(second, facing);
        }

        // Zero on a seam, rising to about 0.18 in the middle of a pentagon: 1 / 1.0265 less 0.795
        // for the hexagons round it.
        var fromSeam = nearest - second;
        var brush = new Airbrush(look.Main, 0.008f);
        if (pentagon >= 0)
        {
            // A few panels are bright all over, so that the eye can follow the spin.
            brush.Tint(Ink, 1);
            // Pentagons 0, 3, 6 and 9 take the trim from 0.03 off the seam; the others keep a wide
            // ring of ink and show trim only beyond 0.115.
            brush.Fill((pentagon % 3 == 0 ? 0.03f : 0.115f) - fromSeam, look.Trim);
        }
        brush.Tint(Ink, 0.1f * Curves.Ramp(0.05f, 0, fromSeam));
        brush.Fill(fromSeam - 0.004f, Ink, 0.45f);
        return brush.Color;
    }

    private static IEnumerable<Vector3> Corners(float x, float y, float z) =>
        (
            from a in new[] { x, -x }
            from b in new[] { y, -y }
            from c in new[] { z, -z }
            from corner in new Vector3[] { new(a, b, c), new(b, c, a), new(c, a, b) }
            select Vector3.Normalize(corner)
        ).Distinct();
}
