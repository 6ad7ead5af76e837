/*
 * These tests follow the ball, first through the older particle effects and then through real
 * matches played by a bot. The match test replaces the player's step function, so its checks on
 * the ball's place and speed run after every engine step. Two bus subscriptions work together to
 * measure how near the ball is to the star's contact point when the next kick comes.
 */
using Corvale.Content.Motion;
using Corvale.Trials.Characters.Legacy;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public class BallFlightTests
{
    [Fact]
    public void The_older_effects_learn_of_the_ball_and_are_found_by_key() =>
        Rig.Run(rig =>
        {
            var sparks = Stage.Add("Sparks");
            var effects = sparks.Add(
                new BallParticles { _feedbackParticles = [new("dust", new("Dust")), new("sparks", sparks)] }
            );
            var ball = new TrickStage(rig).Ball;

            // The node is named "Sparks" and its key is "sparks". Only the key finds it, and the
            // match is case-sensitive.
            Assert.Equal(
                (ball, sparks, null),
                (effects._ball, effects.GetFeedbackParticle("sparks"), effects.GetFeedbackParticle("Sparks"))
            );
        });

    [Fact]
    public void In_real_matches_the_ball_stays_in_the_picture_never_jumps_and_is_struck_at_the_body()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            var ball = player.WaitFor<Ball>().Node;
            var star = player.WaitFor<AnimatorInstance>().Node;
            var (last, aim) = (ball.Position, default(string));
            var specials = player.Record<CommandEvents.SpecialEvent>();
            List<float> gaps = [];

            // A special clears the aim, so the kick that follows it is not measured against the
            // contact of the trick before.
            Bus.Subscribe<CommandEvents.SpecialEvent>(_ => aim = null);
            Bus.Subscribe<ExhibitionAnimationEvents.ChangeTrickEvent>(kick =>
            {
                // The distance is taken before aim is overwritten, because at this moment the ball
                // has just ended its flight to the earlier trick. The contact is given in the
                // star's own space, hence ToLocal.
                if (aim is not null)
                    gaps.Add(Vector3.Distance(star.ToLocal(ball.Position), TrickMoves.Get(aim).Contact));
                aim = kick.TrickKey?.Name;
            });
            player.Step = seconds =>
            {
                Engine.Step(seconds);
                // Without a main camera the value falls back to 0, which is out of range and fails
                // the test.
                Assert.InRange(Camera.Main?.WorldToScreen(ball.Position).Y ?? 0, 150, 1750);
                Assert.InRange(Vector3.Distance(last, ball.Position), 0, 0.4f);
                last = ball.Position;
            };

            for (var match = 0; match < 4; match++)
            {
                Assert.True(bot.Play(Answer.Special));
                bot.Replay();
            }
            Assert.NotEmpty(specials);
            // Max throws on an empty list, so this line also demands that at least one kick was
            // measured.
            Assert.InRange(gaps.Max(), 0, 0.11f);
        });
    }
}
