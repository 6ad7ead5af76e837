/*
 * Adds hair to a mesh around a skull, in the colours of one look. Cap, Headband and Puff lay
 * closed sheets, Beard an open surface with a tube for the moustache, while Lock and Tress each
 * turn their places into a path and leave the shaping to Strand. Calls add to the same mesh, and
 * Strand counts its strands to vary their tone, so the order of Lock and Tress calls affects their
 * shades.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>
/// The strokes that hair is made of. A place on the head is (degrees round from the front through the right,
/// degrees down from the crown, metres above the scalp).
/// </summary>
public sealed class Barber(MeshBuilder mesh, Skull skull, HairLook look)
{
    private const int LockSides = 5;
    /// <summary>
    /// Width along a lock from root to tip. The final 0 brings the last ring to a point and closes
    /// the lock.
    /// </summary>
    private static readonly float[] LockWidths = [0.1f, 0.78f, 1, 1, 0.9f, 0.72f, 0.44f, 0];

    /// <summary>
    /// Strands made so far, which sets the tone of the next.
    /// </summary>
    private int _locks;

    public MeshBuilder Mesh => mesh;
    public HairLook Look => look;

    public Vector3 At(float around, float down, float lift) => skull.Scalp(Skull.Direction(around, down), lift);

    /// <summary>Covers the scalp down to a hairline, given in degrees down for every 15 degrees from front to back.</summary>
    public void Cap(float[] hairline, Func<Vector3, float> thickness, Color? edge = null)
    {
        // One column for every 15 degrees, so with 13 hairline values each column falls exactly on
        // one of them.
        const int Columns = 24;
        // Fractions of the way from crown to hairline, closer together near the edge.
        float[] rows = [0, 0.16f, 0.32f, 0.46f, 0.6f, 0.73f, 0.86f, 0.96f, 1];
        mesh.Sheet(
            Columns,
            rows.Length,
            (column, row) =>
            {
                // Starts at the back and goes through the right, the front and the left.
                var around = 180 - 360f * column / Columns;
                var direction = Skull.Direction(around, rows[row] * Curves.Along(hairline, MathF.Abs(around) / 180));
                // The last row sinks below the scalp, so the cap's edge shows no gap beneath it.
                return skull.Scalp(direction, row == rows.Length - 1 ? -0.002f : thickness(direction));
            },
            (vertex, _, _) =>
                vertex with
                {
                    Color = Color.Lerp(
                        edge ?? look.Color.Shaded(0.72f),
                        look.Color.Shaded(0.88f),
                        Curves.Ramp(1.62f, 1.73f, vertex.Position.Y)
                    ),
                }
        );
    }

    /// <summary>A lock that follows the head through the given places.</summary>
    public void Lock(float width, params Vector3[] places)
    {
        var directions = Array.ConvertAll(places, place => Skull.Direction(place.X, place.Y));
        // Each lift fills a whole vector only so that Curves.Through can smooth it along with the
        // directions; X is read back. Interpolating directions, not degrees, lets a lock cross the
        // back of the head, where the angle jumps from 180 to -180. At least two places are
        // needed.
        var lifts = Array.ConvertAll(places, place => new Vector3(place.Z));
        Strand(width, width * 0.42f, t => skull.Scalp(Curves.Through(directions, t), Curves.Through(lifts, t).X));
    }

    /// <summary>A lock that hangs free through the given points.</summary>
    public void Tress(float width, float thickness, params Vector3[] points) =>
        Strand(width, thickness, t => Curves.Through(points, t), rows: 11, underside: 0.98f);

    /// <summary>A band round the head, between its height on the brow and its height at the back.</summary>
    public void Headband(float frontDown, float backDown, float halfWidth, float lift) =>
        mesh.Sheet(
            24,
            4,
            (column, row) =>
            {
                var around = -15f * column;
                // Turns the heading's z, from -1 at the back to 1 at the front, into a fraction
                // between the two heights.
                var down = float.Lerp(backDown, frontDown, (1 + MeshBuilder.Heading(around).Z) / 2);
                // The four rows make a raised strip: the outer two lie on the scalp at the same
                // heights as the inner two, which stand off it.
                return At(around, down + (row < 2 ? -halfWidth : halfWidth), row is 0 or 3 ? 0 : lift);
            },
            (vertex, _, _) => vertex with { Color = look.Accent }
        );

    /// <summary>A ball of tight curls.</summary>
    public void Puff(Vector3 centre, float radius)
    {
        const int Columns = 18,
            Rows = 12;
        mesh.Sheet(
            Columns,
            Rows,
            (column, row) =>
            {
                // No curl at the poles, where a whole row shares one point and differing radii
                // would pull it apart.
                var curl = row is 0 or Rows - 1 ? 0 : Curl(column, row);
                return centre
                    + Skull.Direction(-360f * column / Columns, 180f * row / (Rows - 1)) * radius * (1 + 0.08f * curl);
            },
            (vertex, column, row) => vertex with { Color = look.Color.Shaded(1 + 0.5f * Curl(column % Columns, row)) }
        );

        // A repeatable scatter from -0.5 to 0.5 with no random state: column 1, row 1 gives 15 %
        // 11 = 4, so -0.1, a radius of 0.992 and a shade of 0.95.
        static float Curl(int column, int row) =>
            (column * column * 7 + row * row * 5 + column * row * 3) % 11 / 10f - 0.5f;
    }

    /// <summary>A full beard from ear to ear, which leaves the mouth free, and its moustache.</summary>
    public void Beard()
    {
        const int Columns = 17;
        // Heights of the beard's upper edge from the middle of the chin to the ear. The nine
        // values match the columns on either side of the middle one.
        float[] cheekLine = [1.541f, 1.543f, 1.553f, 1.574f, 1.58f, 1.587f, 1.6f, 1.62f, 1.635f];
        float[] rows = [0, 0.1f, 0.4f, 0.7f, 0.9f, 0.98f, 1];
        var first = mesh.VertexCount;
        mesh.Paint(look.Color)
            .Surface(Columns, rows.Length, (column, row) =>
            {
                var side = 1 - 2f * column / (Columns - 1);
                var y = float.Lerp(Curves.Along(cheekLine, MathF.Abs(side)), Skull.Chin, rows[row]);
                var skin = skull.PointAt(side * 92, y);
                // The top row and both side edges dip just under the skin to hide the rim.
                // Elsewhere the beard thickens towards the chin, up to 0.018.
                var fullness = row == 0 || MathF.Abs(side) == 1 ? -0.001f : 0.006f + 0.012f * rows[row];
                return skin + Vector3.Normalize(skin - new Vector3(0, 1.6f, 0)) * fullness;
            });
        // Hair below 1.545 follows the jaw by 0.6 and hair above 1.57 not at all. The moustache is
        // added afterwards, so it is left out of this.
        mesh.Edit(first, vertex =>
            vertex with
            {
                Skin = Weights.Between(Bone.Head, Bone.Jaw, 0.6f * Curves.Ramp(1.57f, 1.545f, vertex.Position.Y)),
            }
        );
        Vector3[] lip =
        [
            skull.PointAt(-31, 1.555f),
            skull.PointAt(-22, 1.574f),
            skull.PointAt(0, 1.577f),
            skull.PointAt(22, 1.574f),
            skull.PointAt(31, 1.555f),
        ];
        mesh.Tube([.. Enumerable.Range(0, 11).Select(i => Curves.Through(lip, i / 10f))], 0.0058f, 5);
    }

    // Flat side to the head, darker at the root, and no two neighbours quite the same shade.
    private void Strand(float width, float thickness, Func<float, Vector3> path, int rows = 8, float underside = 0.75f)
    {
        // Cycles through 0.92, 1.08 and 1, so consecutive strands differ.
        var tone = 0.92f + 0.08f * (_locks++ * 2 % 3);
        // The power draws the rings towards the root: with eight rows the second is at about 0.097
        // of the path, not 0.143.
        var spine = Enumerable.Range(0, rows).Select(row => path(MathF.Pow(row / (rows - 1f), 1.2f))).ToArray();
        var across = new Vector3[rows];
        var outwards = new Vector3[rows];
        for (var row = 0; row < rows; row++)
        {
            var along = Vector3.Normalize(spine[Math.Min(row + 1, rows - 1)] - spine[Math.Max(row - 1, 0)]);
            // Each ring starts from the outward direction of the one before, so the lock does not
            // twist along its length; only the first looks away from the skull's centre. Rows must
            // therefore be worked out in order, and neighbouring spine points must differ, or the
            // normalized direction is not a number.
            var facing = row == 0 ? spine[1] - Skull.Centre : outwards[row - 1];
            across[row] = Vector3.Normalize(Vector3.Cross(along, facing));
            outwards[row] = Vector3.Cross(across[row], along);
        }
        mesh.Sheet(
            LockSides,
            rows,
            (column, row) =>
            {
                // Column 0 points outwards, away from the head, and columns 2 and 3 face inwards,
                // which is why the colours below treat them as the underside.
                var (sin, cos) = MathF.SinCos(MathF.Tau * column / LockSides);
                var size = Curves.Along(LockWidths, row / (rows - 1f));
                return spine[row] + (across[row] * (sin * width) + outwards[row] * (cos * thickness)) * size;
            },
            (vertex, column, row) =>
                vertex with
                {
                    Color = look.Color.Shaded(
                        tone
                            * (
                                column switch
                                {
                                    0 => 1.1f,
                                    2 or 3 => underside,
                                    _ => 0.92f,
                                }
                            )
                            * (0.88f + 0.24f * row / rows)
                    ),
                }
        );
    }
}
