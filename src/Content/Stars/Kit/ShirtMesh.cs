using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>A shirt with its sleeves, cuffs and collar, mapped for a <see cref="ShirtPaint"/>.</summary>
public static class ShirtMesh
{
    private const int Sides = 20;
    private const int SleeveSides = 12;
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
                return row < Heights.Length
                    ? Neckline(build.Torso, turn, Heights[row])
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
    private static Vector3 Neckline(Contour torso, float turn, float y)
    {
        var front = MathF.Max(0, MathF.Cos(turn * MathF.Tau));
        return torso.PointAt(turn, MathF.Min(y, 1.468f - 0.038f * front * front * front));
    }

    private static void Collar(MeshBuilder mesh, Physique build, Color color)
    {
        Vector2[] profile = [new(-0.006f, 0), new(-0.002f, 0.009f), new(0.007f, 0.005f), new(0.012f, -0.014f)];
        mesh.Sheet(
            Sides,
            profile.Length,
            (column, row) =>
            {
                var turn = -(float)column / Sides;
                var edge = Neckline(build.Torso, turn, Heights[0]);
                var outwards = MeshBuilder.Heading(turn * 360);
                return edge
                    + outwards * (profile[row].X * (1 + MathF.Abs(outwards.X)))
                    + Vector3.UnitY * profile[row].Y;
            },
            (vertex, _, _) => vertex with { Color = color, Skin = Weights.Only(Bone.Chest) }
        );
    }

    // One pipe from beside the neck, over the shoulder and down the arm, so that the shoulder line has no step.
    private static void Sleeve(MeshBuilder mesh, Physique build, ShirtLook look)
    {
        var size = build.Shoulder;
        var end = 1.225f + (Physique.Male.Shoulder - size) * 3;
        Ring At(float x, float y, float slant, float girth, Skin skin, Color color) =>
            new(new(x, y, -0.003f), size * girth, size * girth * 1.1f)
            {
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(slant)),
                Skin = skin,
                Color = color,
            };
        Ring OnArm(float y, float girth, Color color) =>
            At(Physique.ArmX(y), y, 15, girth, Weights.Only(Bone.RightUpperArm), color);
        Skin Turning(float blend) => Weights.Between(Bone.RightClavicle, Bone.RightUpperArm, blend);

        mesh.Loft(
            [
                At(0.055f, 1.42f, 78, 0.75f, Weights.Only(Bone.Chest), look.Sleeves),
                At(0.11f, 1.399f, 74, 0.98f, Weights.Between(Bone.Chest, Bone.RightClavicle, 0.7f), look.Sleeves),
                At(0.152f, 1.386f, 62, 1.02f, Turning(0.2f), look.Sleeves),
                At(0.177f, 1.368f, 42, 1.04f, Turning(0.6f), look.Sleeves),
                At(0.192f, 1.338f, 24, 1.04f, Turning(0.92f), look.Sleeves),
                OnArm(1.295f, 1, look.Sleeves),
                OnArm(end + 0.02f, 0.95f, look.Sleeves),
                OnArm(end + 0.02f, 0.95f, look.Trim),
                OnArm(end, 0.93f, look.Trim),
                OnArm(end, 0.6f, look.Trim.Shaded(0.5f)),
            ],
            SleeveSides
        );
    }
}
