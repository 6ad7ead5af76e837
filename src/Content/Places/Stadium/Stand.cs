/*
 * Builds one bay of the stands and hands it out as a node. Build picks one of a few shared meshes
 * by number and adds the club's banner as a second model, since that needs the signs' texture. A
 * bay mesh is put together by Bay, which calls Tier for each block of rows and Roof at the end,
 * with Band drawing the plain strips in between. WidthAt keeps them all to the same splayed sides.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>One bay of the stands, facing -z with its front wall at the origin: two tiers of crowd under a roof.</summary>
internal static class Stand
{
    public const float Width = 8.4f;
    public const float RoofHeight = 10.9f;

    private const int Variants = 3;
    private const float WallHeight = 1.5f;
    private const float RowDepth = 0.8f;
    private const float RowRise = 0.48f;
    private const float SeatWidth = 0.56f;
    private const float Aisle = 0.9f;
    private const float BalconyZ = 6;
    private const float BalconyY = 5.75f;
    private const float BackZ = 11;

    /// <summary>Bays widen towards the back by this much a metre, so that they close up round the bowl.</summary>
    private const float Splay = 0.142f;

    /// <summary>
    /// A vertex moves by its own sway times this: 0.07 x 0.35 is about 0.025 for a seated
    /// spectator. Walls and roof stay still because Spectator and Flag set the builder's sway back
    /// to 0.
    /// </summary>
    private static readonly Material Swaying = new() { Sway = new(0, 0.07f, 0), SwayRate = 1.3f };
    private static readonly Color Steps = Color.Hex(0x4F7C8A);

    /// <summary>
    /// The variant's number is also its seed, so a bay has the same crowd in each run.
    /// </summary>
    private static readonly Mesh[] Bays =
    [
        .. Enumerable.Range(0, Variants).Select(variant => MeshBuilder.Lazy("Bay", b => Bay(b, new Dice(variant)))),
    ];

    private static readonly Mesh Banner = MeshBuilder.Lazy("Banner", b =>
        b.Sign(Signs.Club, new(0, BalconyY, BalconyZ - 0.1f), 3.7f)
    );

    public static Node Build(int number, Color tint)
    {
        var bay = new Node("Stand");
        bay.AddModel(Bays[Math.Abs(number) % Variants], Swaying).Tint = tint;
        bay.AddModel(Banner, Signs.Material).Tint = tint;
        return bay;
    }

    /// <summary>
    /// Gives 8.4 at the front wall and about 9.96 at BackZ, close to what 8 degrees span at radius
    /// 71.
    /// </summary>
    private static float WidthAt(float z) => Width + z * Splay;

    // Built from the front to the back, so that what is hidden is never shaded.
    private static void Bay(MeshBuilder b, Dice dice)
    {
        Band(b, Palette.Amber, WallHeight - 0.12f, WallHeight, 0);
        Band(b, Palette.Teal, 0, WallHeight - 0.12f, 0);
        b.Flag(new(dice.Range(-3.5f, -1), 2, 1.2f), 2.2f, 1.4f, Palette.Amber, Palette.Teal);
        b.Flag(new(dice.Range(0.5f, 2.5f), 3, 3.5f), 2, 1.2f, Palette.TealLight, Palette.Teal);
        Tier(b, dice, rows: 7, new(0, WallHeight - 0.2f, 0.3f), (0, 0.15f));

        b.BothSides(() => b.Crest(new(3.1f, BalconyY, BalconyZ - 0.1f), 0.72f));
        Band(b, Palette.Chalk, BalconyY + 0.47f, BalconyY + 0.57f, BalconyZ);
        Band(b, Palette.Teal, BalconyY - 0.52f, BalconyY + 0.47f, BalconyZ);
        Band(b, Palette.Ink, 4, BalconyY - 0.52f, BalconyZ + 0.3f);
        Tier(b, dice, rows: 5, new(0, BalconyY + 0.4f, BalconyZ + 0.3f), (0.12f, 0.4f));
        Roof(b);
    }

    private static void Tier(MeshBuilder b, Dice dice, int rows, Vector3 start, (float Front, float Back) shade)
    {
        for (var row = 0; row < rows; row++)
        {
            var (y, z) = (start.Y + row * RowRise, start.Z + row * RowDepth);
            // Divides by rows - 1, so a tier needs at least two rows; with one, the shade would be
            // NaN.
            var dimmed = float.Lerp(shade.Front, shade.Back, row / (rows - 1f));
            // Odd rows get one seat fewer and rows are centred, so heads fall between those in
            // front: the lower tier starts with 13 seats, then 12.
            var seats = (int)((WidthAt(z) - Aisle) / SeatWidth) - row % 2;
            for (var seat = 0; seat < seats; seat++)
                if (dice.Chance(0.94f))
                    b.Spectator(new((seat - (seats - 1) / 2f) * SeatWidth, y, z), dimmed, dice);

            var (back, step) = (z + RowDepth / 2, Color.Lerp(Steps, Palette.Ink, dimmed));
            b.BothSides(() =>
            {
                // Each side of the bay carries half an aisle; the neighbouring bay supplies the
                // other half. The steps stand 0.03 in front of the band behind them, so that the
                // two don't flicker.
                var x = (WidthAt(back) - Aisle / 2) / 2;
                b.Paint(step).Panel(new(x, y + RowRise * 0.75f, back - 0.03f), new(Aisle / 2, RowRise / 2));
                b.Paint(step.Darker(0.15f))
                    .Panel(new(x, y + RowRise * 0.25f, back - 0.03f), new(Aisle / 2, RowRise / 2));
            });
            Band(b, Color.Lerp(Palette.Teal, Palette.Ink, 0.35f + dimmed / 2), y - 0.3f, y + RowRise, back);
        }
    }

    private static void Roof(MeshBuilder b)
    {
        const int Arcs = 10;
        const float Lip = 5;
        const float Eaves = RoofHeight - 0.9f;
        // Maps step 0 to 10 onto -1 to 1 across the bay and arches it by 0.75. At the lip, step 0
        // lies at x = -4.555 and height 10, step 5 at x = 0 and height 10.75.
        Vector3 Edge(int step, float z, float lift)
        {
            var across = step * 2f / Arcs - 1;
            return new(across * WidthAt(z) / 2, Eaves + lift + 0.75f * (1 - across * across), z);
        }

        b.Paint(Palette.Chalk, 0.35f).Surface(Arcs + 1, 2, (step, row) => Edge(step, Lip, row == 0 ? 0.3f : 0));
        b.Paint(Palette.Amber, 0.35f).Surface(Arcs + 1, 2, (step, row) => Edge(step, Lip, row * -0.09f));
        // Lamps take the odd steps and the ribs below the even ones, so they never meet.
        for (var lamp = 1; lamp < Arcs; lamp += 2)
            b.Paint(Paints.Lamp, 1).Panel(Edge(lamp, Lip + 0.4f, -0.14f), new(0.42f, 0.14f));
        // Only the +x side gets a strut and only the -x corner a flag; in a row of bays each seam
        // then has one of both.
        b.Paint(Palette.Chalk).Cylinder(new(WidthAt(BackZ) / 2, 8, BackZ - 0.3f), Edge(Arcs, Lip, 0), 0.1f, 4);
        b.Flag(Edge(0, Lip + 0.1f, 0), 2.2f, 1.15f, Palette.Amber, Palette.Teal);
        for (var rib = 2; rib < Arcs; rib += 2)
            b.Paint(Palette.Chalk, 0.3f)
                .Tube(
                    [Edge(rib, Lip + 0.1f, -0.04f), Edge(rib, BackZ, -0.04f), Edge(rib, BackZ, 0) with { Y = 9.3f }],
                    0.05f,
                    4
                );
        b.Paint(Color.Hex(0xA5CDD6), 0.6f).Surface(Arcs + 1, 2, (step, row) => Edge(step, row == 0 ? Lip : BackZ, 0));
        Band(b, Palette.Chalk, 9.3f, 9.4f, BackZ);
        Band(b, Palette.Teal, 8, 9.3f, BackZ);
    }

    private static void Band(MeshBuilder b, Color color, float bottom, float top, float z) =>
        b.Paint(color).Panel(new(0, (bottom + top) / 2, z), new(WidthAt(z), top - bottom));
}
