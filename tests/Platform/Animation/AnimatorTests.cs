/*
 * Steps animators and a timeline frame by frame inside Rig.Run and reads the outcome from node
 * positions, entered state names or counters. Clips made by At hold one height throughout, so the
 * height of a node tells which of them moves it. Reporter writes each state entered into a list
 * that the test shares with it. Each test finishes its graph or timeline before it adds the
 * component that plays it.
 */
namespace Corvale.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_waits_for_its_transition_and_only_one_is_taken_a_frame() =>
        Rig.Run(rig =>
        {
            // Nothing leaves "a" on "go", so the trigger stays set until "b" can use it. Both ways
            // out of "a" ask for "open", and the one declared first wins.
            List<string> entered = [];
            var graph = new AnimatorGraph();
            AnimatorState State(string name) => graph.State(name, At(name, 0)).With(() => new Reporter(entered));
            var (a, b, c, other) = (State("a"), State("b"), State("c"), State("other"));
            a.To(b, fade: 1).When("open");
            a.To(other).When("open");
            b.To(c).On("go");
            c.To(a).On("go");
            var animator = Stage.Add("Puppet").Add(new Animator(graph));

            animator.SetTrigger("go");
            animator.SetTrigger("unknown");
            rig.Frames(5);
            animator.SetBool("open", true);
            Assert.Equal(["a"], entered);

            // One frame takes "a" to "b" only, though "go" is already waiting there. The next
            // frames reach "c" and stop, because the step from "b" used the trigger up and "c"
            // needs it again to go back to "a".
            rig.Frames();
            Assert.Equal(["a", "b"], entered);
            rig.Frames(5);
            Assert.Equal(["a", "b", "c"], entered);
        });

    [Fact]
    public void An_interrupted_cross_fade_never_jumps_and_a_finished_clip_holds_its_last_pose() =>
        Rig.Run(rig =>
        {
            var graph = new AnimatorGraph();
            graph.State("low", At("low", 0));
            graph.State("high", At("high", 1));
            graph.State("sink", new AnimationClip("sink", 1, () => [Track.Position("", time => new(0, -time, 0))]));
            var animator = Stage.Add("Puppet").Add(new Animator(graph));
            rig.Frames();

            animator.CrossFade("high", 0.5f);
            for (var frame = 0; frame < 120; frame++)
            {
                // Interrupts the first fade halfway. The height is above 0.3 by then, so a blend
                // that restarted from either clip's own pose, 0 or 1, would break the limit of
                // 0.08 a frame.
                if (frame == 15)
                    animator.CrossFade("sink", 0.5f);
                var before = animator.Node.LocalPosition.Y;
                rig.Frames();
                Assert.InRange(animator.Node.LocalPosition.Y - before, -0.08f, 0.08f);
                Assert.True(frame != 15 || before > 0.3f);
            }
            // The sink clip sinks one unit in its single second and does not loop, so its last
            // pose is exactly -1.
            Assert.Equal(-1, animator.Node.LocalPosition.Y);
        });

    [Fact]
    public void A_slot_is_filled_by_its_placeholders_name_again_and_again_for_one_animator_only() =>
        Rig.Run(rig =>
        {
            var graph = AnimatorGraph.Of(At("slot", 1));
            var (mine, other) = (
                Stage.Add("Mine").Add(new Animator(graph)),
                Stage.Add("Other").Add(new Animator(graph))
            );
            var data = AnimatorData.For([mine]);

            // The slot keeps the name of the clip first put in the graph. Filling "filler", the
            // name of the clip now in it, changes nothing and the height stays 2, while "slot"
            // still works a second time and gives 4. The other animator shares the graph and stays
            // at 1.
            foreach (var (slot, height, expected) in new[] { ("slot", 2, 2), ("filler", 3, 2), ("slot", 4, 4) })
            {
                data.FillSlot(slot, At("filler", height));
                rig.Wait(0.2f);
                Assert.Equal((expected, 1), (mine.Node.LocalPosition.Y, other.Node.LocalPosition.Y));
            }
        });

    /// <summary>
    /// The event sits at the very end of a half-second clip. At half speed a wait of 2.2 seconds is
    /// 1.1 seconds of game time, so a loop ends twice, at 0.5 and 1. In real time it ends four
    /// times, at 0.5, 1, 1.5 and 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 4)]
    public void A_clip_event_fires_once_a_pass_in_the_animators_own_time(bool loops, bool realTime, int expected)
    {
        var fired = 0;
        Rig.Run(rig =>
        {
            var clip = new AnimationClip("ping", 0.5f) { Loops = loops, Events = [new(0.5f, _ => fired++)] };
            Stage.Add("Puppet").Add(new Animator(clip) { UsesRealTime = realTime });
            Clock.TimeScale = 0.5f;
            rig.Wait(2.2f);
        });
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_later_layer_replaces_only_what_it_animates() =>
        Rig.Run(rig =>
        {
            var body = new AnimationClip("body", 1, () =>
                [Track.Position("", _ => Vector3.One), Track.Position("Eye", _ => Vector3.One)]
            );
            var graph = AnimatorGraph.Of(body);
            graph
                .AddLayer()
                .State("face", new AnimationClip("face", 1, () => [Track.Position("Eye", _ => Vector3.UnitZ)]));
            var puppet = Stage.Add("Puppet");
            // The eye lies below "Head", yet the tracks name only "Eye": a track finds its node by
            // name at any such depth, not by the full path.
            var eye = puppet.Add("Head").Add("Eye");
            puppet.Add(new Animator(graph));
            rig.Frames();

            Assert.Equal((Vector3.One, Vector3.UnitZ), (puppet.LocalPosition, eye.LocalPosition));
        });

    [Fact]
    public void A_timeline_misses_no_clip_in_a_long_frame_and_reports_its_end_once() =>
        Rig.Run(rig =>
        {
            var (cues, progress, stops) = (0, 0f, 0);
            var timeline = new Timeline(
                "Show",
                TimelineClip.At(0, () => cues++),
                TimelineClip.Span(0.21f, 0.02f, value => progress = value),
                TimelineClip.At(0.5f, () => cues++)
            );
            var player = Stage.Add("Director").Add(new TimelinePlayer(timeline) { PlaysByItself = true });
            player.Stopped += _ => stops++;

            rig.Frames(1, 0.1f);
            player.Pause();
            rig.Frames(10, 0.1f);
            Assert.Equal((1, 0, 0), (cues, progress, stops));

            player.Resume();
            rig.Frames(10, 0.1f);
            Assert.Equal((2, 1, 1), (cues, progress, stops));
        });

    private static AnimationClip At(string name, float height) =>
        new(name, 1, () => [Track.Position("", _ => new(0, height, 0))]);

    private sealed class Reporter(List<string> entered) : StateBehaviour
    {
        /// <summary>
        /// Reads the name from the animator, which must therefore have moved to the new state
        /// before it calls this.
        /// </summary>
        public override void OnStateEntered(Animator animator) => entered.Add(animator.StateName ?? "");
    }
}
