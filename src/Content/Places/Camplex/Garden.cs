/*
 * Adds outdoor pieces to a MeshBuilder at the caller's placement, from painted primitives. Trees
 * and bushes draw their shape and colour from the Dice they are given and share Foliage for shaded
 * leaves. Each draw moves the dice on, so adding or reordering draws alters whatever is built from
 * the same dice afterwards.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>What stands outdoors. Each piece stands at the origin and faces -z.</summary>
internal static class Garden
{
    private static readonly Color[] Leaves =
    [
        Paints.Leaf,
        Color.Hex(0x5DB04A),
        Color.Hex(0x2F8A5A),
        Color.Hex(0x8DC04A),
    ];
    private static readonly Color[] Petals = [Palette.Amber, Palette.Chalk, Palette.Charisma];

    public static void Tree(this MeshBuilder b, Dice dice)
    {
        var leaves = dice.Pick(Leaves);
        if (dice.Chance(0.25f))
        {
            // A quarter of the trees are conifers of three cones. Their bases are 0.8 apart but
            // each is 1.5 tall, so they overlap by 0.7, and the radius shrinks from 1.1 at the
            // bottom to 0.6 at the top.
            for (var tier = 2; tier >= 0; tier--)
                b.Paint(Color.Hex(0x22765A).Lighter(tier * 0.06f))
                    .Lathe(new(0, 0.6f + tier * 0.8f, 0), 8, new(1.1f - tier * 0.25f, 0), new(0, 1.5f));
        }
        else
        {
            Foliage(b, new(0, 2.3f, 0), 1.05f, leaves);
            // One random turn serves all three clumps, which stay 120 degrees apart and so
            // surround the crown evenly; only their heights vary singly.
            var turn = dice.Range(0f, 120);
            for (var clump = 0; clump < 3; clump++)
                Foliage(
                    b,
                    MeshBuilder.Heading(turn + clump * 120) * 0.72f + Vector3.UnitY * dice.Range(1.6f, 1.9f),
                    0.68f,
                    leaves
                );
        }
        b.Paint(Color.Hex(0x7A5236)).Lathe(default, 5, new(0.2f, 0), new(0.12f, 1.6f));
    }

    public static void Bush(this MeshBuilder b, Vector3 foot, Dice dice)
    {
        var radius = dice.Range(0.38f, 0.55f);
        // The centre is lifted by less than the radius, so the bush sinks into the ground: with a
        // radius of 0.5 it lies at 0.3 and the lowest 0.2 is buried.
        var centre = foot + Vector3.UnitY * radius * 0.6f;
        Foliage(b, centre, radius, dice.Pick(Leaves));
        if (dice.Chance(0.4f))
            return;
        b.Paint(dice.Pick(Petals), 0.3f);
        // Turning about the centre and stepping out by the radius puts each flower on the surface.
        // Seven steps of 51 degrees make 357, once round the bush.
        for (var flower = 0; flower < 7; flower++)
            using (b.At(centre, new(dice.Range(15f, 80), flower * 51, 0)))
                b.Polygon(new(0, 0, -radius), 0.07f, 5);
    }

    public static void LampPost(this MeshBuilder b)
    {
        b.Paint(Palette.TealDark).Lathe(default, 5, new(0.13f, 0), new(0.05f, 0.4f), new(0.04f, 2));
        // CamplexSet.BuildHalos repeats this height to centre the glow on the globe.
        b.Paint(Paints.Lamp, 1).Sphere(new(0, 2.15f, 0), 0.21f, 8);
    }

    public static void Fountain(this MeshBuilder b)
    {
        b.Paint(Palette.Chalk)
            .Lathe(
                default,
                20,
                new(1.55f, 0),
                new(1.55f, 0.36f),
                new(1.55f, 0.36f),
                new(1.32f, 0.38f),
                new(1.32f, 0.38f),
                new(1.32f, 0.2f)
            );
        // The water is slightly wider than the basin's inner radius of 1.32, so its edge is hidden
        // in the wall. The pale ring lies a centimetre above it.
        b.Paint(Color.Hex(0x55C4E6), 0.35f).Disc(new(0, 0.24f, 0), 1.34f, sides: 20);
        b.Paint(Color.Hex(0xB6ECF8), 0.4f).Disc(new(0, 0.25f, 0), 0.95f, 0.88f, 20);
        b.Paint(Palette.Teal).Cylinder(default, new(0, 0.55f, 0), 0.5f, 10);
        b.Trophy(new(0, 0.5f, 0), 1.3f, Palette.Amber);
    }

    /// <summary>The club's coach, lying along x with its nose to the right. Its lettering is a sign of its own.</summary>
    public static void Coach(this MeshBuilder b)
    {
        b.Paint(Palette.Teal).Block(new(0, 0.3f, 0), new(7, 1.9f, 2.1f), 0.2f);
        b.Paint(Palette.Chalk).Block(new(0, 2.05f, 0), new(6.9f, 0.28f, 2), 0.13f);
        b.Paint(Paints.Steel).Block(new(-1.6f, 2.3f, 0), new(1.6f, 0.16f, 1.1f), 0.06f);
        b.Paint(Palette.Amber)
            .Tile(new(1.3f, 2.335f, 0), 3.4f, 0.4f)
            .Block(new(0, 0.36f, 0), new(7.04f, 0.16f, 2.14f), 0.05f);
        b.Paint(Color.Hex(0x9FDCF2), 0.4f).Box(new(3.42f, 1.55f, 0), new(0.2f, 0.8f, 1.7f), 0.05f);
        // No colour is set here: the side windows take the glass of the windscreen painted just
        // before, so they must follow it.
        for (var pane = 0; pane < 7; pane++)
            b.Panel(new(pane * 0.92f - 2.76f, 1.68f, -1.06f), new(0.8f, 0.55f));
        // BothSides mirrors across x, which would put a lamp on the tail, so the two headlamps are
        // written out with opposite z.
        b.Paint(Paints.Lamp, 1)
            .Box(new(3.5f, 0.75f, -0.65f), new(0.05f, 0.16f, 0.32f))
            .Box(new(3.5f, 0.75f, 0.65f), new(0.05f, 0.16f, 0.32f));
        b.BothSides(() =>
        {
            // Each cylinder runs through the full width of the coach, so two of them show as four
            // wheels.
            b.Paint(Paints.Rubber).Cylinder(new(2.3f, 0.45f, -1.1f), new(2.3f, 0.45f, 1.1f), 0.45f, 12);
            b.Paint(Paints.Steel).Polygon(new(2.3f, 0.45f, -1.11f), 0.24f, 10);
        });
    }

    // Darker underneath, as if the leaves shaded each other.
    private static void Foliage(MeshBuilder b, Vector3 centre, float radius, Color color)
    {
        // Remembers where this clump begins, so that the edit below leaves earlier shapes in the
        // builder alone.
        var first = b.VertexCount;
        b.Paint(color).Sphere(centre, radius, radius > 0.6f ? 9 : 7);
        var (under, top) = (Color.Lerp(color, Palette.Teal, 0.55f), Color.Lerp(color, Palette.AmberLight, 0.14f));
        // The normal's height picks the blend: a side-facing vertex gets 0.45, one facing straight
        // down -0.15 and one facing straight up 1.05, so the ends reach the full under and top
        // colours.
        b.Edit(first, vertex => vertex with { Color = Color.Lerp(under, top, vertex.Normal.Y * 0.6f + 0.45f) });
    }
}
