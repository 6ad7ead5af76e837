namespace Corvale.Content.Cameras;

/// <summary>The stadium's camera and its four shots of the star, who stands at the origin facing -z.</summary>
public static class MatchCamera
{
    private const float HighBall = 2.6f;

    private static readonly Framing Menu = new("Menu", CameraController.MenuShot, new(1.4f, 1.3f, -5.1f), 0.72f, 38);
    private static readonly Framing Play = new("Play", CameraController.PlayShot, new(2.1f, 1.5f, -5.3f), 1.45f, 41);

    // Low and close, looking up: the star stays large while the picture grows upwards for the ball, which may come
    // nearer to the top than in the other shots and still pass below the score.
    private static readonly Framing High = new(
        "High",
        CameraController.HighBallShot,
        new(1.5f, 0.35f, -3.75f),
        1.3f,
        50,
        HighestSubject: 0.86f
    );
    private static readonly Framing End = new("End", CameraController.EndShot, new(0.5f, 1.05f, -5), 1.15f, 42);

    /// <summary>Whether the stadium's camera has come from the menu to the pitch, or there is no stadium.</summary>
    public static bool ShowsPitch() =>
        Stage.FindAll<ShotMixer>().FirstOrDefault(mixer => mixer.Director is not null) is not { } mixer
        || (mixer.IsSettled && mixer.Live.Node.Name != Menu.Name);

    public static Camera Build(Node parent)
    {
        var rig = parent.Add("CameraRig");
        Framing[] framings = [Menu, Play, High, End];
        var shots = framings.ToDictionary(framing => framing, framing => AddShot(rig, framing));

        var graph = new AnimatorGraph();
        foreach (var (name, type, _, _, _, _) in framings)
        {
            graph
                .FromAny(graph.State(name, new AnimationClip(name, 0)))
                .On(CameraController.TransitionTrigger)
                .When(CameraController.InputType, type);
        }

        var director = rig.Add(new Animator(graph));
        var camera = rig.Add("Main Camera").Add(new Camera());
        camera.Node.Add(new CameraInstance());
        rig.With(
            new CorvaleCameraController
            {
                _mainCamera = camera,
                _cameraAnimator = director,
                _limitTiltPosition = HighBall,
            },
            new ArcFraming { _shots = [shots[Play], shots[High], shots[End]] },
            new ShotMixer
            {
                Camera = camera,
                Shots = [.. shots.Values],
                Director = director,
                BlendSeconds = 0.8f,
            }
        );
        return camera;
    }

    private static Shot AddShot(Node rig, Framing framing)
    {
        var node = rig.Add(framing.Name).Placed(framing.From);
        node.LookAt(Vector3.UnitY * framing.AimHeight);
        return node.Add(new Shot { FieldOfView = framing.FieldOfView, HighestSubject = framing.HighestSubject });
    }

    private sealed record Framing(
        string Name,
        int Type,
        Vector3 From,
        float AimHeight,
        float FieldOfView,
        float HighestSubject = 0.8f
    );
}
