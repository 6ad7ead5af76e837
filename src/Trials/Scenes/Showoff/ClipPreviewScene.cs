/*
 * Build sets a dressed star on a bench in a daytime stadium and gives it an animator with two
 * placeholder clips. PreviewAnimation receives these placeholders beside the opening and closing
 * clips of one trick, and its triggers drive the graph. To preview another trick, change the name
 * given to TrickMoves.Get.
 */
using Corvale.Content.Animators;
using Corvale.Content.Matches;
using Corvale.Content.Motion;
using Corvale.Content.Places;
using Corvale.Content.Stars;
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Prototype;

namespace Corvale.Trials.Scenes;

/// <summary>A bench on which an animator watches the two clips of one trick, by keyboard.</summary>
public static class ClipPreviewScene
{
    public const string Name = "ClipPreview";

    private const float Fade = 0.1f;

    public static void Build(Scene scene)
    {
        Stadium.Build(scene, StadiumMood.Day);
        var camera = scene.Add("Camera").Placed(new(2.4f, 1.3f, -4.4f)).With(new Camera { FieldOfView = 42 });
        camera.LookAt(Vector3.UnitY);

        // Both placeholders are the idle clip under different names, since the graph names its
        // states after them. The same two objects must reach the graph and PreviewAnimation.
        var (first, second) = (StarClips.Idle.Renamed("First"), StarClips.Idle.Renamed("Second"));
        var star = StarModels.Dressed("star.OrvinDask").With(new Animator(Graph(first, second)));
        MatchCast.AddBallModel(star.GetChild("BallRig/AnimatedBall").Placed(StarClips.BallSpot));

        var move = TrickMoves.Get("OrbitRight");
        scene
            .Add(new Node("Bench") { LocalRotation = ExhibitionInstances.StarFacing }.With(star))
            .Add(
                new PreviewAnimation
                {
                    _animatorClip_1 = first,
                    _animatorClip_2 = second,
                    _previewClip_1 = move.Initial,
                    _previewClip_2 = move.Final,
                }
            );

        var keys = Ui.Panel("Keys", 720, 240).At(Anchor.Bottom, 0, 72).With(Ui.Paragraph("preview_Keys"));
        scene.Add(Ui.Canvas("PreviewHud", Layers.Menu).With(Ui.Banner("preview_Title").At(Anchor.Top, 0, -72), keys));
    }

    private static AnimatorGraph Graph(AnimationClip firstClip, AnimationClip secondClip)
    {
        // RepeatAnimation enters the first clip from any state, so it can restart a preview
        // halfway; the second follows when the first ends. BackIdle also works from any state,
        // with twice the fade: 0.2 against 0.1.
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", StarClips.Idle);
        var first = graph.State(firstClip.Name, firstClip);
        graph.FromAny(first, Fade).On(PreviewAnimation.RepeatAnimation);
        graph.FromAny(idle, 2 * Fade).On(PreviewAnimation.BackIdle);
        first.To(graph.State(secondClip.Name, secondClip)).AtEnd();
        return StarAnimators.WithFace(graph);
    }
}
