/*
 * Builds the state graph that drives the match star, with every transition set up inside Build. A
 * trick request leads from a resting state through the kick-off to waiting; from there the star
 * enters one of two trick sets, and Link wires each set's final move on to the other set or back
 * to waiting. Slot gives a state a placeholder clip from StarAnimators, and Reporting attaches the
 * GameplayAnimatorState that the state stands for.
 */
using Corvale.Content.Motion;
using static Corvale.Game.Characters.GameplayAnimatorState;
using Driver = Corvale.Game.Characters.ExhibitionAnimationController;

namespace Corvale.Content.Animators;

/// <summary>The match star's states: idle, kick-off, then waiting and a trick by turns, in two alternating slot sets.</summary>
internal static class MatchGraph
{
    private const float Quick = 0.1f;
    private const float Gentle = 0.3f;

    // The next answer can come a fifth of a second after a touch, and must find the star waiting.
    private const float FollowThrough = 0.12f;

    public static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", StarClips.Idle).Reporting(Idle).PlantingFeet();
        // Stumble and triumph report Idle, as the idle state does, so the reported value alone
        // cannot tell the three apart.
        var stumble = graph.State("Stumble", StarClips.Stumble).Reporting(Idle);
        var triumph = graph.State("Triumph", StarClips.Celebrations[0]).Reporting(Idle);
        var celebrate = graph.Slot(Driver.Celebrate).Reporting(Celebrate);

        // Never cut short: the first kick is made on entering the waiting state.
        var kickoff = graph.Slot(Driver.Kickoff).Reporting(Kickoff);
        var waiting = graph.State("Waiting", StarClips.Waiting).Reporting(WaitingTrick);
        var first = new TrickStates(
            graph.Slot(Driver.InitialTrick_1).Reporting(InitialTrick_1),
            graph.Slot(Driver.LoopTrick_1).Reporting(Loop_Trick_1),
            graph.Slot(Driver.FinalTrick_1).Reporting(FinalTrick_1)
        );
        var second = new TrickStates(
            graph.Slot(Driver.InitialTrick_2).Reporting(InitialTrick_2),
            graph.Slot(Driver.LoopTrick_2).Reporting(Loop_Trick_2),
            graph.Slot(Driver.FinalTrick_2).Reporting(FinalTrick_2)
        );

        graph.FromAny(stumble, 2 * Quick).On(Driver.Fail);
        // All three resting states can start a kick-off, so a new attempt need not wait for a
        // stumble or triumph to play out.
        foreach (var resting in new[] { idle, stumble, triumph })
        {
            resting.To(kickoff, 2 * Quick).When(Driver.ExecutingTrick);
            resting.To(celebrate, Gentle).On(Driver.Celebrate);
        }
        foreach (var reaction in new[] { stumble, triumph, celebrate })
            reaction.To(idle, Gentle).AtEnd();

        kickoff.To(waiting, Gentle).AtEnd().Consuming(Driver.NextAnimation);
        waiting.To(triumph, Gentle).On(Driver.LevelEnded);
        // The same trigger guards both exits and the flag picks the set. The two conditions are
        // opposites, so exactly one exit fits any request.
        waiting.To(first.Initial, Quick).On(Driver.NextAnimation).When(Driver.IsInitialTrick_1_Name);
        waiting.To(second.Initial, Quick).On(Driver.NextAnimation).Unless(Driver.IsInitialTrick_1_Name);
        // Linking both ways makes chained tricks alternate: InitialTrick_1, FinalTrick_1,
        // InitialTrick_2, FinalTrick_2, then InitialTrick_1 again.
        Link(first, second, waiting);
        Link(second, first, waiting);
        return graph;
    }

    private static void Link(TrickStates trick, TrickStates other, AnimatorState waiting)
    {
        var (initial, loop, final) = trick;
        // Without an animated ball, NextTrick cuts the initial move short with a fade of 0.05.
        // With one, that exit is closed and the trigger takes effect at the clip's end.
        initial.To(final, Quick / 2).On(Driver.NextTrick).Unless(Driver.UseAnimatedBall);
        initial.To(final).On(Driver.NextTrick).AtEnd();
        initial.To(loop, Quick).When(Driver.UseLoop).AtEnd();
        loop.To(final, Quick).On(Driver.NextTrick);

        final.To(other.Initial, Quick).When(Driver.SkipWaitingTrick);
        // Without an animated ball the star may leave after 0.12 instead of finishing the clip; a
        // move with an animated ball has to reach its end.
        final.To(waiting, Gentle).Unless(Driver.UseAnimatedBall).After(FollowThrough);
        final.To(waiting, Gentle).AtEnd();
    }

    private static AnimatorState Slot(this AnimatorGraph graph, string key) =>
        graph.State(key, StarAnimators.Slot(key));

    private static AnimatorState Reporting(this AnimatorState state, GameplayAnimatorState meaning) =>
        state.With(() => new ExhibitionAnimatorController { _trickAnimationState = meaning });

    private sealed record TrickStates(AnimatorState Initial, AnimatorState Loop, AnimatorState Final);
}
