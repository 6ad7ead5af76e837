/*
 * These tests check that the star's clips and the ball's flight stay in step when answers, misses,
 * specials and the end of a level arrive at awkward moments. Each builds a TrickStage, publishes
 * events in the order a match would, and moves on by time or until a state is reached. The results
 * are read from the stage: its current state, the ball's position and the list of kicks.
 */
using Corvale.Content.Motion;
using static Corvale.Game.Characters.GameplayAnimatorState;
using static Corvale.Game.Core.GameEventManager;
using static Corvale.Tests.TrickStage;

namespace Corvale.Tests;

public class TrickDriverTests
{
    [Fact]
    public void Star_and_ball_reach_each_contact_together_and_the_last_ball_goes_home() =>
        Rig.Run(rig =>
        {
            string[] tricks = ["InstepRight", "Head", "KneeLeft", "HeelLeft"];
            var stage = new TrickStage(rig);
            stage.Start(tricks[0]);
            for (var i = 0; i < tricks.Length; i++)
            {
                var move = TrickMoves.Get(tricks[i]);
                rig.Wait(Travel);
                Assert.InRange(Vector3.Distance(stage.Ball.Position, move.Contact), 0, 0.08f);
                // Tricks alternate between two slots of the animator, so even rounds play in the
                // first and odd ones in the second.
                Assert.Equal(i % 2 == 0 ? InitialTrick_1 : InitialTrick_2, stage.State);
                // The star has played its initial clip to the end just as the ball arrives, which
                // is what makes the two meet at the contact.
                Assert.Equal(move.Initial.Length, stage.Star.StateTime, 0.06);

                Perfect(tricks[(i + 1) % tricks.Length]);
                // The end comes after the last answer but before the window closes. That answer
                // names tricks[0] again, so a ball that ignored the end would add a fifth trick to
                // the kicks instead of null.
                if (i == tricks.Length - 1)
                    Bus.Publish(new LevelEvents.EndEvent());
                CloseWindow();
            }

            stage.Until(Idle);
            Assert.Equal([.. tricks, null], stage.Kicks);
        });

    [Fact]
    public void A_level_that_ends_during_a_specials_final_clip_brings_the_star_to_rest() =>
        Rig.Run(rig =>
        {
            var stage = new TrickStage(rig);
            stage.Start("Head");
            stage.Until(InitialTrick_1);
            Special("Pirouette", "Chest");
            stage.Until(FinalTrick_1);

            Bus.Publish(new LevelEvents.EndEvent());
            stage.Until(Idle);
            // Chest was already promised as the next trick, but the level ended before the kick,
            // so the ball is sent home and Chest does not appear.
            Assert.Equal(["Head", null], stage.Kicks);
        });

    [Fact]
    public void A_special_that_reaches_its_final_clip_before_taking_the_ball_still_kicks_it_on() =>
        Rig.Run(rig =>
        {
            var stage = new TrickStage(rig);
            stage.Start("Head");
            Special("Pirouette", "Chest");

            // Playing the final clip by hand skips ahead of the ball's arrival, so the kick to
            // Chest can't rely on the ball having been taken first.
            stage.Star.Play(ExhibitionAnimationController.FinalTrick_1);
            stage.Until(InitialTrick_2);
            Assert.Equal(["Head", "Chest"], stage.Kicks);
        });

    [Fact]
    public void A_special_answered_during_the_previous_final_clip_opens_no_second_window_for_its_trick() =>
        Rig.Run(rig =>
        {
            var stage = new TrickStage(rig);
            stage.Start("Head");
            rig.Wait(Travel);
            Perfect("Chest");
            CloseWindow();
            stage.Until(FinalTrick_1);

            Special("Pirouette", "KneeLeft");
            stage.Until(FinalTrick_2);
            stage.Until(InitialTrick_1);
            // The exact list matters: a second window for the special would show as an extra or
            // repeated kick.
            Assert.Equal(["Head", "Chest", "KneeLeft"], stage.Kicks);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_answer_overtaken_by_a_miss_does_not_play_the_next_runs_first_trick(int framesBeforeMiss) =>
        Rig.Run(rig =>
        {
            var stage = new TrickStage(rig);
            stage.Start("Head");
            Special("Pirouette", "Chest");
            rig.Frames(framesBeforeMiss);
            Miss();
            stage.Until(Idle);

            stage.Start("KneeLeft");
            stage.Until(InitialTrick_1);
            // Two more frames give a leftover answer the chance to push the star out of the new
            // trick. It must still be in its first clip.
            rig.Frames(2);
            Assert.Equal(InitialTrick_1, stage.State);
            rig.Wait(Travel);
            Assert.InRange(Vector3.Distance(stage.Ball.Position, TrickMoves.Get("KneeLeft").Contact), 0, 0.08f);
        });

    [Fact]
    public void A_destroyed_star_leaves_the_entry_of_its_successor_alone() =>
        Rig.Run(rig =>
        {
            var stage = new TrickStage(rig);
            stage.Star.Node.Destroy();
            // The successor registers under the same key before the next frame runs, so any
            // clean-up of the old star left to that frame meets the new entry.
            AddStar();
            rig.Frames();

            stage.Start("Head");
            // State comes from bus events, so it shows that the driver commands the new star,
            // although stage.Star still refers to the destroyed one.
            Assert.Equal(WaitingTrick, stage.State);
        });
}
