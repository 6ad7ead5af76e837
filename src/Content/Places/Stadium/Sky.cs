/*
 * Makes the backdrop above the stands from lazily built meshes. Floodlight returns a node that
 * shares one mast mesh and, when lit, one glare mesh with the other floodlights, while Clouds
 * gives a new mesh for each call, coloured and flattened to suit a mood. Stars and clouds lie at a
 * fixed distance around the builder's origin, and their fixed seeds keep the sky the same from run
 * to run.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Places;

/// <summary>What stands above the roof: floodlights, clouds and stars.</summary>
internal static class Sky
{
    private const float CloudDistance = 170;

    private static readonly Vector3 LampHead = new(0, 16.2f, 0);
    private static readonly Mesh Mast = MeshBuilder.Lazy("Mast", BuildMast);

    private static readonly Mesh Glare = MeshBuilder.Lazy("Glare", b =>
    {
        b.Paint(Paints.Lamp.WithAlpha(0.75f)).Halo(LampHead - Vector3.UnitZ, 5.2f);
        // Squashes a second halo into a flat streak. The halo is drawn at the local origin so that
        // the scale works around the lamps and not on their height.
        using (b.At(LampHead - Vector3.UnitZ * 1.1f, scale: new(1, 0.06f, 1)))
            b.Halo(default, 9);
    });

    public static Mesh Stars { get; } = MeshBuilder.Lazy("Stars", b =>
        {
            var dice = new Dice(5);
            for (var i = 0; i < 220; i++)
            {
                var height = dice.Range(68f, 130);
                // Stars fade out towards the horizon, on top of their random brightness. The order
                // of the dice calls is part of the pattern: swapping two of them rearranges the
                // sky.
                b.Paint(Color.White.WithAlpha(dice.Range(0.3f, 1) * Maths.Fraction(60, 95, height)));
                using (b.At(default, new(0, dice.Range(-50f, 40), 0)))
                    b.Polygon(new(0, height, 220), dice.Range(0.16f, 0.36f), 4);
            }
        });

    public static Node Floodlight(bool isLit)
    {
        var light = new Node("Floodlight");
        light.AddModel(Mast);
        if (isLit)
            light.AddModel(Glare, Paints.Light);
        return light;
    }

    /// <summary>Flat-bottomed clouds, coloured from their bellies to their tops.</summary>
    public static Mesh Clouds(Color belly, Color top, float puffiness) => MeshBuilder.Lazy("Clouds", b =>
        {
            var dice = new Dice(3);
            ReadOnlySpan<(float Bearing, float Height, float Size)> clouds =
            [
                (-43, 60, 1),
                (-30, 41, 1.2f),
                (-26, 72, 0.8f),
                (-14, 55, 0.85f),
                (-6, 36, 1.3f),
                (-3, 78, 0.7f),
                (8, 52, 1),
                (22, 38, 1.2f),
                (28, 66, 0.9f),
            ];
            foreach (var (bearing, height, size) in clouds)
            {
                var first = b.VertexCount;
                var position = MeshBuilder.Heading(bearing) * CloudDistance + Vector3.UnitY * height;
                // Less puffiness makes a cloud lower and wider: 0.4 gives 0.4 of the height and
                // about 1.58 times the width.
                using (b.At(position, new(0, bearing, 0), new Vector3(1 / MathF.Sqrt(puffiness), puffiness, 1) * size))
                    Cloud(b.Paint(top, 1), dice);
                var tallest = 6 * size * puffiness;
                // Edit sees vertices already placed and scaled, so the cloud's own height is taken
                // off first. At size 1.2 and puffiness 0.4 the blend spans 2.88 units.
                b.Edit(first, v => v with { Color = Color.Lerp(belly, top, (v.Position.Y - height) / tallest) });
            }
        });

    private static void Cloud(MeshBuilder b, Dice dice)
    {
        const int Sides = 18;
        Span<Vector3> outline = stackalloc Vector3[Sides];
        for (var puff = -3; puff <= 3; puff++)
        {
            // The middle puff is the largest, at 4.6 before the dice, and the outer ones shrink to
            // 1.75, which rounds off the cloud's ends.
            var radius = (4.6f - Math.Abs(puff) * 0.95f) * dice.Range(0.8f, 1.2f);
            for (var i = 0; i < Sides; i++)
            {
                var round = MeshBuilder.Heading(360f * i / Sides) * radius;
                // Cuts off the circle's lower part to make the flat belly. The tiny slope keeps
                // those points off one exact line.
                outline[i] = new(puff * 3.1f + round.X * 1.15f, MathF.Max(-0.001f * i, round.Z + radius * 0.55f), 0);
            }
            b.Face(outline);
        }
    }

    private static void BuildMast(MeshBuilder b)
    {
        // The mast starts at height 8, not on the ground, so something has to stand in front of
        // its foot.
        b.Paint(Paints.Steel).Cylinder(new(0, 8, 0.4f), LampHead with { Z = 0.4f }, 0.3f, 8, 0.17f);
        b.BothSides(() => b.Cylinder(new(0, LampHead.Y - 2.6f, 0.4f), new(1.3f, LampHead.Y - 1, 0.2f), 0.07f, 4));
        // Stays in force to the end of the method, so the box and its fifteen lamps tilt together.
        using var head = b.At(LampHead, new(-16, 0, 0));
        b.Paint(Paints.Graphite).Box(default, new(3.7f, 2.3f, 0.3f), 0.1f);
        b.Paint(Paints.Lamp, 1);
        for (var row = -1; row <= 1; row++)
        for (var column = -2; column <= 2; column++)
            b.Polygon(new(column * 0.69f, row * 0.69f, -0.2f), 0.28f, 8);
    }
}
