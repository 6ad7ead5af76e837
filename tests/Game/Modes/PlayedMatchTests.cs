/*
 * Plays whole matches in a launched game through MatchBot and compares what the bus reports with
 * what the screen and the wallet show. One test runs many random matches to catch a lost or
 * doubled ending, two follow score, coins and energy to the end screen, and the last one
 * double-clicks the way out. The usual path is to launch to the menu, set the save and the
 * listeners, enter a match, let the bot answer, and read the end screen. Attributes and coins are
 * set before the bot enters, so that the match is played with them.
 */
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class PlayedMatchTests
{
    private const int MatchesPerLaunch = 50;

    /// <summary>
    /// The seed goes to the installation as well as to the dice, and the second value is the upper
    /// limit of a frame in seconds. A limit of 0.1 allows frames as slow as ten a second.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(2, 0.1f)]
    [InlineData(3, 0.1f)]
    [InlineData(4, 0.03f)]
    public void Matches_with_random_answers_and_uneven_frames_each_end_once_and_reach_their_end_screen(
        int seed,
        float longestFrame
    )
    {
        using var game = new Installation { Seed = seed };
        game.LaunchToMenu(player =>
        {
            var dice = new Random(seed);
            var ends = player.Record<LevelEvents.EndEvent>();
            var wins = player.Record<LevelEvents.WinEvent>();
            var fails = player.Record<LevelEvents.FailEvent>();
            var specials = player.Record<CommandEvents.SpecialEvent>();
            // Both counters run on over all the matches of a launch. Each command window that
            // opens has to bring exactly one success or failure, so they must be level whenever a
            // match is over.
            int windows = 0,
                answers = 0;
            Bus.Subscribe<CommandEvents.ChangeEvent>(_ => windows++);
            Bus.Subscribe<LevelEvents.TrickSuccessEvent<TrickCard>>(_ => answers++);
            Bus.Subscribe<LevelEvents.TrickFailEvent<TrickCard>>(_ => answers++);

            // An advertisement between matches would wait for a press of its own.
            Bus.Publish(new AdEvents.ChangeIntersitialVisibilityEvent(false));
            // Frame times and answers draw from the same dice. An extra frame therefore shifts
            // every later draw, and a change in timing gives a different run for the same seed.
            player.FrameTime = () => float.Lerp(0.008f, longestFrame, dice.NextSingle());
            using var bot = new MatchBot(player);
            // Of 40 equally likely numbers, one answers early, one not at all, three (2 to 4)
            // late, five (5 to 9) perfectly and the other thirty ask for a special. Misses stay
            // rare enough for matches to be won as well as lost.
            bot.Script = _ =>
                dice.Next(40) switch
                {
                    0 => Answer.Early,
                    1 => Answer.None,
                    < 5 => Answer.Late,
                    < 10 => Answer.Perfect,
                    _ => Answer.Special,
                };

            bot.Enter();
            for (int match = 1; match <= MatchesPerLaunch; match++)
            {
                bot.Play();
                player.WaitForScene(EndGameCanvasController.SceneName);
                // The counts are totals since the launch: after match 7 there must be seven ends
                // and seven results. A match that ended twice would put this out at once or in the
                // next round.
                Assert.Equal((match, match, windows), (ends.Count, wins.Count + fails.Count, answers));

                // Seven times in eight the match is replayed from its end screen; otherwise the
                // bot goes out to the menu and in again, so both ways into a match are covered.
                if (dice.Next(8) > 0)
                {
                    bot.Replay();
                    continue;
                }
                bot.Leave();
                bot.Enter();
            }

            // Guards the test itself: a run without a win, a loss or a special would have passed
            // the loop without trying that path.
            Assert.True(wins.Count > 0 && fails.Count > 0 && specials.Count > 0);
        });
    }

    [Fact]
    public void The_score_wallet_and_energy_on_screen_add_up_through_a_match_and_on_its_end_screen()
    {
        // Style 2 makes 5 points a perfect and 30 a special; Charisma 1 makes 3 coins and 9; Resistance 2 makes 16
        // energy, of which a perfect spends 1 and a special 2.
        const int StartingCoins = 100;
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var star = CamplexSaveManager.GetCurrentStar().attributes;
            (star.style.CurrentLevel, star.charisma.CurrentLevel, star.resistance.CurrentLevel) = (2, 1, 2);
            CamplexSaveManager.StoredData.profile.currentLevel = 2;
            CoinsController.Coins = StartingCoins;
            Bus.Publish(new AdEvents.ChangeIntersitialVisibilityEvent(false));
            var results = new List<bool>();
            Bus.Subscribe<CommandEvents.PerfectEvent>(_ => results.Add(false));
            Bus.Subscribe<CommandEvents.SpecialEvent>(_ => results.Add(true));

            using var bot = new MatchBot(player);
            bot.Enter();
            // The readout has to show the full 16 before the first answer, as the expected values
            // are counted down from there.
            player.WaitUntil(() => player.Read("Readouts/energyBG") == "16", "the energy of the match");
            List<(string Score, string Coins, string Energy)> seen = [],
                expected = [];
            (int points, int coins, int energy) = (0, StartingCoins, 16);
            bot.PlayUntil(
                () =>
                {
                    // An answer is read in the frame after it, once all that it sets off has happened.
                    while (seen.Count < results.Count)
                    {
                        (points, coins, energy) = results[seen.Count]
                            ? (points + 30, coins + 9, energy - 2)
                            : (points + 5, coins + 3, energy - 1);
                        expected.Add(($"{points:000}", $"{coins:00}", $"{energy:00}"));
                        seen.Add(Readouts());
                    }
                    return bot.Won is not null;
                },
                Answer.Special
            );

            Assert.Equal(expected, seen);
            // Both kinds must have occurred, or one of the two sums above would have gone
            // untested.
            Assert.Contains(true, results);
            Assert.Contains(false, results);
            player.WaitUntil(() => player.CanPress("TrainButton"), "the end screen");
            // The prize shows what this match earned, while the wallet holds that sum on top of
            // the 100 coins from before.
            Assert.Equal(
                ($"{coins - StartingCoins}", $"{points}", coins),
                (player.Read("Prize/Coins"), player.Read("Points/Value"), CoinsController.Coins)
            );

            (string, string, string) Readouts() =>
                (player.Read("Readouts/Score"), player.Read("Readouts/Wallet"), player.Read("Readouts/energyBG"));
        });
    }

    /// <summary>
    /// Three perfects at Charisma 5 earn 33 coins, 11 each. Doubling adds 33 once more, so 100
    /// becomes 166 and the prize reads 66, however often the reward is reported. The replay misses
    /// at once and must show none of the first match's coins or points.
    /// </summary>
    [Fact]
    public void Each_match_reports_its_own_coins_and_its_end_screen_doubles_them_once()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            var granted = player.Record<CoinsGrantedEvent>();
            CamplexSaveManager.GetCurrentStar().attributes.charisma.CurrentLevel = 5;
            CoinsController.Coins = 100;
            Bus.Publish(new AdEvents.ChangeIntersitialVisibilityEvent(false));

            bot.Enter();
            PlayToEndScreen(Answer.Perfect, Answer.Perfect, Answer.Perfect, Answer.None);
            Bus.Publish(new DoubleCoinsRewardedEvent());
            Bus.Publish(new DoubleCoinsRewardedEvent());
            Assert.Equal((166, "66"), (CoinsController.Coins, player.Read("Prize/Coins")));

            bot.Replay();
            PlayToEndScreen(Answer.None);
            Assert.Equal(("0", "0"), (player.Read("Prize/Coins"), player.Read("Points/Value")));
            Assert.False(player.CanPress("DoubleCoinsButton"));
            // The doubling and the empty second match raise no grant of their own. The balance in
            // the one that was recorded is the 100 from before the payment.
            var paid = Assert.Single(granted).TransactionData;
            Assert.Equal(
                (33, 100, TransactionSource.MatchCoins),
                (paid.TransactionValue, paid.CurrentBalance, paid.Source)
            );

            void PlayToEndScreen(params Answer[] answers)
            {
                bot.Play(answers);
                player.WaitUntil(() => player.CanPress("TrainButton"), "the end screen");
            }
        });
    }

    [Fact]
    public void A_double_click_on_the_end_screens_menu_button_goes_to_the_menu_only() =>
        Play.FromMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            bot.Play(Answer.Perfect, Answer.None);
            player.WaitForScene(EndGameCanvasController.SceneName);
            player.Wait(1);

            // The point is taken before the first tap, so the second one lands on the same spot
            // even if the button has gone by then.
            var menu = HitTest.ScreenPointOf(player.WaitFor(EndGameCanvasController.CloseButtonName));
            player.Tap(menu);
            player.Frames(20);
            player.Tap(menu);
            // Leaves time for a match wrongly started by the second tap to load, which the last
            // assertion would then see.
            player.Wait(2);

            Assert.True(player.IsIn("ExhibitionMenu"));
            Assert.False(player.IsIn("ExhibitionGameplay"));
        });
}
