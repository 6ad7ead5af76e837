/*
 * Follows the hub's story from first line to finished state, by reading, skipping, stepping and
 * scripted triggers. The position lives in Save.narrative as a chapter and an episode, and chapter
 * 1 with no episode means that the story is over. Tests that check lasting results launch the same
 * installation twice, so the second launch sees only what was stored.
 */
using static Corvale.Tests.Hub;

namespace Corvale.Tests;

public class StoryTests
{
    [Fact]
    public void The_story_is_read_to_its_end_once_and_lets_go_of_the_button_it_pointed_at()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var hub = new HubBot(player);
            List<string> lines = [];
            hub.Enter();
            hub.ReadStory(lines.Add);
            Assert.Contains("I'm Marta Brill, head coach", lines[0]);
            Assert.DoesNotContain(lines, line => line is "" || line.Contains('['));

            // Presses the shop button once more after the end: no episode may start from it and
            // move the position on.
            hub.GoHome();
            player.Press("BTN_Equipments");
            player.Wait(1);
            Assert.Equal((1, null), (Save.narrative._chapter, Save.narrative._episode));
        });
        game.LaunchToMenu(AssertStoryIsOver);
    }

    [Fact]
    public void A_skipped_story_stays_skipped()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var hub = new HubBot(player);
            hub.Enter();
            hub.SkipStory();
            hub.WaitForHub();
            player.Wait(1);
        });
        game.LaunchToMenu(AssertStoryIsOver);
    }

    [Fact]
    public void Stepping_through_the_episodes_crosses_into_the_next_chapter_and_ends_with_none()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            new HubBot(player).Enter();
            var story = player.WaitFor<CamplexNarrativeController>();
            // Running out of episodes makes the controller look for a chapter that does not exist,
            // which it logs before returning null.
            player.Log.Expect("Chapter not found");

            List<string> keys = [];
            while (story.NextEpisode() is { } episode)
                keys.Add(episode.key);

            Assert.Equal(("reward-orvin", "unlock-swipe", "rank-1"), (keys[0], keys[6], keys[^1]));
        });
    }

    [Fact]
    public void The_script_picks_an_episode_by_the_position_the_scene_and_the_statistics() =>
        Hub.Play(
            (player, _) =>
            {
                var story = player.WaitFor<CamplexNarrativeController>();
                var started = player.Record<NarrativeEvents.NarrativeStartEvent>();

                // From -1, NextChapter moves into the first chapter, at the episode it is given.
                Save.narrative._chapter = -1;
                story.NextChapter("reward-orvin");
                Assert.Equal(
                    "juggle-end",
                    PlayedOn(() => GameEventManager.Bus.Publish(new CamplexEvents.GameplayEndEvent(0)))
                );
                Assert.Equal("train-start", PlayedIn("MainMenu"));
                Save.narrative._episode = "train-start2";
                Assert.Equal("train-start2", PlayedIn("MainMenu"));
                Assert.Equal("press-camplex", PlayedIn("Camplex"));
                Assert.Null(PlayedIn("MainMenu"));
                Assert.Equal(1, Save.narrative._chapter);

                // In chapter 1 the main menu plays nothing by itself, so the episodes below are
                // brought on by the statistics alone. The score stays at 1,000,000 when
                // MissedEvents becomes 7, yet rank-50 does not play again.
                Assert.Null(PlayedIn("MainMenu"));
                Save.statistics.Score = 1_000_000;
                Assert.Equal("rank-50", PlayedIn("MainMenu"));
                Save.statistics.MissedEvents = 7;
                Assert.Equal("missedevents-7", PlayedIn("MainMenu"));
                Assert.Null(PlayedIn("Camplex"));

                string? PlayedIn(string scene) =>
                    PlayedOn(() =>
                        GameEventManager.Bus.Publish(new SceneEvents.AdditiveSceneLoadEndEvent(scene, "", 0))
                    );

                // Ends the episode without its answer, which would lead on to another.
                string? PlayedOn(Action trigger)
                {
                    // Clearing the record lets each trigger be judged alone. The start event comes
                    // during the trigger itself, so an empty record means that no episode was
                    // chosen. Otherwise the bubble has to appear and go before the next trigger,
                    // and exactly one episode may have started.
                    started.Clear();
                    trigger();
                    if (started is [])
                        return null;
                    player.WaitFor("Story/Bubble");
                    player.Wait(0.3f);
                    GameEventManager.Bus.Publish(new NarrativeEvents.NarrativeEndEvent(false));
                    player.WaitUntilGone("Story/Bubble");
                    return Assert.Single(started).Episode?.key;
                }
            }
        );

    /// <summary>
    /// Checks the stored position in the menu, before the hub is entered, and that no bubble opens
    /// there.
    /// </summary>
    private static void AssertStoryIsOver(Player player)
    {
        player.WaitForScene("CamplexMenu");
        Assert.Equal((1, null), (Save.narrative._chapter, Save.narrative._episode));
        Assert.False(player.Sees("Story/Bubble"));
    }
}
