/*
 * Assembles the stadium scene: pitch, goal, advertising boards, a curved row of stands,
 * floodlights and sky. Build takes everything that varies from the mood and hangs all parts under
 * one root. Stands and floodlights are placed by bearing around BowlCentre, well in front of the
 * goal, whereas the pitch markings are measured from GoalSpot, so moving the goal moves its lines
 * as well.
 */
using Corvale.Content.Modelling;

namespace Corvale.Content.Places;

/// <summary>The end of the ground behind a star who stands at the origin and is filmed from -z.</summary>
internal static class Stadium
{
    /// <summary>
    /// Tied to the shape of a stand: 8 degrees at radius 60 span about 8.4, which is Stand.Width.
    /// Changing radius or angle alone opens gaps between the bays or makes them overlap.
    /// </summary>
    private const float BowlRadius = 60;
    private const float BayAngle = 8;
    private const int BaysToEachSide = 6;
    private const float BoardsSetback = 3.5f;
    private const float Line = 0.13f;
    private const float GoalWidth = 7.32f;
    private const float GoalHeight = 2.44f;

    private static readonly Vector3 BowlCentre = new(0, 0, -27);
    private static readonly Vector3 GoalSpot = new(-4.4f, 0, 22);
    private static readonly FloorArea Underfoot = new(-4, -1, 4, 3);
    private static readonly float[] FloodlightBearings = [-21, -9, 12];
    private static readonly Mesh Frame = MeshBuilder.Lazy("Goal", b => b.GoalFrame(GoalWidth, GoalHeight, 0.075f));
    private static readonly Mesh Net = MeshBuilder.Lazy("Net", b => b.GoalNet(GoalWidth, GoalHeight, 0.229f, 0.022f));
    private static readonly Mesh Boards = MeshBuilder.Lazy("Boards", BuildBoards);

    public static void Build(Scene scene, StadiumMood mood)
    {
        var root = scene.Add("Stadium").With(mood.Light());
        // Looking shadows up costs every pixel, so only the grass that they can reach does it.
        var underfoot = root.AddModel(Pitch(mood, isUnderfoot: true), Turf.Material);
        (underfoot.ReceivesShadows, underfoot.Order) = (true, -1);
        root.AddModel(Pitch(mood, isUnderfoot: false), Turf.Material).Order = -2;
        root.AddModel(Frame).Node.Placed(GoalSpot);
        root.AddModel(Net, Paints.Veil).Node.Placed(GoalSpot);
        root.AddModel(Boards, Signs.Material).Tint = mood.StandTint;

        // Thirteen bays from -48 to 48 degrees. The shifted number, 0 to 12, picks the variant, so
        // that neighbours differ.
        for (var bay = -BaysToEachSide; bay <= BaysToEachSide; bay++)
            root.Add(Stand.Build(bay + BaysToEachSide, mood.StandTint)).OnBowl(bay * BayAngle, BowlRadius);
        foreach (var bearing in FloodlightBearings)
            root.Add(Sky.Floodlight(mood.IsFloodlit)).OnBowl(bearing, BowlRadius + 13);
        root.AddModel(mood.Clouds).Order = 2;
        if (mood.IsFloodlit)
            root.AddModel(Sky.Stars, Paints.Light);
        root.Add("CrowdFlashes").Placed(new(-4, 5, 31.5f)).Add(Flashes(mood.IsFloodlit ? 14 : 4));
    }

    /// <summary>
    /// Turning the node by its own bearing points its -z side back at the centre. Bearing 0 at
    /// radius 60 lands on z = 33.
    /// </summary>
    private static void OnBowl(this Node node, float bearing, float radius) =>
        node.Placed(BowlCentre + MeshBuilder.Heading(bearing) * radius, bearing);

    /// <summary>
    /// With no speed and a very short life, each spark blinks on the spot like a camera flash.
    /// </summary>
    private static ParticleEmitter Flashes(float rate) =>
        new()
        {
            Rate = rate,
            Loops = true,
            Area = new(22, 3, 0),
            Speed = (0, 0),
            Size = (0.5f, 0.9f),
            Lifetime = (0.12f, 0.22f),
            Shape = ParticleShape.Spark,
            IsAdditive = true,
        };

    private static Mesh Pitch(StadiumMood mood, bool isUnderfoot) => MeshBuilder.Lazy("Pitch", b =>
        {
            // The two meshes share out the same grass, as the predicate gives a patch to just one
            // of them. The lines are not split, so only one mesh may carry them.
            if (isUnderfoot)
                b.Markings(() => Lines(b));
            b.Grass(new(-40, -8, 36, 34), mood.GrassShade, patch => Underfoot.Contains(patch) == isUnderfoot);
        });

    private static void Lines(MeshBuilder b)
    {
        using var end = b.At(GoalSpot);
        b.Tile(default, 64, Line * 2);
        Area(b, 40.3f, 16.5f);
        Area(b, 18.3f, 5.5f);
        var penaltySpot = new Vector3(0, 0, -11);
        // The arc is the part of the circle outside the penalty area, whose edge lies 5.5 from the
        // spot: acos(5.5 / 9.15) is about 53 degrees, hence 180 - 53 = 127 to 180 + 53 = 233.
        b.Disc(penaltySpot, 0.16f, sides: 10).Disc(penaltySpot, 9.15f, 9.15f - Line, 40, 127, 233);
    }

    private static void Area(MeshBuilder b, float width, float depth) =>
        b.Tile(new(0, 0, -depth), width, Line * 1.4f)
            .BothSides(() => b.Tile(new(width / 2, 0, -depth / 2), Line, depth));

    private static void BuildBoards(MeshBuilder b)
    {
        const float Radius = BowlRadius - BoardsSetback;
        // Half a bay's arc at the boards' radius, about 3.94, so two boards go to a bay and meet
        // end to end.
        const float Width = Radius * BayAngle / 2 * MathF.PI / 180;
        for (var i = 0; i < BaysToEachSide * 4; i++)
        {
            // Each third board is the club's; the others step through the sponsors, so i = 1, 2, 4
            // give rows 4, 5, 7.
            var board = i % 3 == 0 ? Signs.ClubOnAmber : Signs.FirstSponsor + i % Signs.SponsorCount;
            using (b.At(BowlCentre, new(0, (i / 2f - BaysToEachSide) * BayAngle, 0)))
                b.Sign(board, new(0, Width / Signs.Shape / 2, Radius), Width);
        }
    }
}
