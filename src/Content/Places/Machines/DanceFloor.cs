/*
 * Builds the dance machine and its movements on one beat. BuildBody makes the parts that stand
 * still, AddMovingParts hangs the separate meshes on the model, and Movements drives those by
 * name, so a track's name must match its mesh's name. The lit tiles and beams start at size zero
 * and show only while a track scales them. Both the dim and the lit floor come from Tiles, which
 * keeps their colours in step.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>Trains Style: lit tiles between two speakers, under a mirror ball with turning beams.</summary>
internal sealed class DanceFloor : Machine
{
    private const float Beat = 0.6f;
    private const float TileSize = 0.5f;
    /// <summary>
    /// Shared by the speakers, cones, pipe and ball, so they move back or forward together.
    /// </summary>
    private const float BackZ = -1.15f;

    private static readonly Color[] Colors = [Palette.Style, Palette.Control, Palette.Charisma, Palette.AmberLight];
    private static readonly Vector3 BallSpot = new(0, 2.2f, BackZ);
    /// <summary>
    /// The lit tiles lie 0.004 above the dim ones in the body and cover them when shown.
    /// </summary>
    private static readonly Mesh EvenTiles = MeshBuilder.Lazy("EvenTiles", b => Tiles(b, 0, Top + 0.004f, lit: true));
    private static readonly Mesh OddTiles = MeshBuilder.Lazy("OddTiles", b => Tiles(b, 1, Top + 0.004f, lit: true));
    private static readonly Mesh MirrorBall = MeshBuilder.Lazy("MirrorBall", BuildMirrorBall);
    private static readonly Mesh Beams = MeshBuilder.Lazy("Beams", BuildBeams);
    private static readonly Mesh Cones = MeshBuilder.Lazy("Cones", BuildCones);

    /// <summary>
    /// Four beats hold two full swaps of the tiles and one turn of the ball, so each movement ends
    /// where it began.
    /// </summary>
    protected override float Cycle => 4 * Beat;

    public override void AddMovingParts(Node model)
    {
        AddEffect(model, EvenTiles);
        AddEffect(model, OddTiles);
        AddEffect(model, Beams, Paints.Light).Placed(BallSpot);
        model.AddModel(MirrorBall).Node.Placed(BallSpot);
        // The speakers' front is at BackZ + 0.25, so the cones rest 0.01 before it. The position
        // track repeats this spot because it gives whole positions and not offsets.
        model.AddModel(Cones).Node.Placed(new(0, 0, BackZ + 0.26f));
    }

    /// <summary>
    /// Even tiles show for the first 0.6 s of every 1.2 s and odd ones for the rest. The constant
    /// scale of the beams is needed to undo their zero size. The cones jump out by 0.09 on each
    /// beat and slide back: 0.3 s into a beat they are 0.045 out.
    /// </summary>
    protected override IEnumerable<Track> Movements() =>
        [
            Track.Scale("EvenTiles", time => new(time % (2 * Beat) < Beat ? 1 : 0)),
            Track.Scale("OddTiles", time => new(time % (2 * Beat) < Beat ? 0 : 1)),
            Track.Scale("Beams", _ => Vector3.One),
            Track.Rotation("Beams", time => Maths.Euler(-22, 0, 0) * Maths.Euler(0, time / Cycle * 360, 0)),
            Track.Rotation("MirrorBall", time => Maths.Euler(0, time / Cycle * 360, 0)),
            Track.Position("Cones", time => new(0, 0, BackZ + 0.26f + 0.09f * (1 - time % Beat / Beat))),
        ];

    protected override void BuildBody(MeshBuilder b)
    {
        Tiles(b, 0, Top, lit: false);
        Tiles(b, 1, Top, lit: false);
        // The slab ends 0.005 below the tiles, so the two surfaces don't flicker.
        b.Paint(Paints.Rubber).Block(new(0, 0, 0.2f), new(2.14f, Top - 0.005f, 2.14f), 0.03f);
        b.BothSides(() =>
        {
            b.Paint(Paints.Graphite).Block(new(0.84f, 0, BackZ), new(0.62f, 1.3f, 0.5f), 0.05f);
            b.Paint(Palette.Style).Block(new(0.84f, 1.28f, BackZ), new(0.64f, 0.07f, 0.52f));
            b.Paint(Paints.Steel)
                .Tube(
                    [new(0.9f, 1.3f, BackZ), new(0.9f, 2.15f, BackZ), new(0.6f, 2.55f, BackZ), new(0, 2.68f, BackZ)],
                    0.05f,
                    5
                );
        });
        // The ball's cord takes the steel left by the action above and ends at 2.68, where the two
        // halves of the pipe meet.
        b.Tube([BallSpot, BallSpot with { Y = 2.68f }], 0.02f, 3);
    }

    private static void Tiles(MeshBuilder b, int parity, float height, bool lit)
    {
        for (var row = 0; row < 4; row++)
        for (var column = (row + parity) % 2; column < 4; column += 2)
        {
            // For column 1 in row 2 this is (1 + 6 + 1) % 4 = 0, the first colour. Lit and dim
            // tiles use the same sum.
            var color = Colors[(column + row * 3 + row / 2) % Colors.Length];
            b.Paint(lit ? color.Lighter(0.25f) : Color.Lerp(color, Color.Hex(0x6A48E0), 0.55f), lit ? 1 : 0.4f)
                .Tile(
                    new((column - 1.5f) * TileSize, height, (row - 1.5f) * TileSize + 0.2f),
                    TileSize - 0.05f,
                    TileSize - 0.05f
                );
        }
    }

    private static void BuildMirrorBall(MeshBuilder b)
    {
        const int Round = 8;
        const int Down = 5;
        // The fixed seed gives the facets the same shades at each build.
        var dice = new Dice(2);
        // Tilts a point at the top of the ball down by 5 to 175 degrees, then turns it about the
        // upright axis. Column 8 lands on column 0 again, which closes the ring.
        static Vector3 Corner(int column, int row) =>
            Maths.Euler(row * 170f / Down + 5, column * 360f / Round, 0).Rotate(new(0, 0.29f, 0));
        for (var row = 0; row < Down; row++)
        for (var column = 0; column < Round; column++)
            b.Paint(Color.Lerp(Palette.Style, Color.White, dice.Range(0.1f, 1.2f)), 0.6f)
                .Face(
                    Corner(column + 1, row),
                    Corner(column, row),
                    Corner(column, row + 1),
                    Corner(column + 1, row + 1)
                );
    }

    private static void BuildBeams(MeshBuilder b)
    {
        // Three beams spread from the ball, 120 degrees apart; each widens from 0.04 to 0.3 and
        // fades from 0.3 to 0.03 on its way down.
        for (var i = 0; i < 3; i++)
            using (b.At(default, new(24, i * 120, 0)))
                b.Loft(
                    [
                        new(default, 0.04f) { Color = Colors[i].WithAlpha(0.3f) },
                        new(new(0, -2.1f, 0), 0.3f) { Color = Colors[i].WithAlpha(0.03f) },
                    ],
                    6
                );
    }

    private static void BuildCones(MeshBuilder b) =>
        b.BothSides(() =>
        {
            // Polygons face -z, so the half turn points them out of the speaker, and the smaller z
            // values below bring the inner rings to the front.
            using var facingOut = b.At(0.84f, 0, 0, yaw: 180);
            foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(0.48f, 0.24f), (1, 0.15f)])
            {
                b.Paint(Palette.Style, 0.6f).Polygon(new(0, height, 0), radius, 12);
                b.Paint(Palette.Ink).Polygon(new(0, height, -0.01f), radius * 0.75f, 12);
                b.Paint(Paints.Steel).Polygon(new(0, height, -0.02f), radius * 0.3f, 6);
            }
        });
}
