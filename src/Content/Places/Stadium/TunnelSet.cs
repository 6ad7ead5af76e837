/*
 * Builds the mouth and inside of the tunnel under a node that the caller provides, along with
 * light, grass and a piece of the stands. The tunnel runs from the origin towards -z. The front,
 * the name and the stands are modelled facing -z and hang under one node turned by 180 degrees, so
 * their coordinates are mirrored against the rest. Arch supplies the outline that walls, ribs and
 * front share, and Dimmed the fall into darkness that walls, ribs and floor follow.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The players' tunnel at night, seen from the pitch (+z). Its mouth is at the origin.</summary>
public static class TunnelSet
{
    private const float HalfWidth = 1.08f;
    private const float Height = 2.5f;
    private const float Corner = 0.55f;
    private const float Length = 12;
    private const float RibGap = 1.2f;
    private const float FrontHeight = 3.3f;
    private const float RunnerEnd = 1.1f;

    private static readonly Color Dark = Color.Hex(0x030D12);
    private static readonly Mesh Inside = MeshBuilder.Lazy("Inside", BuildInside);
    private static readonly Mesh Front = MeshBuilder.Lazy("Front", BuildFront);
    private static readonly Mesh Runner = MeshBuilder.Lazy("Runner", BuildRunner);
    private static readonly Mesh Glare = MeshBuilder.Lazy("Glare", BuildGlare);
    private static readonly Mesh Grass = MeshBuilder.Lazy("Grass", b => b.Grass(new(-6, 0, 6, 8), edgeShade: 0.6f));
    /// <summary>
    /// Hangs 0.01 in front of the amber box from BuildFront, whose face lies at z = -0.09.
    /// </summary>
    private static readonly Mesh Name = MeshBuilder.Lazy("Name", b => b.Sign(Signs.Club, new(0, 2.96f, -0.1f), 1.9f));

    public static void Build(Node parent)
    {
        parent.Add(Light());
        parent.AddModel(Inside);
        parent.AddModel(Runner).ReceivesShadows = true;
        parent.AddModel(Glare, Paints.Light);
        var grass = parent.AddModel(Grass, Turf.Material);
        (grass.ReceivesShadows, grass.Order) = (true, -1);

        var facingPitch = parent.Add("FacingPitch").Placed(Vector3.Zero, 180);
        facingPitch.AddModel(Front);
        facingPitch.AddModel(Name, Signs.Material);

        // Far enough back for flat figures to pass for a crowd, and tipped towards a camera that looks up at them.
        var stands = facingPitch.Add("Stands").Placed(new(1.5f, 8.6f, 17));
        stands.LocalRotation = Maths.Euler(-20, 0, 0);
        // Unlike in the stadium, the bays stand in a straight row, one Width apart, under a node
        // that tips them as one.
        for (var bay = -1; bay <= 1; bay++)
            stands.Add(Stand.Build(bay + 1, Color.White)).Placed(new(bay * Stand.Width, 0, 0));
    }

    private static Lighting Light() =>
        new()
        {
            ToKey = new(-0.42f, 0.66f, 0.62f),
            Key = new(0.98f, 0.86f, 0.68f),
            SkyFill = new(0.27f, 0.31f, 0.46f),
            GroundFill = new(0.22f, 0.26f, 0.24f),
            Rim = new(0.3f, 0.75f, 0.85f),
            Haze = Color.Hex(0x14304A),
            HazeStart = 7,
            HazeEnd = 45,
            HazeStrength = 0.4f,
            ShadowCentre = new(0, 1, 1),
        };

    /// <summary>The arch, from its right foot over the top to its left, at some depth and grown by a margin.</summary>
    private static Vector3[] Arch(float z, float margin = 0)
    {
        // Twelve points a side: the foot, the point at 1.12 where the light strips run, then ten
        // around the corner. Prepend puts the last one added first, so the foot is added last.
        // Mirroring in reverse order makes 24 points in one unbroken path.
        var right = Enumerable
            .Range(0, 10)
            .Select(step => MeshBuilder.Heading(90 - step * 10) * (Corner + margin))
            .Select(round => new Vector3(HalfWidth - Corner + round.X, Height - Corner + round.Z, z))
            .Prepend(new(HalfWidth + margin, 1.12f, z))
            .Prepend(new(HalfWidth + margin, 0, z))
            .ToArray();
        return [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
    }

    /// <summary>
    /// Expects z of 0 or less. At 0 the colour is unchanged, at -6 it is about 83% Dark. Callers
    /// pass a share of the depth, such as z * 0.35, for lights that should carry further.
    /// </summary>
    private static Color Dimmed(Color color, float z) => Color.Lerp(color, Dark, 1 - MathF.Exp(z * 0.3f));

    // No light of the scene reaches in here: the colours hold the fall into darkness themselves.
    private static void BuildInside(MeshBuilder b)
    {
        for (var z = -0.5f; z > -Length; z -= RibGap)
        {
            b.Paint(Dimmed(Color.Hex(0x9FF3F0), z * 0.35f), 1).Tube(Arch(z, -0.01f), 0.022f, 4);
            b.Paint(Dimmed(Palette.Amber, z * 0.8f), 1)
                .BothSides(() => b.Box(new(HalfWidth, 1.12f, z - RibGap / 2), new(0.03f, 0.07f, RibGap - 0.3f)));
        }

        // Four rings to a rib gap, because colour is set per vertex and the glow near each rib
        // needs points in between to show.
        var arches = Enumerable.Range(0, (int)(Length / RibGap * 4)).Select(i => Arch(-i * RibGap / 4)).ToArray();
        var first = b.VertexCount;
        b.Surface(arches[0].Length, arches.Length, (column, row) => arches[row][column]);
        // Recolours only the walls, as the ribs and strips were added before first and the end
        // wall comes later. The walls keep the full glow of the paint that the loop left set.
        b.Edit(first, vertex =>
        {
            // Is 1 at the ribs (z = -0.5, -1.7 and so on) and 0 halfway between them, at -1.1. The
            // 0.5 has to match the start of the rib loop.
            var nearRib = 0.5f + 0.5f * MathF.Cos((vertex.Position.Z + 0.5f) / RibGap * MathF.Tau);
            var wall = Color.Lerp(Palette.TealDark, Palette.TealLight, nearRib * 0.45f + vertex.Position.Y * 0.1f);
            return vertex with { Color = Dimmed(wall, vertex.Position.Z) };
        });
        // Closes the tunnel at z = -10.8, before the last rings, so that its open end can't be
        // seen.
        b.Paint(Dark, 1).Box(new(0, Height / 2, RibGap - Length), new(3 * HalfWidth, Height, 0.1f));
    }

    private static void BuildRunner(MeshBuilder b)
    {
        // The floor is cut into tiles of length 1 since dimming works on vertices; one long tile
        // would blend evenly from end to end. The three layers differ by 0.004 in height, which
        // keeps them from flickering.
        for (var z = RunnerEnd; z > -Length; z--)
        {
            b.Paint(Palette.Amber).BothSides(() => b.Tile(new(0.72f, 0.016f, z - 0.5f), 0.06f, 1));
            b.Paint(Palette.Teal).Tile(new(0, 0.012f, z - 0.5f), 1.66f, 1);
            b.Paint(Color.Hex(0x3A4C55)).Tile(new(0, 0.008f, z - 0.5f), 12, 1);
        }
        b.Paint(Palette.Chalk).Tile(new(0, 0.008f, RunnerEnd + 0.25f), 12, 0.11f);
        // Covers the whole mesh. The Min leaves the part in front of the mouth, where z is
        // positive, at full colour.
        b.Edit(0, vertex => vertex with { Color = Dimmed(vertex.Color, MathF.Min(0, vertex.Position.Z)) });
    }

    // Built facing -z, like the stands that it is turned round with.
    private static void BuildFront(MeshBuilder b)
    {
        b.Paint(Palette.Amber, 0.35f).Tube(Arch(0, 0.07f), 0.085f, 8);
        b.Paint(Palette.Chalk).Box(new(0, FrontHeight, 0), new(12, 0.09f, 0.2f), 0.02f);
        b.Paint(Palette.Amber).Box(new(0, 2.96f, -0.04f), new(1.98f, 0.55f, 0.1f), 0.02f);
        b.BothSides(() =>
        {
            b.Crest(new(1.62f, 1.85f, -0.04f), 0.62f);
            b.Paint(Palette.Amber).Panel(new(3.6f, 1.12f, -0.02f), new(4.8f, 0.09f));
            b.Paint(Palette.TealDark).Panel(new(3.6f, 0.54f, -0.02f), new(4.8f, 1.08f));
            b.Paint(Paints.Graphite).Box(new(1.32f, 2.96f, -0.08f), new(0.3f, 0.3f, 0.16f), 0.04f);
            b.Paint(Paints.Lamp, 1).Polygon(new(1.32f, 2.96f, -0.17f), 0.11f, 12);

            var arch = Arch(0);
            b.Paint(Palette.Teal).Panel(new(HalfWidth + 2.5f, FrontHeight / 2, 0), new(5, FrontHeight));
            // Starts at 2, where the corner begins, as the straight side below borders on the
            // panel. Each quad fills the space from the arch up to FrontHeight, and the last one
            // spans the flat top.
            for (var i = 2; i < arch.Length / 2; i++)
                b.Face(arch[i], arch[i + 1], arch[i + 1] with { Y = FrontHeight }, arch[i] with { Y = FrontHeight });
        });
    }

    private static void BuildGlare(MeshBuilder b)
    {
        // These halos belong to the unturned parent, so the lamps of the front, at z = -0.17
        // there, lie at +0.17 here and the halos float just before them.
        b.Paint(Paints.Lamp.WithAlpha(0.7f)).BothSides(() => b.Halo(new(1.32f, 2.96f, 0.3f), 0.7f));
        b.Paint(Palette.TealLight.WithAlpha(0.55f)).Halo(new(0, 1.2f, -Length / 2), 1.5f);
    }
}
