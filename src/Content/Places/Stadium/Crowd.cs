using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>
/// Spectators facing -z, which bounce with their material's sway. Each is a few flat faces, but their normals are
/// bent outwards like those of a rounded body, so that the light models a lit and a shaded side at no cost.
/// </summary>
internal static class Crowd
{
    /// <summary>How far every spectator fades into one deep colour, against which the ball stands out.</summary>
    private const float Blend = 0.38f;

    /// <summary>How far a spectator bobs, and how far raised hands pump, as shares of the material's sway.</summary>
    private const float SeatedBob = 0.35f,
        CheeringBob = 1.3f,
        PumpingHands = 3.2f;

    private static readonly Color Mass = Color.Hex(0x123F58);

    private static readonly Color[] Shirts =
    [
        Palette.Teal,
        Palette.Teal,
        Palette.Teal.Darker(0.2f),
        Palette.TealLight,
        Palette.TealLight,
        Color.Hex(0x14787F),
        Color.Hex(0x4FB0B4),
        Palette.Amber.Darker(0.08f),
        Palette.Amber.Darker(0.18f),
        Palette.Chalk.Darker(0.25f),
        Color.Hex(0x27455A),
    ];

    private static readonly Color[] Skins =
    [
        .. new uint[] { 0xE9BE9C, 0xD9A47C, 0xB97F58, 0x8D5A3C, 0x694430 }.Select(Color.Hex),
    ];
    private static readonly Color[] Hair =
    [
        .. new uint[] { 0x241B18, 0x241B18, 0x4A2F20, 0x8A5A2B, 0xC9A25A, 0x0F5C63 }.Select(Color.Hex),
    ];

    /// <param name="shade">How far into the shadow of the roof the spectator is, from 0 to 1.</param>
    public static void Spectator(this MeshBuilder b, Vector3 seat, float shade, Dice dice)
    {
        var isCheering = dice.Chance(0.3f);
        Color Lit(Color color) => Color.Lerp(Color.Lerp(color, Mass, Blend), Palette.Ink, shade);
        var (shirt, skin) = (Lit(dice.Pick(Shirts)), Lit(dice.Pick(Skins)));
        var position = seat + new Vector3(dice.Range(-0.08f, 0.08f), isCheering ? 0.1f : -0.05f, dice.Range(0f, 0.1f));
        using var placed = b.At(position, new(0, 0, dice.Range(-6f, 6)), new(dice.Range(0.9f, 1.08f)));
        (b.Sway, b.SwayPhase) = (isCheering ? CheeringBob : SeatedBob, dice.Fraction());

        var first = b.VertexCount;
        b.Paint(shirt)
            .Face(
                new(-0.21f, -0.1f, 0),
                new(-0.25f, 0.48f, 0),
                new(-0.14f, 0.6f, 0),
                new(0.14f, 0.6f, 0),
                new(0.25f, 0.48f, 0),
                new(0.21f, -0.1f, 0)
            );
        var lap = Color.Lerp(shirt, Palette.Ink, 0.55f);
        b.Edit(first, vertex => vertex.Position.Y < position.Y + 0.1f ? vertex with { Color = lap } : vertex);
        b.Bulge(first, 1.2f);
        var head = b.VertexCount;
        b.Paint(skin).Polygon(new(0, 0.71f, -0.02f), 0.135f, 6);
        b.Edit(head, vertex =>
            vertex.Position.Y < position.Y + 0.64f ? vertex with { Color = skin.Darker(0.25f) } : vertex
        );
        b.Bulge(head, 1.2f);
        var hair = b.VertexCount;
        b.Paint(Lit(dice.Pick(Hair)))
            .Face(
                new(-0.135f, 0.75f, -0.04f),
                new(-0.08f, 0.865f, -0.04f),
                new(0.08f, 0.865f, -0.04f),
                new(0.135f, 0.76f, -0.04f)
            );
        b.Bulge(hair, 1f);

        if (isCheering)
        {
            var arms = b.VertexCount;
            b.Paint(skin)
                .BothSides(() =>
                    b.Face(
                        new(0.15f, 0.54f, 0.01f),
                        new(0.27f, 1.05f, 0.01f),
                        new(0.36f, 1.02f, 0.01f),
                        new(0.25f, 0.47f, 0.01f)
                    )
                );
            // The hands go higher than the shoulders at each bounce: fists pump.
            b.Edit(arms, vertex =>
                vertex.Position.Y > position.Y + 0.8f ? vertex with { Sway = PumpingHands } : vertex
            );
            b.Sway = PumpingHands;
            if (dice.Chance(0.35f))
                Scarf(b, Lit(Palette.Amber), Lit(dice.Chance(0.5f) ? Palette.Teal : Palette.Chalk));
        }
        b.Sway = 0;
    }

    /// <summary>A flag in two colours, rippling from the top of its pole.</summary>
    public static void Flag(this MeshBuilder b, Vector3 foot, float height, float length, Color top, Color bottom)
    {
        const int Folds = 6;
        b.Paint(Palette.Chalk).Panel(foot + new Vector3(0, height / 2, 0), new(length * 0.035f, height));
        var drop = length * 0.31f;
        foreach (var (color, from) in (ReadOnlySpan<(Color, float)>)[(top, height), (bottom, height - drop)])
        {
            b.Paint(color);
            var first = b.VertexCount;
            for (var fold = 0; fold <= Folds; fold++)
            {
                var along = (float)fold / Folds;
                (b.Sway, b.SwayPhase) = (along * length * 1.1f, foot.X * 0.37f - along * 1.2f);
                var normal = new Vector3(MathF.Sin(along * 9) * 0.7f, 0, -1);
                b.AddVertex(foot + new Vector3(along * length, from - along * drop / 2, 0), normal);
                b.AddVertex(foot + new Vector3(along * length, from - along * drop / 2 - drop, 0), normal);
            }
            for (var corner = first; corner < first + Folds * 2; corner += 2)
            {
                b.AddTriangle(corner, corner + 2, corner + 3);
                b.AddTriangle(corner, corner + 3, corner + 1);
            }
        }
        b.Sway = 0;
    }

    private static void Scarf(MeshBuilder b, Color ground, Color middle)
    {
        b.Paint(ground).Panel(new(0, 1.04f, -0.02f), new(0.86f, 0.17f));
        b.Paint(middle).Panel(new(0, 1.04f, -0.04f), new(0.36f, 0.17f));
    }
}
