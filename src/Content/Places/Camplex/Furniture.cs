/*
 * Adds pieces of furniture to a MeshBuilder as painted primitives, at whatever placement the
 * caller has opened with At. Paint holds for the shapes that follow, so each colour is set before
 * its shapes and the last one is still set when a method returns. Blocks are given by the middle
 * of their base, boxes by their centre. Flat details sit a few millimetres further towards -z than
 * the surface behind them, so that the two do not coincide.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>What furnishes the rooms. Each piece stands at the origin and faces -z.</summary>
internal static class Furniture
{
    public static void Lockers(this MeshBuilder b, int count, Color color)
    {
        const float Door = 0.56f;
        b.Paint(color.Darker(0.35f)).Block(default, new(count * Door + 0.08f, 1.95f, 0.55f), 0.03f);
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the origin: three doors stand at -0.56, 0 and 0.56, two at -0.28
            // and 0.28. The front of the carcass is at z -0.275, so the doors lie a centimetre
            // before it. The placement ends with each turn of the loop, so offsets do not add up.
            using var door = b.At((i - (count - 1) / 2f) * Door, 0, -0.285f);
            b.Paint(color).Panel(new(0, 1, 0), new(Door - 0.06f, 1.74f));
            b.Paint(Palette.Chalk).Panel(new(0, 1.58f, -0.01f), new(0.26f, 0.13f));
            b.Paint(Palette.Ink).Panel(new(0.15f, 1, -0.01f), new(0.05f, 0.22f));
        }
    }

    public static void Bench(this MeshBuilder b, float length = 1.8f)
    {
        b.Paint(Paints.Wood.Lighter(0.15f)).Box(new(0, 0.44f, 0), new(length, 0.09f, 0.46f), 0.03f);
        // The legs follow the length, at 0.7 either side for the default 1.8. At a length of 0.4
        // both would stand in the middle. Their tops reach 0.4, just inside the seat, whose
        // underside is at 0.395.
        b.Paint(Paints.Graphite).BothSides(() => b.Block(new(length / 2 - 0.2f, 0, 0), new(0.09f, 0.4f, 0.4f)));
    }

    public static void Sofa(this MeshBuilder b, Color color)
    {
        b.Paint(color.Darker(0.15f)).Block(new(0, 0.08f, 0.24f), new(2.1f, 0.82f, 0.24f), 0.09f);
        // Arms and seat cushions are mirrored across x. A cushion spans 0.01 to 0.87, which leaves
        // a narrow gap in the middle and another before the arm at 0.88.
        b.BothSides(() =>
        {
            b.Paint(color.Darker(0.15f)).Block(new(1, 0.08f, -0.02f), new(0.24f, 0.56f, 0.72f), 0.09f);
            b.Paint(color).Block(new(0.44f, 0.1f, -0.1f), new(0.86f, 0.36f, 0.6f), 0.08f);
        });
        // The loose cushion stays outside BothSides, so there is just one, tilted in a corner.
        using (b.At(new(0.55f, 0.62f, 0.04f), new(20, 0, 12)))
            b.Paint(Palette.Chalk).Box(default, new(0.38f, 0.38f, 0.13f), 0.06f);
    }

    public static void WaterCooler(this MeshBuilder b)
    {
        b.Paint(Palette.Chalk).Block(default, new(0.44f, 1, 0.44f), 0.04f);
        b.Paint(Palette.Ink).Panel(new(0, 0.72f, -0.225f), new(0.26f, 0.24f));
        // Each pair is a radius and a height above the cooler's top: a narrow neck, straight walls
        // from 0.1 to 0.45, then a radius of 0 to close the bottle.
        b.Paint(Palette.Control, 0.3f)
            .Lathe(new(0, 1, 0), 8, new(0.08f, 0), new(0.19f, 0.1f), new(0.19f, 0.45f), new(0, 0.5f));
    }

    public static void DrinksFridge(this MeshBuilder b)
    {
        Color[] drinks = [Palette.Amber, Palette.Perfect, Palette.Charisma, Palette.Control];
        b.Paint(Color.Hex(0xD9583F)).Block(default, new(0.95f, 1.9f, 0.6f), 0.05f);
        b.Paint(Color.Hex(0xDDF4F8), 0.8f).Panel(new(0, 1.1f, -0.305f), new(0.74f, 1.3f));
        // The remainder gives the column and the whole-number division the shelf, so 12 drinks
        // fill three shelves of four. Adding the shelf to the colour index shifts the order by one
        // each time: drink 4 stands above drink 0 but takes colour 1.
        for (var i = 0; i < 12; i++)
            b.Paint(drinks[(i + i / 4) % 4], 0.6f)
                .Panel(new((i % 4 - 1.5f) * 0.17f, 0.68f + i / 4 * 0.41f, -0.315f), new(0.11f, 0.28f));
    }

    public static void PotPlant(this MeshBuilder b)
    {
        b.Paint(Palette.Chalk).Lathe(default, 8, new(0.19f, 0), new(0.28f, 0.5f), new(0.28f, 0.5f), new(0, 0.46f));
        for (var leaf = 0; leaf < 9; leaf++)
        {
            // Steps of 137 degrees keep leaves from lining up as they go round. Each leaf also
            // leans further out, from 8 degrees to 41.6, and is shorter than the last, so the tall
            // ones stand in the middle.
            using var placed = b.At(new(0, 0.45f, 0), new(8 + leaf * 4.2f, leaf * 137, 0));
            b.Paint(Paints.Leaf.Lighter(leaf % 3 * 0.09f))
                .Loft(
                    [
                        new(default, 0.02f),
                        new(new(0, 0.65f - leaf * 0.03f, 0), 0.15f, 0.04f),
                        new(new(0, 1.15f - leaf * 0.05f, 0.1f), 0),
                    ],
                    4
                );
        }
    }

    public static void ClothesRail(this MeshBuilder b)
    {
        Color[] clothes =
        [
            Palette.Amber,
            Palette.TealLight,
            Palette.Chalk,
            Palette.Charisma,
            Palette.Control,
            Palette.Resistance,
        ];
        b.Paint(Palette.AmberLight)
            .Tube(
                [
                    new(-0.95f, 0, 0),
                    new(-0.95f, 1.6f, 0),
                    new(-0.85f, 1.7f, 0),
                    new(0.85f, 1.7f, 0),
                    new(0.95f, 1.6f, 0),
                    new(0.95f, 0, 0),
                ],
                0.035f,
                4
            );
        // The spacing suits exactly six shirts, from -0.7 to 0.7. A seventh would hang at 0.98,
        // beyond the post at 0.95, so a new colour needs a new step or start.
        for (var i = 0; i < clothes.Length; i++)
            using (b.At(i * 0.28f - 0.7f, 0, 0, yaw: 48))
                b.Shirt(new(0, 1.28f, 0), clothes[i], clothes[i].Darker(0.25f));
    }

    /// <summary>A pane on the wall with a glint across it: a window, or a mirror.</summary>
    public static void Pane(this MeshBuilder b, float height, Vector2 size, Color frame)
    {
        using var placed = b.At(0, height, 0);
        var (x, y) = (size.X / 2, size.Y / 2);
        b.Paint(frame).Box(default, new(size.X + 0.16f, size.Y + 0.16f, 0.08f));
        b.Paint(Color.Hex(0x9FDCF2), 0.7f).Panel(new(0, 0, -0.045f), size);
        // The slanted glint is measured in half sizes of the pane, so it stays inside the glass at
        // any size. It lies before the glass, which in turn lies before the frame.
        b.Paint(Color.Hex(0xD5F2FB), 0.7f)
            .Prism(
                new(0, 0, -0.055f),
                0,
                new(-x * 0.75f, -y),
                new(-x * 0.1f, y),
                new(x * 0.35f, y),
                new(-x * 0.3f, -y)
            );
    }

    public static void FramedShirt(this MeshBuilder b, Color cloth, Color trim)
    {
        b.Paint(Palette.Amber).Box(new(0, 1.75f, 0), new(1.08f, 1.02f, 0.08f));
        b.Paint(Palette.Chalk).Panel(new(0, 1.75f, -0.045f), new(0.95f, 0.89f));
        b.Shirt(new(0, 1.75f, -0.055f), cloth, trim);
    }

    public static void Plinth(this MeshBuilder b, float trophyHeight, Color metal)
    {
        b.Paint(Palette.Chalk).Block(default, new(0.6f, 0.8f, 0.6f), 0.04f);
        b.Paint(Palette.Amber).Panel(new(0, 0.55f, -0.305f), new(0.3f, 0.14f));
        // The trophy starts at 0.8, the height of the block, so the two figures must change
        // together.
        b.Trophy(new(0, 0.8f, 0), trophyHeight, metal);
    }
}
