/*
 * Checks two ways of turning a head towards a target. LookObjectTarget points the bone straight at
 * the ball, within limits; HeadBehaviour eases an animated head part of the way and back again.
 * Both place their targets with Towards, which turns a yaw in degrees into a direction of length
 * one.
 */
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Tests;

public class OlderHeadTurnTests
{
    /// <summary>
    /// The offset of 5 degrees is added before the limits apply: 20 becomes 25, and -80 becomes
    /// -75, which is cut to -45. Limiting first would give -40.
    /// </summary>
    [Theory]
    [InlineData(20, 25)]
    [InlineData(-20, -15)]
    [InlineData(-80, -45)]
    public void A_head_points_at_the_ball_as_far_as_its_limits_allow(float ballYaw, float headYaw) =>
        Rig.Run(rig =>
        {
            new TrickStage(rig).Ball.Placed(Towards(ballYaw));
            var head = Stage.Add("Head");
            head.Add(
                new LookObjectTarget
                {
                    _head = head,
                    _offsetRotation = new(0, 5),
                    _limitRotationMin = new(-45),
                    _limitRotationMax = new(45),
                }
            );
            rig.Frames(2);

            // The face of such a skeleton looks along the bone's y.
            Assert.Equal(0, Vector3.Distance(Towards(headYaw), head.Up), 0.01);
        });

    [Fact]
    public void An_animated_head_is_eased_part_of_the_way_to_its_target_and_let_go_again() =>
        Rig.Run(rig =>
        {
            var neck = Stage.Add(new Node("Neck") { LocalRotation = Maths.Euler(0, -90, -90) });
            var head = neck.Add("Head").Add(new HeadBehaviour { _helper = neck.Add("Helper") });
            float YawAfterFollowing(bool follows)
            {
                head.SetFollowWithTime(follows, 10);
                for (var frame = 0; frame < 60; frame++)
                {
                    // Stands in for an animation that writes the bone anew before each step, so
                    // the turn cannot build up from what the last frame left behind.
                    head.Node.LocalRotation = Quaternion.Identity;
                    rig.Frames();
                }
                // Taking out the neck's own rotation makes a head at rest read 0, although the
                // neck is turned by -90 degrees on two axes.
                return HeadBehaviour.FlatAngle((head.Node.Rotation * Quaternion.Inverse(neck.Rotation)).ToEuler().Y);
            }

            Assert.Equal(0, YawAfterFollowing(true), 0.1);
            head.SetTarget(Stage.Add("Ball").Placed(Towards(40)));
            Assert.Equal(15, YawAfterFollowing(true), 0.1);
            Assert.Equal(0, YawAfterFollowing(false), 0.1);
        });

    private static Vector3 Towards(float yaw) => Maths.Euler(0, yaw, 0).Rotate(Vector3.UnitZ);
}
