/*
 * Checks the engine's timing on a bare rig: when waiting routines resume, how many fixed steps
 * run, which tweens complete, and in what order one frame does its work. Each test gets its own
 * Rig through Rig.Run, and time passes only when rig.Frames or rig.Wait steps it, so frame counts
 * can be exact. Probe components and callbacks leave notes in a list, which the test compares with
 * what it expects.
 */
using Corvale.Content.Widgets;

namespace Corvale.Tests;

public class TimingTests
{
    [Fact]
    public void Each_wait_resumes_its_routine_on_the_right_frame() =>
        Rig.Run(rig =>
        {
            // At half speed a frame of 0.1 s adds 0.05 s of scaled time. Seconds(0.24) thus needs
            // 5 frames (0.24 / 0.05 = 4.8), while RealSeconds(0.24) ignores the scale and needs 3
            // (2.4 rounded up).
            Clock.TimeScale = 0.5f;
            var host = Stage.Add("Host").Add(new Probe("host", []));
            (Func<Wait> Wait, long Frames)[] cases =
            [
                (() => Wait.Frame, 1),
                (() => Wait.Seconds(0), 1),
                (() => Wait.Seconds(0.24f), 5),
                (() => Wait.RealSeconds(0.24f), 3),
                (() => Wait.For([Wait.Frame, Wait.Frame]), 2),
                (() => host.Run([Wait.Frame, Wait.Frame]), 3),
                (() => Stage.Unload("Absent"), 1),
            ];

            foreach (var (wait, frames) in cases)
            {
                // If the routine does not resume within the 8 frames, resumed stays 0 and the
                // difference cannot reach the expected count, which is at least 1.
                var (started, resumed) = (Clock.Frame, 0L);
                host.Run(Steps());
                rig.Frames(8, 0.1f);
                Assert.Equal(frames, resumed - started);

                IEnumerable<Wait> Steps()
                {
                    // The wait is made here, inside the routine, so a case such as host.Run starts
                    // its inner routine only at this point.
                    yield return wait();
                    resumed = Clock.Frame;
                }
            }
        });

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_node() =>
        Rig.Run(rig =>
        {
            var host = Stage.Add("Host").Add(new Probe("host", []));
            // Ten seconds are far more than the single frame stepped below, so the routine cannot
            // have ended by running out.
            var routine = host.Run([Wait.Seconds(10)]);

            host.Enabled = false;
            rig.Frames();
            Assert.True(routine.IsRunning);

            host.Node.Hide();
            Assert.False(routine.IsRunning);
        });

    [Theory]
    [InlineData(1, 0.05f, 25)]
    [InlineData(0.5f, 0.05f, 12)]
    [InlineData(0, 0.05f, 0)]
    [InlineData(1, 30, 50)]
    public void Fixed_steps_follow_scaled_and_capped_time(float scale, float frameSeconds, int steps) =>
        Rig.Run(rig =>
        {
            // The expected counts follow from a fixed step of 0.02 s: 10 frames of 0.05 s make 0.5
            // s, or 25 steps. At half speed 0.25 s gives 12, with the rest left over. Frames of 30
            // s give only 5 steps each, because a frame counts for at most 0.1 s.
            List<string> notes = [];
            Stage.Add("Node").Add(new Probe("a", notes));
            Clock.TimeScale = scale;

            rig.Frames(10, frameSeconds);

            Assert.Equal(steps, notes.Count(note => note == "a.fixed"));
        });

    [Fact]
    public void Tweens_complete_unless_cancelled() =>
        Rig.Run(rig =>
        {
            List<string> completed = [];
            var (kept, cancelled, destroyed) = (Stage.Add("Kept"), Stage.Add("Cancelled"), Stage.Add("Destroyed"));
            Tween Start(string name, Node node, float seconds) =>
                Tween.Scale(node, new(3), seconds).Then(() => completed.Add(name));

            Start("timed", kept, 0.5f);
            Start("instant", Stage.Add("Instant"), 0);
            // This tween shares its node with "timed", which must survive: cancelling by id ends
            // one tween, cancelling by node ends those of the node.
            Tween.Cancel(Start("by id", kept, 0.5f).Id);
            Start("by node", cancelled, 0.5f);
            Tween.Cancel(cancelled);
            Start("orphan", destroyed, 0.5f);
            destroyed.Destroy();
            // Half of the 0.5 s has passed, so a scale going from 1 to 3 stands at 2.
            rig.Wait(0.25f);
            Assert.Equal(2, kept.LocalScale.X, 0.01);

            rig.Wait(0.3f);
            // Even a tween of zero length completes in a later frame and not inside Start, so
            // CancelAll still comes in time to stop it.
            Start("by all", kept, 0);
            Tween.CancelAll();
            rig.Frames();
            Assert.Equal(["instant", "timed"], completed);
            Assert.Equal(new(3), kept.LocalScale);
        });

    [Fact]
    public void A_frame_runs_from_the_fixed_steps_to_the_destructions() =>
        Rig.Run(rig =>
        {
            List<string> notes = [];
            var pad = new Node("Pad")
                .Sized(400)
                .With(new HitArea(), new Button { Clicked = [() => notes.Add("click")] });
            Stage.Add(Ui.Canvas("Canvas", 0).With(pad));
            var clip = new AnimationClip("clip", 1, () => [Track.Effect("", (_, _) => notes.Add("animator"))]);
            var host = Stage.Add("Host").With(new Animator(clip)).Add(new Probe("a", notes));
            // This frame gets the start-up notes out of the way. It is too short for a fixed step,
            // and its 0.001 s carries over, so the 0.02 s frame below surely reaches one step.
            rig.Frames(1, 0.001f);
            notes.Clear();

            host.Run(Steps());
            // The node is destroyed before the frame begins, yet it is expected to live through
            // the whole frame and go only at its end.
            host.Node.Destroy();
            Touchscreen.Press(0, Screen.Size / 2);
            Touchscreen.Release(0, Screen.Size / 2);
            rig.Frames(1, 0.02f);

            Assert.Equal("a.fixed click a.frame routine animator a.late end a.disabled a.destroyed", Probe.Take(notes));

            IEnumerable<Wait> Steps()
            {
                yield return Wait.Frame;
                notes.Add("routine");
                yield return Wait.FrameEnd;
                notes.Add("end");
            }
        });
}
