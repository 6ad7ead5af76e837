/*
 * Builds a treadmill and animates its belt, fan and pulse display. BuildBody makes the parts that
 * stand still, and AddMovingParts adds the slats, blades and bars as nodes, which Movements
 * addresses by name. FanHub and Display place the moving parts and their still surroundings alike,
 * so each pair shifts together.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Motion;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>Trains Resistance: a belt between rails, under a pulse display, beside a fan.</summary>
internal sealed class Treadmill : Machine
{
    private const float SlatGap = 0.4f;
    /// <summary>
    /// The belt runs at the star's own running speed, enlarged by the same scale. Cycle times this
    /// speed must stay a whole number of slat gaps, or the belt jumps as it loops.
    /// </summary>
    private const float BeltSpeed = StarClips.RunSpeed * HubLayout.StarScale;
    /// <summary>
    /// Used both to create the bars and to make their tracks, so each Bar{i} has its partner.
    /// </summary>
    private const int Bars = 5;

    private static readonly Vector3 FanHub = new(0.86f, 1.45f, -0.75f);
    private static readonly Vector3 Display = new(-0.35f, 1.85f, -1.32f);
    private static readonly Mesh Slats = MeshBuilder.Lazy("Slats", BuildSlats);
    private static readonly Mesh Blades = MeshBuilder.Lazy("Blades", BuildBlades);

    private static readonly Mesh Bar = MeshBuilder.Lazy("Bar", b =>
        b.Paint(Palette.Resistance.Lighter(0.2f), 1).Block(default, new(0.15f, 0.5f, 0.02f))
    );

    // Nine slats pass in this time, so the belt loops without a jump.
    protected override float Cycle => 1;

    public override void AddMovingParts(Node model)
    {
        model.AddModel(Slats);
        model.AddModel(Blades).Node.Placed(FanHub);
        for (var i = 0; i < Bars; i++)
        {
            var bar = model
                .AddModel(Bar)
                .Node.Named($"Bar{i}")
                .Placed(Display + new Vector3(0.44f - i * 0.22f, -0.26f, 0.07f));
            // Until a track moves them, the bars stand as steps of 0.2, 0.4 and so on up to 1.
            bar.LocalScale = new(1, (i + 1f) / Bars, 1);
        }
    }

    /// <summary>
    /// The slats slide back by less than one gap and then start over, where each takes the place of
    /// its neighbour. The blades make two whole turns a cycle. Each bar swings between 0.2 and 1 of
    /// its height, twice a cycle, and 1.3 radians ahead of the one before.
    /// </summary>
    protected override IEnumerable<Track> Movements() =>
        [
            Track.Position("Slats", time => new(0, 0, -(time * BeltSpeed % SlatGap))),
            Track.Rotation("Blades", time => Maths.Euler(0, 0, time * 720)),
            .. Enumerable
                .Range(0, Bars)
                .Select(i =>
                    Track.Scale($"Bar{i}", time => new(1, 0.6f + 0.4f * MathF.Sin(time * MathF.Tau * 2 + i * 1.3f), 1))
                ),
        ];

    protected override void BuildBody(MeshBuilder b)
    {
        b.Paint(Paints.Rubber).Block(default, new(1, Top - 0.005f, 2.3f));
        b.Paint(Palette.Resistance).Block(new(0, 0, 1.13f), new(1.3f, 0.3f, 0.48f), 0.1f);
        b.Paint(Paints.Steel).Block(new(0, 0, -1.14f), new(1.3f, 0.19f, 0.16f), 0.05f);
        b.BothSides(() =>
        {
            b.Paint(Palette.Chalk).Block(new(0.57f, 0, -0.08f), new(0.17f, 0.2f, 2.1f), 0.04f);
            b.Tube([new(0.57f, 0.2f, 1.15f), new(0.57f, 0.95f, 0.98f), new(0.57f, 1.05f, 0.85f)], 0.06f);
            b.Paint(Paints.Graphite).Cylinder(new(0.57f, 1.05f, 0.9f), new(0.57f, 1, 0.15f), 0.05f, 6);
            // Both poles stand at 0.2 from the middle, which keeps them behind the display
            // although it sits off centre.
            b.Paint(Paints.Steel).Cylinder(Display with { X = 0.2f, Y = 0 }, Display with { X = 0.2f }, 0.045f, 5);
        });
        using (b.At(new(0, 1.02f, 0.98f), new(14, 0, 0)))
        {
            b.Paint(Palette.Resistance).Box(default, new(1.2f, 0.13f, 0.4f), 0.05f);
            b.Paint(Palette.Ink).Tile(new(0, 0.07f, 0), 0.62f, 0.26f);
            b.Paint(Palette.Perfect, 1).Tile(new(0.08f, 0.08f, 0), 0.34f, 0.08f);
        }

        b.Paint(Palette.Resistance).Box(Display, new(1.42f, 0.84f, 0.1f), 0.04f);
        b.Paint(Palette.Ink).Box(Display + new Vector3(0, 0, 0.03f), new(1.26f, 0.68f, 0.06f));

        // The stand is 0.1 behind the hub, so the pole keeps clear of the blades. Each pair is a
        // radius and a height, from the wide foot up to the hub.
        b.Paint(Palette.Chalk)
            .Lathe(
                FanHub with
                {
                    Y = 0,
                    Z = FanHub.Z - 0.1f,
                },
                8,
                new(0.24f, 0),
                new(0.2f, 0.1f),
                new(0.04f, 0.14f),
                new(0.04f, FanHub.Y)
            );
        // The quarter turn stands the ring upright around the blades, still in the stand's chalk.
        using (b.At(FanHub, new(90, 0, 0)))
            b.Torus(default, 0.31f, 0.035f, 12, 4);
    }

    private static void BuildSlats(MeshBuilder b)
    {
        b.Paint(Color.Hex(0x56666E));
        // Makes five slats from -0.7 to 0.9. As they slide back by up to 0.4, the first comes out
        // from under the front hood and the last ends under the rear bar, which hides the restart.
        for (var z = -0.7f; z < 1.2f; z += SlatGap)
            b.Tile(new(0, Top, z), 0.96f, 0.07f);
    }

    private static void BuildBlades(MeshBuilder b)
    {
        b.Paint(Palette.Resistance);
        for (var i = 0; i < 3; i++)
            using (b.At(default, new(0, 180, i * 120)))
                b.Face(default, new(-0.12f, 0.24f, 0), new(0.02f, 0.29f, 0), new(0.13f, 0.22f, 0));
    }
}
