using Corvale.Content.Animators;
using Corvale.Content.Matches;
using Corvale.Content.Modelling;
using Corvale.Content.Motion;
using Corvale.Content.Stars;

namespace Corvale.Playtest.Bench;

/// <summary>
/// The least that a scene of the game asks of the window, the renderer and the interface painter: the star, idle, and
/// the ball on a plain ground under a plain sky, seen as from the menu. Every other scene is measured against it.
/// </summary>
internal static class FloorScene
{
    public const string Name = "BenchFloor";

    private const float FieldOfView = 38;
    private static readonly Vector3 Eye = new(1.4f, 1.3f, -5.1f);
    private static readonly Vector3 Aim = new(0, 0.72f, 0);

    public static void Build(Scene scene)
    {
        var root = scene.Add("Floor").With(new Lighting());
        var ground = root.AddModel(MeshBuilder.Lazy("Ground", b => b.Tile(Vector3.Zero, 40, 40)));
        (ground.ReceivesShadows, ground.Order) = (true, -1);

        var camera = root.Add("Camera").Placed(Eye).With(new Camera { FieldOfView = FieldOfView });
        camera.LookAt(Aim);

        var idle = new AnimatorGraph();
        idle.State("Idle", StarClips.Idle);
        var star = StarModels.Dressed(VellStar.Stars[0].Name).With(new Animator(StarAnimators.WithFace(idle)));
        MatchCast.AddBallModel(star.GetChild("BallRig/AnimatedBall").Placed(StarClips.BallSpot));
        root.Add(new Node("StarSpot") { LocalRotation = ExhibitionInstances.StarFacing }.With(star));
    }
}
