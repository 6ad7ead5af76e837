using Corvale.Content.Stars;

namespace Corvale.Content.Animators;

/// <summary>What makes a bare character move.</summary>
public static class StarMotion
{
    /// <summary>The layer of the ground that feet are planted on.</summary>
    public const int GroundLayer = 8;

    /// <summary>Adds the animator. The match star also plants its feet and looks after the ball.</summary>
    public static Animator AddTo(Node character, AnimatorGraph graph)
    {
        var animator = character.Add(new Animator(graph) { Rig = new BodyRig() });
        character.With(new AnimatorInstance(), new AnimatorEventsController(), new AudioAnimatorListener());
        if (graph != StarAnimators.Match)
            return animator;

        character.Add(
            new FootIK
            {
                _groundLayer = 1 << GroundLayer,
                _footOffsetY = BodySpot.SoleDepth,
                _levelStarted = true,
            }
        );
        character.Add(
            new LookObjectIK
            {
                _offset = new(0, 0, 2),
                _limit = new(1.1f, 0.4f),
                _levelStarted = true,
            }
        );

        // A node of its own, because the plug-in cancels every tween of its node.
        var gaze = character.GetChild(Skeleton.RigName).Add("Gaze").Add(new Gaze { Animator = animator });
        gaze.Node.Add(new ExhibitionLookAnimatorPlugin { _lookAnimator = gaze, _timeToLook = 0.35f });
        return animator;
    }
}
