using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>A shirt with its sleeves, cuffs and collar, mapped for a <see cref="ShirtPaint"/>.</summary>
public static class ShirtMesh
{
    private const int Sides = 24;
    private const int SleeveSides = 12;
    private const int ShoulderRings = 6;
    private static readonly float[] Heights =
    [
        1.472f,
        1.45f,
        1.42f,
        1.375f,
        1.33f,
        1.29f,
        1.245f,
        1.18f,
        1.12f,
        1.06f,
        1,
        ShirtPaint.Hem,
    ];

    public static void Build(MeshBuilder mesh, Physique build, ShirtLook look)
    {
        mesh.Sheet(
            Sides,
            Heights.Length + 1,
            (column, row) =>
            {
                var turn = ShirtPaint.TurnAt((float)column / Sides);
                if (row < 2)
                    return BesideNeck(build, turn, rise: -0.003f - 0.011f * row, width: 0.02f * row);
                return row < Heights.Length
                    ? build.Torso.PointAt(turn, MathF.Min(Heights[row], NecklineAt(turn) - 0.034f))
                    : build.Torso.PointAt(turn, ShirtPaint.Hem, -0.03f);
            },
            (vertex, column, _) =>
                vertex with
                {
                    Uv = new((float)column / Sides, ShirtPaint.VOf(vertex.Position.Y)),
                    Skin = Weights.Torso(vertex.Position),
                }
        );

        var plain = mesh.VertexCount;
        mesh.Pair(right => Sleeve(right, build, look));
        Collar(mesh, build, look.Trim);
        mesh.Edit(plain, vertex => vertex with { Uv = ShirtPaint.White });
    }

    // The cloth stops lower at the throat than at the nape.
    private static float NecklineAt(float turn)
    {
        var front = (1 + MathF.Cos(turn * MathF.Tau)) / 2;
        return 1.472f - 0.04f * front * front * front;
    }

    private static Vector3 BesideNeck(Physique build, float turn, float rise, float width) =>
        build.Neck.PointAt(turn, NecklineAt(turn), width) + Vector3.UnitY * rise;

    private static void Collar(MeshBuilder mesh, Physique build, Color color)
    {
        // The inner edge hugs the neck and the outer one lies on the cloth.
        (float Rise, float Width)[] profile =
        [
            (-0.004f, -0.003f),
            (0.006f, 0.002f),
            (0.001f, 0.012f),
            (-0.012f, 0.022f),
        ];
        mesh.Sheet(
            Sides,
            profile.Length,
            (column, row) => BesideNeck(build, -(float)column / Sides, profile[row].Rise, profile[row].Width),
            (vertex, _, _) => vertex with { Color = color, Skin = Weights.Only(Bone.Chest) }
        );
    }

    // One pipe from beside the neck, over the shoulder and down the arm, so that the shoulder line has no step.
    private static void Sleeve(MeshBuilder mesh, Physique build, ShirtLook look)
    {
        var size = build.Shoulder;
        var end = 1.225f + (Physique.Male.Shoulder - size) * 3;
        // The slack deepens a ring towards the armpit, where it shows when the arm is raised.
        Ring At(float x, float y, float slant, float girth, Skin skin, Color color, float slack = 0)
        {
            var turn = Maths.Euler(0, 0, slant);

            // A slighter shoulder is narrower but hardly lower: the ball meets every build at the same spot.
            var inset = build.Narrowing(y) * x / 0.19f;
            var centre = new Vector3(x - inset, y + inset * slant / 100, -0.003f) - turn.Rotate(Vector3.UnitX) * slack;
            return new(centre, size * girth + slack, size * girth * 1.1f + slack * 0.25f)
            {
                Rotation = turn,
                Skin = skin,
                Color = color,
            };
        }
        Ring OnArm(float y, float girth, Color color) =>
            At(Physique.ArmX(y), y, 15, girth, Weights.Only(Bone.RightUpperArm), color);
        Skin Turning(float blend) => Weights.Between(Bone.RightClavicle, Bone.RightUpperArm, blend);

        Ring[] rings =
        [
            At(0.06f, 1.412f, 78, 0.7f, Weights.Only(Bone.Chest), look.Sleeves),
            At(0.11f, 1.393f, 72, 0.98f, Weights.Between(Bone.Chest, Bone.RightClavicle, 0.7f), look.Sleeves, 0.022f),
            At(0.149f, 1.377f, 62, 1.02f, Turning(0.18f), look.Sleeves, 0.034f),
            At(0.174f, 1.358f, 42, 1.04f, Turning(0.5f), look.Sleeves, 0.034f),
            At(0.192f, 1.338f, 24, 1.04f, Turning(0.85f), look.Sleeves, 0.016f),
            OnArm(1.295f, 1, look.Sleeves),
            OnArm(end + 0.02f, 0.95f, look.Sleeves),
            OnArm(end + 0.02f, 0.95f, look.Trim),
            OnArm(end, 0.93f, look.Trim),
            OnArm(end, 0.6f, look.Trim.Shaded(0.5f)),
        ];
        var first = mesh.VertexCount;
        mesh.Loft(rings, SleeveSides);

        // At rest the cloth is folded into the armpit, and normals taken from the fold would face inwards.
        mesh.Edit(first, vertex =>
        {
            var row = (int)MathF.Round(vertex.Uv.Y * (rings.Length - 1));
            var outward = (vertex.Position - rings[row].Centre).Direction();
            return row < ShoulderRings ? vertex with { Normal = outward } : vertex;
        });
    }
}
