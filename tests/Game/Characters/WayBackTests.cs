using Corvale.Content.Stars;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public class WayBackTests
{
    // The flesh round the bones, a little lean, so that a ball that touches the kit is not counted as inside.
    private static readonly (Bone From, Bone To, float Radius)[] Limbs =
    [
        (Bone.Hips, Bone.Neck, 0.13f),
        (Bone.Neck, Bone.Head, 0.06f),
        (Bone.LeftUpperArm, Bone.LeftForearm, 0.045f),
        (Bone.LeftForearm, Bone.LeftHand, 0.035f),
        (Bone.RightUpperArm, Bone.RightForearm, 0.045f),
        (Bone.RightForearm, Bone.RightHand, 0.035f),
        (Bone.LeftThigh, Bone.LeftShin, 0.07f),
        (Bone.LeftShin, Bone.LeftFoot, 0.05f),
        (Bone.RightThigh, Bone.RightShin, 0.07f),
        (Bone.RightShin, Bone.RightFoot, 0.05f),
    ];

    [Fact]
    public void After_a_win_the_ball_leaves_the_last_touch_and_goes_home_round_the_body_not_through_it()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            var ball = player.WaitFor<Ball>().Node;
            var star = player.WaitFor<AnimatorInstance>().Node;
            var (ended, homeward, clear, deepest, wins) = (false, 0f, false, float.MaxValue, 0);
            Bus.Subscribe<LevelEvents.EndEvent>(_ => ended = true);
            Bus.Subscribe<ExhibitionAnimationEvents.ChangeTrickEvent>(kick =>
            {
                if (ended && kick.TrickKey is null)
                    (homeward, clear, wins) = (kick.Time, false, wins + 1);
            });
            player.Step = seconds =>
            {
                Engine.Step(seconds);
                if (homeward <= 0)
                    return;
                homeward -= seconds;
                // The way back starts at the touch, where the ball may sit in the flesh of this rough body.
                var gap = Clearance(star, ball.Position);
                clear |= gap > 0;
                if (clear)
                    deepest = Math.Min(deepest, gap);
            };

            for (var match = 0; match < 8; match++)
            {
                Assert.True(bot.Play(Answer.Perfect));
                ended = false;
                player.Wait(1);
                bot.Replay();
            }
            Assert.Equal(8, wins);
            Assert.InRange(deepest, 0, float.MaxValue);
        });
    }

    /// <summary>How far the ball's surface is from the star's, going by capsules round the bones and a round skull.</summary>
    private static float Clearance(Node star, Vector3 ball)
    {
        Vector3 At(Bone bone) => star.GetChild(Skeleton.Path(bone)).Position;
        var head = star.GetChild(Skeleton.Path(Bone.Head));
        var gap = Vector3.Distance(ball, head.Position + head.Rotation.Rotate(new Vector3(0, 0.1f, 0.01f))) - 0.1f;
        foreach (var (from, to, radius) in Limbs)
        {
            var (a, b) = (At(from), At(to));
            var along = Math.Clamp(Vector3.Dot(ball - a, b - a) / Vector3.DistanceSquared(a, b), 0, 1);
            gap = Math.Min(gap, Vector3.Distance(ball, Vector3.Lerp(a, b, along)) - radius);
        }
        return gap - BodySpot.BallRadius;
    }
}
