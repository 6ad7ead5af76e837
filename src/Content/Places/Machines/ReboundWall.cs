/*
 * Builds a rebound wall with dummies and moves a ball between the star's boot and the board.
 * Outward turns time into the ball's distance along its path, and BallAt, the ball's spin and the
 * board's tilt all use it, so they stay in step. BuildBody adds the parts that stand still.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Motion;
using Corvale.Content.Stars;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>Trains Control: a low target wall that returns the star's passes, before a line of dummies.</summary>
internal sealed class ReboundWall : Machine
{
    /// <summary>
    /// The board, its side props and the ball's turning point all depend on this depth.
    /// </summary>
    private const float WallZ = 1.3f;
    private const float BallTolerance = 0.04f;
    /// <summary>
    /// Scaled like the ball's node, so that the ball touches the floor and the wall with its
    /// surface.
    /// </summary>
    private const float BallRadius = BodySpot.BallRadius * HubLayout.StarScale;

    // Unlike any kit, so that no dummy is taken for a star.
    private static readonly Color DummyBlue = Color.Hex(0x46688F);
    private static readonly Vector3 Boot = Exercises.PassContact * HubLayout.StarScale;
    private static readonly Mesh Board = MeshBuilder.Lazy("Board", BuildBoard);

    // One pass with each foot, in step with the star's exercise.
    protected override float Cycle => 2;

    public override void AddMovingParts(Node model)
    {
        var board = model.AddModel(Board);
        // The board's origin is at its foot, so the track tilts it about the floor and not about
        // its middle.
        board.Node.Placed(new(0, Top, WallZ));
        board.CastsShadows = true;
        model
            .AddModel(BallModel.Mesh.Within(BallTolerance), BallModel.ClubLeather)
            .Node.Placed(new(0.45f, Top + BallRadius, Boot.Z))
            .Scaled(HubLayout.StarScale);
    }

    /// <summary>
    /// The spin unwinds on the way back and is 0 again at the boot. The board tips by up to 9
    /// degrees, only while the ball is in the last 0.3 of its way out.
    /// </summary>
    protected override IEnumerable<Track> Movements() =>
        [
            Track.Position("Ball", BallAt),
            Track.Rotation("Ball", time => Maths.Euler(Outward(time) * 400, 0, 0)),
            Track.Rotation("Board", time => Maths.Euler(9 * Maths.SmoothFraction(0.7f, 1, Outward(time)), 0, 0)),
        ];

    protected override void BuildBody(MeshBuilder b)
    {
        b.Paint(Palette.Chalk).Disc(new(0, Top + 0.004f, 0), 0.55f, 0.49f, 16);
        b.Paint(Color.Hex(0x58B04C)).Block(new(0, 0, 0), new(2.1f, Top, 2.76f), 0.04f);
        for (var i = -1; i <= 1; i++)
            using (b.At(i * 0.68f, Top, -1.12f))
                b.Dummy(DummyBlue);
        b.BothSides(() =>
        {
            b.Cone(new(0.8f, Top, 0.1f));
            b.Paint(Palette.Chalk)
                .Tube(
                    [new(0.95f, Top, WallZ - 0.4f), new(0.95f, Top + 0.62f, WallZ), new(0.95f, Top, WallZ + 0.1f)],
                    0.045f,
                    5
                );
        });
    }

    /// <summary>From 0 at the boot to 1 at the wall.</summary>
    private static float Outward(float time) => 1 - MathF.Abs(time % 1 * 2 - 1);

    private static Vector3 BallAt(float time)
    {
        var outward = Outward(time);
        // Less than half a sine wave, so the ball is still about 0.34 up when it meets the wall,
        // after a peak of 0.42.
        var hop = 0.42f * MathF.Sin(outward * MathF.PI * 0.7f);
        return new(
            Boot.X * MathF.Cos(time * MathF.PI),
            Top + Boot.Y + hop,
            float.Lerp(Boot.Z, WallZ - BallRadius, outward)
        );
    }

    private static void BuildBoard(MeshBuilder b)
    {
        b.Paint(Palette.Control).Block(default, new(1.8f, 0.66f, 0.09f), 0.035f);
        // The target is on the side away from the star. It lies 0.005 clear of the board's face at
        // 0.045, and each later circle is 0.005 nearer the viewer.
        using var facingOut = b.At(0, 0.33f, 0.05f, yaw: 180);
        b.Paint(Palette.Chalk).Polygon(default, 0.27f, 14);
        // The first corner is the tip, and it points towards the target on both sides.
        b.BothSides(() => b.Prism(new(0.55f, 0, 0), 0, new(-0.12f, 0), new(0.12f, 0.17f), new(0.12f, -0.17f)));
        b.Paint(Palette.Teal).Polygon(new(0, 0, -0.005f), 0.19f, 12);
        b.Paint(Palette.Amber).Polygon(new(0, 0, -0.01f), 0.1f, 10);
    }
}
