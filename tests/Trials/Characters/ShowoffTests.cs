/*
 * Checks how announced clips reach a star through an animator graph with two states. The states
 * lead to each other on the same trigger, and the controller puts each new clip into one of them.
 * Each clip holds the star at a height of its own, so the state's name and the height together
 * tell where the star is and which clip it plays.
 */
using Corvale.Trials.Characters.Legacy;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public class ShowoffTests
{
    [Fact]
    public void Clips_take_the_two_states_by_turns_and_one_announced_before_any_star_is_ignored() =>
        Rig.Run(rig =>
        {
            var graph = new AnimatorGraph();
            var (first, second) = (graph.State("first", new("first", 1)), graph.State("second", new("second", 1)));
            first.To(second).On(ShowoffController.NextAnimation);
            second.To(first).On(ShowoffController.NextAnimation);
            Stage
                .Add("Showoff")
                .Add(
                    new ShowoffController
                    {
                        _director = new TimelinePlayer(new Timeline("Empty", new TimelineTrack([]))),
                        _showoffAnimator = graph,
                        _emptyFirstState = first.Clip,
                        _emptySecondState = second.Clip,
                    }
                );
            var star = Stage.Add("Star").Add(new Animator(new AnimationClip("idle", 1)));
            (string?, float) Announce(bool triggerNext, float height)
            {
                var clip = new AnimationClip("move", 1, () => [Track.Position("", _ => new(0, height, 0))]);
                Bus.Publish(new ShowoffEvents.ShowoffAnimationStarted(triggerNext, 1, clip));
                // The heights are compared exactly, so no earlier clip may still be blended in
                // after this wait.
                rig.Wait(0.2f);
                return (star.StateName, star.Node.LocalPosition.Y);
            }

            // No animator is registered yet, so the star stays idle. The next announcement lands
            // in "second", which shows that this one used up no turn.
            Assert.Equal(("idle", 0), Announce(true, 1));
            Bus.Publish(new AnimatorEvents.RegisterAnimatorEvent("star", [star], false));
            Assert.Equal(("second", 2), Announce(true, 2));
            // Without the trigger the state stays "second", but its clip is still exchanged, as
            // the height of 3 shows.
            Assert.Equal(("second", 3), Announce(false, 3));
            Assert.Equal(("first", 4), Announce(true, 4));
        });
}
