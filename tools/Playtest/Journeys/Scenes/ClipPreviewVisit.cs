/*
 * Starts the previewed trick with two keys, checks that the ball rises, and sends the star back to
 * idle with a third.
 */
using Corvale.Trials.Scenes;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Plays the previewed trick by keyboard, and goes back to idle.</summary>
public sealed class ClipPreviewVisit : SceneVisit
{
    public override string Scene => ClipPreviewScene.Name;

    public override void Play(Player player)
    {
        // The animator is taken from the first child of Bench, so the order of its children
        // matters here.
        var animator = player.WaitFor("Bench").Children[0].Get<Animator>();
        var ball = player.WaitFor("AnimatedBall");
        player.WaitForTransitions();
        Keyboard.Press(Key.X);
        Keyboard.Press(Key.Space);
        player.Snap("clip-preview", settle: 0.6f);
        player.Check(ball.Position.Y > 0.2f, "the previewed trick lifts the ball");

        Keyboard.Press(Key.F);
        player.WaitUntil(() => animator.StateName == "Idle", "the star to be idle", seconds: 1);
    }
}
