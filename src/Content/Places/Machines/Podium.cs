/*
 * Builds the stage, its backdrop and two tripod cameras, and animates a turning star and the
 * camera flashes. BuildBody makes the still parts through Backdrop and TripodCamera, while
 * AddMovingParts places the star and flashes that Movements later finds by name. CameraSpot ties
 * the cameras to their flashes.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>Trains Charisma: a round stage before a starry backdrop, with lamps and flashing cameras.</summary>
internal sealed class Podium : Machine
{
    private const float FlashSeconds = 0.22f;

    private static readonly Vector3 CameraSpot = new(0.82f, 0.95f, 1.12f);

    /// <summary>
    /// Halo restores the full colour at its end, so the star in its middle is solid white.
    /// </summary>
    private static readonly Mesh Flash = MeshBuilder.Lazy("Flash", b =>
        b.Paint(Color.White).Halo(default, 0.85f).Star(default, 0.24f)
    );

    private static readonly Mesh TopStar = MeshBuilder.Lazy("Star", b =>
        b.Paint(Palette.Amber, 0.5f).Star(default, 0.36f, 0.1f)
    );

    protected override float Cycle => 1.5f;

    public override void AddMovingParts(Node model)
    {
        model.AddModel(TopStar).Node.Placed(new(0, 2.45f, -1.15f));
        // Both flashes share one mesh, so each needs a name of its own for its track to find it.
        AddEffect(model, Flash, Paints.Light).Named("RightFlash").Placed(CameraSpot + new Vector3(0, 0.3f, 0.25f));
        AddEffect(model, Flash, Paints.Light)
            .Named("LeftFlash")
            .Placed(CameraSpot + new Vector3(-2 * CameraSpot.X, 0.3f, 0.25f));
    }

    /// <summary>
    /// The star makes only half a turn in a cycle, but its outline is the same from left to right,
    /// so the loop doesn't show. The last flash ends at 1.15 + 0.22 = 1.37 s, before the cycle
    /// restarts.
    /// </summary>
    protected override IEnumerable<Track> Movements() =>
        [
            Track.Rotation("Star", time => Maths.Euler(0, time / Cycle * 180, 0)),
            Track.Scale("RightFlash", time => Burst(time - 0.1f) + Burst(time - 1.15f)),
            Track.Scale("LeftFlash", time => Burst(time - 0.75f)),
        ];

    protected override void BuildBody(MeshBuilder b)
    {
        b.Paint(Palette.Chalk).Disc(new(0, Top + 0.004f, 0), 0.72f, sides: 20);
        b.Paint(Palette.Charisma).Cylinder(default, new(0, Top, 0), 0.92f, 20);
        b.Paint(Color.Hex(0xD8365D)).Tile(new(0, 0.05f, 1.1f), 0.8f, 0.6f);
        // The lamps ring the stage at 0.82, midway between the chalk disc's edge at 0.72 and the
        // rim at 0.92.
        for (var i = 0; i < 14; i++)
            b.Paint(Paints.Lamp, 1)
                .Disc(MeshBuilder.Heading(i * 360f / 14) * 0.82f + new Vector3(0, Top + 0.006f, 0), 0.05f, sides: 4);

        using (b.At(0, 0, -1.25f, yaw: 180))
            Backdrop(b);
        b.BothSides(() =>
        {
            // A yaw of 215 turns the lens, which points along +z, towards the middle of the stage.
            using (b.At(CameraSpot, new(0, 215, 0)))
                TripodCamera(b);
        });
    }

    /// <summary>
    /// Jumps to nearly 1.1 and shrinks until it is cut to 0 after 0.22 s: 0.1 s in, the size is
    /// 0.8. It is 0 before the start too, so bursts at different times can be added up.
    /// </summary>
    private static Vector3 Burst(float since) => new(since is > 0 and < FlashSeconds ? 1.1f - since * 3 : 0);

    private static void Backdrop(MeshBuilder b)
    {
        // Two feet come first, then nine points from -90 to 90 degrees, rising from (-1.1, 1.35)
        // to 2.2 at the top and down again.
        Vector2[] arch =
        [
            new(1.1f, 0),
            new(-1.1f, 0),
            .. Enumerable
                .Range(-4, 9)
                .Select(i => MeshBuilder.Heading(i * 22.5f))
                .Select(h => new Vector2(h.X * 1.1f, 1.35f + h.Z * 0.85f)),
        ];
        b.Paint(Palette.Chalk).Prism(default, 0.14f, arch);
        using (b.At(new(0, 0.02f, -0.08f), scale: new(0.84f, 0.9f, 1)))
            b.Paint(Palette.Charisma, 0.25f).Prism(default, 0, arch);
        // Skips the two feet. The factors put each bulb halfway between the outer arch and the
        // smaller panel: at the top 2.2 * 0.955 is about 2.1, between 2.0 and 2.2.
        foreach (var bulb in arch[2..])
            b.Paint(Palette.Amber, 1).Polygon(new(bulb.X * 0.92f, bulb.Y * 0.955f, -0.09f), 0.06f, 6);
        b.Paint(Palette.Chalk, 0.4f).Star(new(0, 1.55f, -0.09f), 0.22f);
        b.BothSides(() => b.Star(new(0.58f, 1.25f, -0.09f), 0.16f).Star(new(0.55f, 0.6f, -0.09f), 0.12f));
    }

    private static void TripodCamera(MeshBuilder b)
    {
        b.Paint(Paints.Steel);
        // The legs reach down by CameraSpot.Y, so they meet the floor only if the caller places
        // the camera at that height.
        for (var leg = 0; leg < 3; leg++)
            b.Tube([MeshBuilder.Heading(leg * 120) * 0.3f - Vector3.UnitY * CameraSpot.Y, default], 0.028f, 4);
        b.Paint(Paints.Graphite).Box(default, new(0.4f, 0.27f, 0.2f), 0.04f);
        b.Cylinder(default, new(0, 0, 0.32f), 0.1f, 8, 0.12f);
        b.Paint(Palette.Control, 0.8f).Panel(new(0, 0, -0.105f), new(0.24f, 0.15f));
        b.Paint(Palette.Chalk, 0.5f).Block(new(0, 0.14f, 0), new(0.2f, 0.16f, 0.13f));
    }
}
