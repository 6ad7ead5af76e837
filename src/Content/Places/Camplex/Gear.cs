/*
 * Adds pieces of sports equipment to a mesh under construction, each from a handful of primitive
 * shapes. A call to Paint sets the colour for the shapes after it, so the order of the calls
 * matters. Details lie about a centimetre in front of what they decorate, towards -z, because
 * surfaces in the same plane would flicker. Both racks get their frame from Shelves and then set
 * their load at heights written out to suit it.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>Sports equipment. Each piece stands at the origin and faces -z, unless it is given a place.</summary>
internal static class Gear
{
    public static void Cone(this MeshBuilder b, Vector3 foot) =>
        b.Paint(Palette.Resistance)
            .Tile(foot + new Vector3(0, 0.015f, 0), 0.28f, 0.28f)
            .Lathe(foot, 6, new(0.11f, 0), new(0.015f, 0.34f));

    public static void Football(this MeshBuilder b, Vector3 centre, float radius)
    {
        // The black patches are pentagons laid at -z in a frame turned about the centre. Each
        // touches the sphere at its middle only, so its corners stay outside the ball: with a
        // radius of 0.16 they are about 0.17 from the centre.
        b.Paint(Palette.Chalk, 0.15f).Sphere(centre, radius, 7);
        b.Paint(Palette.Ink);
        foreach (
            var angles in (ReadOnlySpan<Vector3>)[new(35, -20, 0), new(0, 45, 36), new(0, -85, 0), new(105, -20, 36)]
        )
            using (b.At(centre, angles))
                b.Polygon(new(0, 0, -radius), radius * 0.36f, 5);
    }

    /// <summary>A cut-out defender to play round.</summary>
    public static void Dummy(this MeshBuilder b, Color color)
    {
        b.Paint(color)
            .Prism(
                default,
                0.07f,
                new(-0.17f, 0.62f),
                new(-0.28f, 1.3f),
                new(-0.1f, 1.42f),
                new(0.1f, 1.42f),
                new(0.28f, 1.3f),
                new(0.17f, 0.62f)
            );
        // The head is a short cylinder lying along z, as thick as the 0.07 given for the body.
        b.Cylinder(new(0, 1.58f, -0.035f), new(0, 1.58f, 0.035f), 0.15f, 8);
        b.Paint(color.Darker(0.3f))
            .Box(new(0, 1.12f, 0), new(0.32f, 0.07f, 0.09f))
            .Box(new(0, 0.94f, 0), new(0.26f, 0.07f, 0.09f));
        b.Paint(Paints.Steel).BothSides(() => b.Tube([new(0.11f, 0, 0), new(0.11f, 0.62f, 0)], 0.03f, 4));
    }

    public static void BallRack(this MeshBuilder b)
    {
        // Shelves are 0.06 thick, so these have their tops at 0.33 and 0.83. Balls of radius 0.16
        // centred at 0.5 and 1 clear them by a centimetre; change the heights together.
        Shelves(b, Palette.Amber, 1.6f, 0.3f, 0.8f);
        for (var i = 0; i < 8; i++)
            b.Football(new((i % 4 - 1.5f) * 0.37f, i < 4 ? 0.5f : 1, -0.04f), 0.16f);
    }

    public static void WeightRack(this MeshBuilder b)
    {
        Shelves(b, Paints.Graphite, 1.9f, 0.3f, 0.75f);
        for (var i = 0; i < 5; i++)
        {
            var (x, radius) = ((i - 2) * 0.35f, 0.08f + i * 0.012f);
            // The bar ends at 0.2, inside the weights that reach from 0.1 to 0.24, so its ends are
            // hidden.
            b.Paint(Paints.Steel).Tube([new(x, 0.88f, -0.2f), new(x, 0.88f, 0.2f)], 0.025f, 4);
            b.Paint(i % 2 == 0 ? Palette.Amber : Palette.Resistance);
            b.Cylinder(new(x, 0.88f, -0.24f), new(x, 0.88f, -0.1f), radius, 6)
                .Cylinder(new(x, 0.88f, 0.1f), new(x, 0.88f, 0.24f), radius, 6);
            // The ball rests on the lower shelf: 0.46 less its radius of 0.13 is the shelf's top
            // at 0.33.
            b.Paint(Palette.TealLight).Sphere(new(x, 0.46f, -0.08f), 0.13f, 6);
        }
    }

    public static void WallBars(this MeshBuilder b)
    {
        b.Paint(Paints.Wood).BothSides(() => b.Block(new(0.5f, 0, 0), new(0.09f, 2.3f, 0.16f)));
        // The last bar comes at about 2.19, just below the top of the 2.3 posts.
        for (var y = 0.3f; y < 2.3f; y += 0.27f)
            b.Tube([new(-0.5f, y, 0), new(0.5f, y, 0)], 0.035f, 4);
    }

    public static void TacticsBoard(this MeshBuilder b)
    {
        // The layers step towards the viewer: the board's face at -0.04, the green at -0.05, the
        // lines at -0.06 and the counters at -0.07.
        b.Paint(Palette.Chalk).Box(new(0, 1.55f, 0), new(2.2f, 1.3f, 0.08f), 0.03f);
        b.Paint(Color.Hex(0x2F8A55)).Panel(new(0, 1.55f, -0.05f), new(2.04f, 1.14f));
        b.Paint(Palette.Chalk).Panel(new(0, 1.55f, -0.06f), new(0.04f, 1.14f));
        // A disc lies flat on the ground by default, so it is tipped up to face -z.
        using (b.At(new(0, 1.55f, -0.06f), new(-90, 0, 0)))
            b.Disc(default, 0.25f, 0.21f, 12);
        var dice = new Dice(4);
        for (var i = 0; i < 10; i++)
            b.Paint(i < 5 ? Palette.Amber : Palette.Chalk)
                .Polygon(new(i * 0.19f - 0.86f, dice.Range(1.1f, 2), -0.07f), 0.065f, 6);
    }

    public static void Trophy(this MeshBuilder b, Vector3 foot, float height, Color metal)
    {
        // The cup is modelled one unit tall, so the scale is the height itself. The scope lasts to
        // the end of the method and covers the handles too.
        using var placed = b.At(foot, scale: new(height));
        b.Paint(Palette.Ink).Block(default, new(0.4f, 0.16f, 0.4f));
        // The profile starts on top of the base at 0.16, rises to the rim at 1 and turns back down
        // to the axis at 0.8, which makes the hollow of the bowl.
        b.Paint(metal, 0.3f)
            .Lathe(
                default,
                8,
                new(0.17f, 0.16f),
                new(0.05f, 0.26f),
                new(0.05f, 0.42f),
                new(0.22f, 0.6f),
                new(0.3f, 1),
                new(0, 0.8f)
            );
        b.BothSides(() =>
            b.Tube([new(0.26f, 0.9f, 0), new(0.46f, 0.88f, 0), new(0.4f, 0.64f, 0), new(0.18f, 0.55f, 0)], 0.035f, 4)
        );
    }

    /// <summary>A shirt spread flat, with its chest at the given point.</summary>
    public static void Shirt(this MeshBuilder b, Vector3 chest, Color cloth, Color trim)
    {
        b.Paint(cloth).Panel(chest, new(0.42f, 0.66f));
        b.BothSides(() =>
            b.Prism(chest with { X = 0 }, 0, new(0.2f, 0.33f), new(0.42f, 0.14f), new(0.3f, 0.01f), new(0.2f, 0.08f))
        );
        b.Paint(trim).Panel(chest + new Vector3(0, 0.04f, -0.01f), new(0.42f, 0.12f));
    }

    private static void Shelves(MeshBuilder b, Color color, float width, params ReadOnlySpan<float> heights)
    {
        // The last height must be the greatest, and there must be at least one. It is read out
        // here because the lambda below cannot capture a span.
        var top = heights[^1] + 0.1f;
        b.Paint(color).BothSides(() => b.Block(new(width / 2, 0, 0), new(0.07f, top, 0.48f)));
        foreach (var height in heights)
            b.Box(new(0, height, 0), new(width, 0.06f, 0.44f));
    }
}
