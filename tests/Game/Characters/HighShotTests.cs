/*
 * A bot plays three matches without a mistake while a replaced step function measures the picture
 * after every engine step. It looks only at the high shot, once that has lasted a second, and
 * tracks both the ball's place on the screen and the smallest height of the star.
 */
using Corvale.Content.Stars;

namespace Corvale.Tests;

public class HighShotTests
{
    /// <summary>
    /// The height of the screen in pixels. It turns the star's measured height into a share of the
    /// picture, so a third means 640 pixels.
    /// </summary>
    private const float Canvas = 1920;

    // A third of the picture, crown to feet, however high the ball goes.
    private const float SmallestStar = 1 / 3f;

    [Fact]
    public void The_high_shot_shows_the_star_large_and_keeps_the_whole_arc_in_the_picture()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            var ball = player.WaitFor<Ball>().Node;
            var star = player.WaitFor<AnimatorInstance>().Node;
            var director = player.WaitFor<CorvaleCameraController>()._cameraAnimator;
            var (inShot, smallest, seen) = (0f, float.MaxValue, 0);
            player.Step = seconds =>
            {
                Engine.Step(seconds);
                // Any other shot sets the time back to 0, so the camera gets its second to settle
                // at the start of every high shot.
                inShot = director.StateName == "High" ? inShot + seconds : 0;
                // Once the camera has come round to the shot.
                if (inShot < 1 || Camera.Main is not { } camera)
                    return;
                // The head bone sits below the top of the head, so 0.2 is added to reach the
                // crown.
                var crown = star.GetChild(Skeleton.Path(Bone.Head)).Position + Vector3.UnitY * 0.2f;
                smallest = Math.Min(smallest, camera.WorldToScreen(crown).Y - camera.WorldToScreen(star.Position).Y);
                var onScreen = camera.WorldToScreen(ball.Position);
                Assert.InRange(onScreen.X, 60, 1080 - 60);
                Assert.InRange(onScreen.Y, 60, Canvas - 60);
                seen++;
            };

            for (var match = 0; match < 3; match++)
            {
                Assert.True(bot.Play(Answer.Perfect));
                bot.Replay();
            }
            // The checks above run only during a settled high shot. Without this count the test
            // could pass having looked at few frames or none.
            Assert.InRange(seen, 200, int.MaxValue);
            Assert.InRange(smallest / Canvas, SmallestStar, 1);
        });
    }
}
