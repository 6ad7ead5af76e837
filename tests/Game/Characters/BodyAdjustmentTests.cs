/*
 * These tests check the small corrections laid over a star's animation: feet on uneven ground, the
 * gaze after the ball and the eyelids. AddStar builds a bare skeleton without meshes and puts the
 * match animator on it. The tests then steer it only by events on the bus, let the rig run for a
 * second so that the pose settles, and read the bones.
 */
using Corvale.Content.Animators;
using Corvale.Content.Stars;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public class BodyAdjustmentTests
{
    [Fact]
    public void An_idle_star_on_a_kerb_stands_with_each_foot_on_its_own_ground() =>
        Rig.Run(rig =>
        {
            // The boxes are 10 wide and centred at x = -5 and x = 5, so they meet at x = 0 between
            // the feet: the left foot stands at -0.15 and the right at 0.05.
            AddGround(new(-5, -0.15f, 0));
            AddGround(new(5, 0.05f, 0));
            var body = AddStar();
            rig.Wait(1);

            Assert.Equal(BodySpot.SoleDepth - 0.15f, body.LeftFoot.Bone?.Position.Y ?? 0, 0.01);
            Assert.Equal(BodySpot.SoleDepth + 0.05f, body.RightFoot.Bone?.Position.Y ?? 0, 0.01);
        });

    [Fact]
    public void A_waiting_star_looks_after_the_ball_until_the_level_ends_and_again_in_the_next() =>
        Rig.Run(rig =>
        {
            var gaze = AddStar().Head?.FindAbove<Animator>()?.Node.FindBelow<Gaze>();
            float? LookWhileWaiting()
            {
                // On later calls the star is already waiting, so it passes through Kickoff first
                // to make WaitingTrick a fresh entry.
                Bus.Publish(new AnimatorEvents.SetStateEvent("", (int)GameplayAnimatorState.Kickoff));
                Bus.Publish(new AnimatorEvents.SetStateEvent("", (int)GameplayAnimatorState.WaitingTrick));
                rig.Wait(1);
                return gaze?.Amount;
            }

            rig.Frames();
            Assert.Equal(1, LookWhileWaiting());
            Bus.Publish(new LevelEvents.EndEvent());
            Assert.Equal(0, LookWhileWaiting());
            Bus.Publish(new LevelEvents.StartEvent(3));
            Assert.Equal(1, LookWhileWaiting());
        });

    [Theory]
    [InlineData(0.1f, 2, 6)]
    [InlineData(4, 0, 0.01f)]
    public void The_eyelids_sink_for_a_look_downwards_only(float height, float least, float most) =>
        Rig.Run(rig =>
        {
            var head = Assert.IsType<Node>(AddStar().Head);
            rig.Frames();
            Bus.Publish(new BallEvents.StartEvent(Stage.Add("Ball").Placed(new(0, height, 0.5f))));
            Bus.Publish(new AnimatorEvents.SetStateEvent("", (int)GameplayAnimatorState.WaitingTrick));
            rig.Wait(1);

            Assert.InRange(head.GetChild(nameof(Bone.LeftEyelid)).LocalRotation.ToEuler().X, least, most);
        });

    private static void AddGround(Vector3 top) =>
        Stage
            .Add(new Node("Ground") { Layer = StarMotion.GroundLayer })
            .Placed(top)
            .Add(new BoxCollider { Size = new(10, 0, 10) });

    private static BodyPose AddStar()
    {
        var star = new Node("Star").With(new Node(Skeleton.RigName));
        // Bones are hung on their parents by path, so Skeleton.Bones has to list a parent before
        // its children. A bone without a parent goes straight under the rig node.
        foreach (var bone in Skeleton.Bones)
        {
            var parent = Skeleton.Parent(bone) is { } above ? Skeleton.Path(above) : Skeleton.RigName;
            star.GetChild(parent).Add(bone.ToString()).Placed(Skeleton.LocalBindPosition(bone));
        }

        var animator = StarMotion.AddTo(star, StarAnimators.Match);
        Stage.Add(star);
        return animator.Body ?? throw new InvalidOperationException("The star has no rig.");
    }
}
