/*
 * Builds shorts, socks and arm pieces as rows of points laid over the body contours of a Physique,
 * so each garment follows the build that it is made for. A row holds a height, a colour and a lift
 * off the contour; a negative lift sinks the edge below it and hides the open rim. Two rows at the
 * same height make a hard change of colour instead of a blend. Pair takes a description of the
 * right side for pieces worn on both.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>Shorts, socks, and what is worn on the arms.</summary>
public static class Garments
{
    private const float SockTop = 0.44f;

    public static void Shorts(MeshBuilder mesh, Physique build, TwoTone look) =>
        mesh.Pair(right =>
        {
            // Columns are doubled at both edges of the stripe down the outside.
            float[] turns =
            [
                0,
                -0.05f,
                -0.12f,
                -0.25f,
                -0.38f,
                -0.45f,
                -0.5f,
                -0.57f,
                -0.65f,
                -0.73f,
                -0.73f,
                -0.77f,
                -0.77f,
                -0.85f,
                -0.93f,
            ];
            var hem = build.ShortsHem;
            // Rows run downwards, so the hem of every build has to lie below 0.751 for its upper
            // trim row to come after 0.765. The last row turns 25 mm inwards as a dark lining,
            // which the side stripe leaves out.
            Row[] rows =
            [
                new(1.02f, look.Main.Shaded(0.6f)),
                new(0.96f, look.Main.Shaded(0.72f)),
                new(0.92f, look.Main.Shaded(0.96f)),
                new(0.88f, look.Main),
                new(0.84f, look.Main),
                new(0.8f, look.Main),
                new(0.765f, look.Main),
                new(hem + 0.014f, look.Main),
                new(hem + 0.014f, look.Trim),
                new(hem, look.Trim),
                new(hem, look.Main.Shaded(0.4f), -0.025f),
            ];
            right.Sheet(
                turns.Length,
                rows.Length,
                (column, row) =>
                {
                    // Above the crotch each half is pressed flat against the other.
                    var point = build.Shorts.PointAt(turns[column], rows[row].Y, rows[row].Lift);
                    return point with { X = MathF.Max(point.X, 0) };
                },
                (vertex, column, row) =>
                    vertex with
                    {
                        Color = column is 10 or 11 && row < rows.Length - 1 ? look.Trim : rows[row].Color,
                        Normal =
                            vertex.Position.X > 0
                                ? vertex.Normal
                                : Vector3.Normalize(
                                    vertex.Normal with
                                    {
                                        X = vertex.Normal.X * 0.2f,
                                        Y = vertex.Normal.Y - 0.01f,
                                    }
                                ),
                        Skin = Weights.Shorts(vertex.Position),
                    }
            );
        });

    public static void Socks(MeshBuilder mesh, Physique build, TwoTone look) =>
        mesh.Pair(right =>
        {
            // The cuff starts 4 mm under the leg's contour, comes out to 5 mm, and at 0.4 steps
            // down to the 3 mm of the sock proper. The bottom row sinks again, so neither end
            // shows an open edge.
            right.Wrap(
                build.Leg,
                Limbs.LegSides,
                Weights.Leg,
                new(SockTop, look.Trim, -0.004f),
                new(SockTop - 0.002f, look.Trim, 0.005f),
                new(0.4f, look.Trim, 0.005f),
                new(0.4f, look.Main.Shaded(0.85f), 0.003f),
                new(0.37f, look.Main, 0.003f),
                new(0.31f, look.Main, 0.003f),
                new(0.22f, look.Main, 0.003f),
                new(0.15f, look.Main, 0.002f),
                new(0.11f, look.Main.Shaded(0.9f), 0.002f),
                new(0.07f, look.Main.Shaded(0.85f), -0.003f)
            );

            // The foot shows only in the shop: when worn, it is inside the boot.
            right.Paint(look.Main.Shaded(0.92f)).Skin = Weights.Only(Bone.RightFoot);
            right.Ellipsoid(
                Skeleton.BindPosition(Bone.RightFoot) + new Vector3(0, -0.032f, 0.022f),
                new(0.028f, 0.026f, 0.072f),
                8
            );
        });

    public static void Extra(MeshBuilder mesh, Physique build, ExtraLook look)
    {
        switch (look.Kind)
        {
            case ExtraKind.Armband:
                // Called without Pair, so the band goes on one arm only.
                Band(mesh, 1.215f, 1.172f);
                break;
            case ExtraKind.Wristbands:
                mesh.Pair(right => Band(right, 0.965f, 0.918f));
                break;
            // Takes LongSleeves, and would also take a new kind that has no case of its own.
            default:
                float[] heights = [1.3f, 1.245f, 1.2f, 1.16f, 1.13f, 1.1f, 1.06f, 1, 0.93f, 0.915f];
                mesh.Pair(right =>
                    right.Wrap(
                        build.Arm,
                        Limbs.ArmSides,
                        Weights.Arm,
                        [.. heights.Select(y => new Row(y, look.Color, 0.0025f)), new(0.915f, look.Color, -0.003f)]
                    )
                );
                break;
        }

        // The rows are top, 3 mm below it, 3 mm above the bottom, and bottom, so a band has to be
        // more than 6 mm high to keep them in order. The armband gives 1.215, 1.212, 1.175 and
        // 1.172.
        void Band(MeshBuilder arm, float top, float bottom) =>
            arm.Wrap(
                build.Arm,
                Limbs.ArmSides,
                Weights.Arm,
                new(top, look.Color, -0.002f),
                new(top - 0.003f, look.Color, 0.005f),
                new(bottom + 0.003f, look.Color, 0.005f),
                new(bottom, look.Color, -0.002f)
            );
    }
}
