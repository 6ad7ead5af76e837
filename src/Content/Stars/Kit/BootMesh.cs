/*
 * Sculpts a boot round the contour of a last, in coordinates local to the foot with the ground at
 * height 0. OnUpper turns a place round the foot and a length along it into a point; the upper,
 * the sole edge, the laces and the flashes are all laid out through it, so a change to the last
 * carries them along. Build places the result under the foot bone and gives the skin weights at
 * the end, when the whole boot exists.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>A pair of football boots, with soles, studs, laces and a flash on each side.</summary>
public static class BootMesh
{
    private const float SoleTop = 0.021f;
    private const float SoleBottom = 0.009f;

    // The last lies on its back: its height runs from the tip to the heel, and its front is the top of the foot.
    private static readonly Contour Last = new(
        new(BodySpot.TipReach, 0.008f, 0.034f, 0.016f, -0.006f),
        new(0.192f, 0.026f, 0.047f, 0.014f, -0.005f),
        new(0.16f, 0.041f, 0.057f, SoleBottom, -0.002f),
        new(0.11f, 0.047f, 0.071f, SoleBottom, 0.001f),
        new(0.06f, 0.044f, 0.095f, SoleBottom),
        new(0.025f, 0.042f, 0.113f, SoleBottom),
        new(-0.02f, 0.041f, 0.106f, SoleBottom),
        new(-0.052f, 0.034f, 0.114f, SoleBottom),
        new(-0.066f, 0.02f, 0.095f, SoleBottom),
        new(-BodySpot.HeelReach, 0.004f, 0.06f, 0.012f)
    );

    /// <summary>
    /// Rows of the upper from tip to heel, closer together at both ends, where the contour changes
    /// fastest.
    /// </summary>
    private static readonly float[] Lengths =
    [
        BodySpot.TipReach,
        0.2f,
        0.188f,
        0.16f,
        0.125f,
        0.09f,
        0.055f,
        0.025f,
        -0.02f,
        -0.05f,
        -0.065f,
        -BodySpot.HeelReach,
    ];

    public static void Build(MeshBuilder mesh, TwoTone look) =>
        mesh.Pair(right =>
        {
            using (right.At(Skeleton.BindPosition(Bone.RightFoot) with { Y = 0 }))
            {
                Upper(right, look);
                Trimmings(right, look);
            }
            // Counting from vertex 0 weights the upper and the trimmings in one go, so this has to
            // follow both.
            right.Edit(0, vertex => vertex with { Skin = Weights.Boot(vertex.Position) });
        });

    // Round the foot from -1, the inner edge of the sole, over the top at 0, to 1, the outer edge.
    private static Vector3 OnUpper(float round, float z, float lift = 0)
    {
        var section = Last.At(z);
        var (sin, cos) = MathF.SinCos(round * MathF.PI / 2);
        var welt = section.Back + SoleTop - SoleBottom;
        // At the edges the cosine can round to just below zero, and a fractional power of that is
        // NaN, hence the Max. The power makes the top fuller than an ellipse: at 0.55 round, a
        // cosine of 0.65 gives a height of 0.72.
        var height = MathF.Pow(MathF.Max(0, cos), 0.75f);
        return new(section.X + sin * (section.HalfWidth + lift), welt + height * (section.Front - welt + lift), z);
    }

    private static void Upper(MeshBuilder mesh, TwoTone look)
    {
        float[] rounds = [-1, -0.8f, -0.55f, -0.28f, 0, 0.28f, 0.55f, 0.8f, 1];
        mesh.Sheet(
            rounds.Length + 4,
            Lengths.Length + 2,
            (column, row) =>
            {
                var z = Lengths[Math.Clamp(row - 1, 0, Lengths.Length - 1)];
                // The first and the last row shrink to a single point, which closes the tip and
                // the heel.
                if (row == 0 || row > Lengths.Length)
                    return OnUpper(0, z) with { Y = SoleTop + 0.006f };
                if (column < rounds.Length)
                    return OnUpper(rounds[column], z);
                // Columns 9 to 12 form the sole, 2 mm wider than the upper: outer edge, outer
                // underside, inner underside, inner edge. Column 12 leads back to column 0 at the
                // inner edge.
                var edge = OnUpper(column < rounds.Length + 2 ? 1 : -1, z, 0.002f);
                return column == rounds.Length + 1 || column == rounds.Length + 2
                    ? edge with
                    {
                        Y = Last.At(z).Back,
                    }
                    : edge;
            },
            (vertex, column, _) =>
                vertex with
                {
                    Color = column % (rounds.Length + 4) < rounds.Length ? look.Main : look.Trim,
                }
        );
    }

    private static void Trimmings(MeshBuilder mesh, TwoTone look)
    {
        mesh.Paint(look.Trim);
        foreach (var z in (ReadOnlySpan<float>)[0.058f, 0.078f, 0.098f])
            mesh.Surface(3, 2, (column, row) => OnUpper(0.26f * (column - 1), z + 0.004f - 0.008f * row, 0.0025f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Surface(2, 5, (column, row) =>
            {
                var along = row / 4f;
                // The flash starts as a point at 0.82 round and widens to 0.62 to 0.82 towards the
                // heel. The side factor here cancels the one below, so columns run the same way
                // round on both sides and the faces keep the same winding.
                var spread = 0.1f * along * (side * (2 * column - 1));
                return OnUpper(side * (0.82f - 0.1f * along + spread), 0.12f - 0.15f * along, 0.002f);
            });

        mesh.Paint(look.Trim.Shaded(0.7f));
        foreach (var z in (ReadOnlySpan<float>)[-0.04f, 0.085f, 0.15f])
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (Last.At(z).HalfWidth - 0.012f);
            // The last ring has no radius and closes the stud flat on the ground.
            mesh.Loft([new(new(x, SoleBottom, z), 0.009f), new(new(x, 0, z), 0.006f), new(new(x, 0, z), 0)], 4);
        }
    }
}
