/*
 * Lays out and builds everything outside the pavilions from a few shared positions and areas. Lay
 * and Letter write into a builder that the caller supplies, while the forecourt, the lamp posts
 * and the pieces from Scenery are separate meshes that get a build method to run later. Heights
 * are stacked in steps of a few millimetres to centimetres above LawnLevel, so that flat layers do
 * not share a plane. Random variation comes from dice with fixed seeds or seeds taken from a room
 * or position.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The park round the pavilions: lawn, paths, forecourt, road, practice pitches and trees.</summary>
internal static class Grounds
{
    /// <summary>
    /// Room floors lie at 0, so the park is 16 centimetres lower. The pavilions carry their walls
    /// and sills down to this level.
    /// </summary>
    public const float LawnLevel = -0.16f;

    private const float PavingLevel = LawnLevel + 0.02f;
    private const float PlazaRadius = 3.1f;
    private const float Stripe = 2;
    private const float TreeSpacing = 3.9f;
    private const float PatchSize = 12;

    private static readonly Color Paving = Color.Hex(0xE6DCC3);
    private static readonly Vector3 Plaza = new(2.15f, PavingLevel, -10.2f);
    private static readonly Vector3 CoachSpot = new(8.5f, LawnLevel, -17.6f);
    private static readonly Vector3 SignSpot = new(-2.3f, LawnLevel, -7.3f);
    /// <summary>
    /// Areas are given as least x, least z, greatest x, greatest z. The road and the pavement share
    /// the edge at -16, and both run past Extent at either side.
    /// </summary>
    private static readonly FloorArea Road = new(-70, -21, 70, -16);
    private static readonly FloorArea Pavement = new(-70, -16, 70, -14.4f);

    public static IReadOnlyList<FloorArea> Pitches { get; } =
    [
        FloorArea.Around(new(11.5f, 0, 13), 9, 14),
        FloorArea.Around(new(-18.5f, 0, 9), 9, 14),
        FloorArea.Around(new(2, 0, 39), 9, 14),
    ];

    /// <summary>As far as the camera can see, wherever it roams.</summary>
    public static FloorArea Extent { get; } = new(-52, -36, 38, 74);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below Pitches.
    /// GroundLight pools light at the same points, so a lamp added here gets both its post and its
    /// glow.
    /// </summary>
    public static IReadOnlyList<Vector3> Lamps { get; } =
    [
        new(-1.2f, LawnLevel, -12.6f),
        new(5.6f, LawnLevel, -12.6f),
        new(12.5f, LawnLevel, -13.9f),
        new(-8, LawnLevel, -13.9f),
        .. Pitches.Select(pitch => new Vector3(pitch.MinX - 0.7f, LawnLevel, pitch.Centre.Z)),
        .. Pitches.Select(pitch => new Vector3(pitch.MaxX + 0.7f, LawnLevel, pitch.Centre.Z)),
        .. HubLayout.Rooms.Select(room => room.Centre + new Vector3(6.5f, LawnLevel, -4.6f)),
        .. HubLayout.Rooms.Where(room => room.Id != 1).Select(room => room.Centre + new Vector3(-7.6f, LawnLevel, -3)),
    ];

    public static Mesh Forecourt { get; } = MeshBuilder.Lazy("Forecourt", BuildForecourt);
    public static Mesh LampPosts { get; } = MeshBuilder.Lazy("LampPosts", BuildLamps);

    public static Vector3 FountainTop => Plaza + new Vector3(0, 1.75f, 0);

    /// <summary>Everything flat, from the top layer down.</summary>
    public static void Lay(MeshBuilder b)
    {
        // The ring is 8 millimetres above the plaza's level and the paving slices 4, so both cover
        // the path, which runs through beneath them.
        b.Paint(Palette.TealLight).Disc(Plaza + Vector3.UnitY * 0.008f, PlazaRadius - 0.35f, PlazaRadius - 0.55f, 36);
        for (var i = 0; i < 12; i++)
            b.Paint(Paving.Darker(i % 2 * 0.06f))
                .Disc(Plaza + Vector3.UnitY * 0.004f, PlazaRadius, 0, 3, i * 30, i * 30 + 30);
        // The path leads from the pavement to the front edge of the pavilions, centred on the
        // plaza.
        Pave(b, new(Plaza.X - 1, Pavement.MaxZ, Plaza.X + 1, -Pavilion.HalfDepth), PavingLevel);
        Pave(b, Pavement, PavingLevel);

        // Dashes of 1.5 metres alternate with gaps of the same length. They lie at the paving
        // level, a centimetre above the asphalt.
        for (var x = Road.MinX; x < Road.MaxX; x += 3)
            b.Paint(Palette.Chalk).Tile(new(x, PavingLevel, Road.Centre.Z - 0.6f), 1.5f, 0.14f);
        b.Paint(Color.Hex(0x5E6D76)).Tile(Road.Centre with { Y = LawnLevel + 0.01f }, Road.Width, Road.Depth);

        foreach (var pitch in Pitches)
            MarkPitch(b, pitch);
        // The lawn goes 20 metres beyond Extent on each side, so its edge stays out of view.
        var lawn = Extent.Grown(20);
        for (var (z, row) = (lawn.MinZ, 0); z < lawn.MaxZ; z += Stripe, row++)
            b.Paint(Color.Hex(row % 2 == 0 ? 0x7DC45Au : 0x71BA53u))
                .Tile(new(lawn.Centre.X, LawnLevel, z), lawn.Width, Stripe);
    }

    public static void Pave(MeshBuilder b, FloorArea area, float level)
    {
        // Slabs are as near to a metre as a whole number of them allows, then stretched to fit. A
        // pavement 1.6 deep gets two rows of 0.8. A side that rounds to 0 gets no slabs.
        var (columns, rows) = ((int)MathF.Round(area.Width), (int)MathF.Round(area.Depth));
        var (width, depth) = (area.Width / columns, area.Depth / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            b.Paint(Paving.Darker((row + column) % 2 * 0.06f))
                .Tile(new(area.MinX + (column + 0.5f) * width, level, area.MinZ + (row + 0.5f) * depth), width, depth);
    }

    /// <summary>The planting and the goals, in patches that can be left out while they are off the screen.</summary>
    public static IEnumerable<Mesh> Scenery()
    {
        foreach (var pitch in Pitches)
            yield return MeshBuilder.Lazy("Goals", b => EquipPitch(b, pitch));
        foreach (var room in HubLayout.Rooms)
            yield return MeshBuilder.Lazy("Border", b => Border(b, room));
        // Rounding after the division gathers trees into squares of 12 metres centred on multiples
        // of 12: x = 20 gives 1.67 and so falls in square 2.
        foreach (var patch in TreeSpots().GroupBy(spot => Vector3.Round(spot / PatchSize)))
            yield return MeshBuilder.Lazy("Trees", b => Plant(b, patch));
    }

    public static void Letter(MeshBuilder b)
    {
        // The board built in BuildForecourt is 0.36 deep, so its face is at -0.18 and the letters
        // stand a centimetre before it. Both use SignSpot and move together.
        b.Sign(Signs.Camplex, SignSpot + new Vector3(0, 0.85f, -0.19f), 3.8f);
        b.Sign(Signs.Club, CoachSpot + new Vector3(0, 0.96f, -1.06f), 3.2f);
    }

    private static void BuildForecourt(MeshBuilder b)
    {
        using (b.At(Plaza))
            b.Fountain();
        using (b.At(CoachSpot))
            b.Coach();
        b.Paint(Palette.Chalk).Block(SignSpot, new(4.1f, 1.48f, 0.36f), 0.06f);
        // One set of dice serves the whole row of bushes, so adding or dropping a bush changes the
        // look of those after it.
        var dice = new Dice(8);
        for (var i = 0; i < 3; i++)
        {
            var foot = new Vector3(5.9f + i * 1.3f, LawnLevel, -8.2f);
            b.Flag(foot, 2.9f, 1.05f, i == 1 ? Palette.Chalk : Palette.Amber, Palette.TealLight);
            b.Paint(Palette.Chalk).Cylinder(foot, foot + Vector3.UnitY * 3, 0.04f, 5);
        }
        // Leaves a gap for the path: bushes within 1.7 metres of its middle are skipped, such as
        // the one at 0.6, while the one at -0.35 stays.
        for (var x = -7f; x < 13; x += 0.95f)
            if (MathF.Abs(x - Plaza.X) > 1.7f)
                b.Bush(new(x, LawnLevel, Pavement.MaxZ + 0.65f), dice);
        // The benches stand 3.6 from the centre, just outside the plaza's radius of 3.1.
        using (b.At(Plaza + new Vector3(-3.6f, 0, 0), new(0, 90, 0)))
            b.Bench();
        using (b.At(Plaza + new Vector3(3.6f, 0, 0), new(0, 90, 0)))
            b.Bench();
    }

    private static void BuildLamps(MeshBuilder b)
    {
        foreach (var lamp in Lamps)
            using (b.At(lamp))
                b.LampPost();
    }

    private static void Border(MeshBuilder b, RoomLayout room)
    {
        // Seeding with the room's number gives each border its own look, the same at every build.
        var dice = new Dice(room.Id);
        for (var z = -3.4f; z < 5.5f; z += 1.05f)
            b.Bush(room.Centre + new Vector3(6.5f, LawnLevel, z), dice);
        // The row along the front is planted only for rooms with a number above 0, which the
        // loop's condition checks.
        for (var x = -5.2f; x < -1 && room.Id > 0; x += 1.05f)
            b.Bush(room.Centre + new Vector3(x, LawnLevel, -6.25f), dice);
    }

    private static void MarkPitch(MeshBuilder b, FloorArea pitch)
    {
        const float Line = 0.1f;
        var (x, z) = (pitch.Width / 2, pitch.Depth / 2);
        using var placed = b.At(pitch.Centre with { Y = PavingLevel });
        b.Paint(Palette.Chalk).Tile(default, pitch.Width, Line).Disc(default, 1.4f, 1.4f - Line);
        // The side lines are longer by one line's width, so they fill the corners where they meet
        // the goal lines.
        b.BothSides(() => b.Tile(new(x, 0, 0), Line, pitch.Depth + Line));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
            using (b.At(0, 0, 0, yaw))
                b.Tile(new(0, 0, z), pitch.Width, Line).Disc(new(0, 0, z), 2.4f, 2.4f - Line, 14, 90, 270);
        // Ten bands cover the pitch and half a metre beyond its lines all round. For a depth of 14
        // each is 1.5 deep, and the first is centred at -6.75. They lie a centimetre below the
        // lines and a centimetre above the lawn.
        for (var i = 0; i < 10; i++)
            b.Paint(Color.Hex(i % 2 == 0 ? 0x47A65Au : 0x3D9953u))
                .Tile(new(0, -0.01f, (i - 4.5f) * (pitch.Depth + 1) / 10), pitch.Width + 1, (pitch.Depth + 1) / 10);
    }

    private static void EquipPitch(MeshBuilder b, FloorArea pitch)
    {
        using var placed = b.At(pitch.Centre with { Y = PavingLevel });
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            // The scope closes at the end of each pass, so the second goal is placed from the
            // middle of the pitch and not from the first goal.
            using var end = b.At(MeshBuilder.Heading(yaw) * pitch.Depth / 2, new(0, yaw, 0));
            b.GoalFrame(3, 1.4f, 0.06f);
            b.GoalNet(3, 1.4f, 0.25f, 0.025f);
        }
        for (var i = 0; i < 5; i++)
            b.Cone(new(-3 + i % 2 * 0.9f, 0, i * 1.1f - 5));
        // The height equals the radius, so the ball rests on the ground.
        b.Football(new(-1.6f, 0.16f, -2), 0.16f);
    }

    private static void Plant(MeshBuilder b, IEnumerable<Vector3> spots)
    {
        foreach (var spot in spots)
        {
            // The seed comes from the tree's own position, so a tree keeps its shape and size
            // however the trees are grouped or ordered.
            var dice = new Dice((int)(spot.X * 131 + spot.Z * 977));
            using (b.At(spot, scale: new(dice.Range(0.85f, 1.25f))))
                b.Tree(dice);
        }
    }

    private static IEnumerable<Vector3> TreeSpots()
    {
        // A tree hides the ground behind it, so it keeps well away from the front of what must be seen.
        static FloorArea InSight(FloorArea area) =>
            area.Grown(1.6f) with
            {
                MinZ = area.MinZ - 4,
                MaxX = area.MaxX + 3,
            };
        // No tree may stand in these areas: road and pavement with a margin, the forecourt, the
        // pitches, and the rooms with extra space towards -z and +x.
        FloorArea[] clear =
        [
            Road with
            {
                MinZ = Road.MinZ - 2.5f,
                MaxZ = Pavement.MaxZ + 1.5f,
            },
            new(-5, Pavement.MaxZ, 10.5f, 0),
            .. Pitches.Select(pitch => pitch.Grown(2)),
            .. HubLayout.Rooms.Select(room => InSight(room.Floor)),
        ];
        var dice = new Dice(12);
        // Each grid point may shift by 1.2 metres either way, so neighbours in a row stay at least
        // 3.9 - 2.4 = 1.5 metres apart.
        for (var z = Extent.MinZ; z < Extent.MaxZ; z += TreeSpacing)
        for (var x = Extent.MinX; x < Extent.MaxX; x += TreeSpacing)
        {
            var spot = new Vector3(x + dice.Range(-1.2f, 1.2f), LawnLevel, z + dice.Range(-1.2f, 1.2f));
            // Turning the spot back by the camera's yaw makes X its distance sideways from the
            // camera's line through the origin. Trees 29 metres or more to the side are dropped.
            var offAxis = MathF.Abs(Maths.Euler(0, -HubLayout.CameraYaw, 0).Rotate(spot).X);
            // The dice are thrown before the other tests, so every grid point uses them alike. A
            // change to the clear areas then removes or restores trees there without reshuffling
            // the rest.
            if (dice.Chance(0.62f) && offAxis < 29 && !clear.Any(area => area.Contains(spot)))
                yield return spot;
        }
    }
}
