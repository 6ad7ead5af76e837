/*
 * Builds the head as a closed sheet of skin, then the ears and the neck, in an order that matters.
 * The sheet takes its points from Skull, its texture coordinates from FacePaint and its bone
 * weights from Expression while it still has sculpted heights. Skull.Seat then moves head and
 * ears, and the neck is added afterwards because its heights are already final. Build expects an
 * empty mesh, since that move starts at vertex 0.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>A head with its ears and neck, mapped for a <see cref="FacePaint"/>.</summary>
public static class HeadMesh
{
    // Both grids are finest where the features are.
    private static readonly float[] HalfWayRound = [0, 3.5f, 7, 11, 16, 24, 33, 42, 53, 67, 82, 98, 118, 138, 159];
    private static readonly float[] Heights =
    [
        Skull.Crown,
        1.758f,
        1.735f,
        1.71f,
        1.684f,
        1.6585f,
        1.652f,
        1.644f,
        1.633f,
        1.622f,
        1.611f,
        1.602f,
        1.595f,
        1.589f,
        1.583f,
        1.574f,
        1.561f,
        1.55f,
        1.535f,
        1.521f,
        1.512f,
        1.506f,
        Skull.Chin,
    ];

    public static void Build(MeshBuilder mesh, FaceLook look, Physique build)
    {
        var skull = new Skull(look);
        float[] angles = [180, .. HalfWayRound.Reverse(), .. HalfWayRound.Skip(1).Select(angle => -angle)];
        mesh.Sheet(
            angles.Length,
            Heights.Length,
            (column, row) => skull.PointAt(angles[column], Heights[row]),
            (vertex, column, _) =>
            {
                // The closing column lies where column 0 does but needs the other end of the
                // picture: -180 gives u = 1, while 180 gives u = 0. Without it the last strip
                // would squeeze the whole face across the back of the head.
                var angle = column == angles.Length ? -180 : angles[column];
                // From 90 degrees back, x is pinned to the picture's border, which is also out of
                // reach of jaw and eyelids, so the back follows the head bone alone.
                var x = MathF.Abs(angle) < 90 ? vertex.Position.X : MathF.CopySign(FacePaint.HalfSize, angle);
                return vertex with
                {
                    Uv = FacePaint.UvOf(x, vertex.Position.Y),
                    Skin = Expression(x, vertex.Position.Y),
                };
            }
        );

        var plain = mesh.VertexCount;
        mesh.Skin = Weights.Only(Bone.Head);
        mesh.Pair(Ear);
        mesh.Edit(0, Skull.Seat);

        var skin = Color.White;
        mesh.Wrap(
            build.Neck,
            12,
            Weights.Neck,
            new(1.58f, skin.Flushed(0.14f)),
            new(1.515f, skin.Flushed(0.12f)),
            new(1.49f, skin.Flushed(0.07f)),
            new(1.47f, skin.Flushed(0.02f)),
            new(1.447f, skin.Flushed(0.02f)),
            new(1.42f, skin.Flushed(0.08f))
        );
        mesh.Edit(plain, vertex => vertex with { Uv = FacePaint.PlainSkin });
    }

    // A blink draws the upper lash line down onto the lower one; the jaw stretches the mouth open.
    private static Skin Expression(float x, float y)
    {
        var fromMiddle = MathF.Abs(x);
        if (y < Skull.MouthLevel)
            return Weights.Between(Bone.Head, Bone.Jaw, 0.6f * Curves.Ramp(0.07f, 0, fromMiddle));
        // Over the eye the row at 1.633 gets a weight of 0.38, 1.644 gets 0.76 and 1.652 the full
        // 0.86, while 1.622 and 1.6585 stay still.
        var lid = y is > 1.622f and < 1.655f ? (y - 1.622f) / 0.029f : 0;
        var overEye = Curves.Ramp(0.011f, 0.02f, fromMiddle) * Curves.Ramp(0.085f, 0.072f, fromMiddle);
        return Weights.Between(Bone.Head, x > 0 ? Bone.RightEyelid : Bone.LeftEyelid, MathF.Min(0.86f, lid) * overEye);
    }

    // A little dish, open outwards and a touch forwards.
    private static void Ear(MeshBuilder mesh)
    {
        var skin = Color.White;
        Ring Rim(float outwards, float size, float shade) =>
            new(new(0, outwards, 0), 0.025f * size, 0.017f * size) { Color = skin.Flushed(shade) };
        // The loft starts 14 mm inwards to bury the join, turns over at the rim and shrinks to a
        // point that closes the bowl.
        using (mesh.At(new(0.1f, 1.619f, -0.008f), new(-10, -42, -98)))
            mesh.Loft(
                [
                    Rim(-0.014f, 0.6f, 0.2f),
                    Rim(0, 1, 0.05f),
                    Rim(0.006f, 0.95f, 0.03f),
                    Rim(0.006f, 0.66f, 0.1f),
                    Rim(0, 0.45f, 0.28f),
                    Rim(-0.001f, 0, 0.36f),
                ],
                12
            );
    }
}
