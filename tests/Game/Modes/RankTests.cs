/*
 * Checks two calculations on made-up data: the rank and the bar that follow from experience
 * points, and the place that a score takes in the ranking. The first test builds the rank bar with
 * its own steps, publishes a score and reads save, text and fill. The second registers a folder of
 * rivals and asks RankingController for positions directly.
 */
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class RankTests
{
    /// <summary>
    /// The steps are 100, 250, 500 and 900. With 260 points two steps are passed, which gives rank
    /// 3 and a fill of (260 - 250) / (500 - 250) = 0.04. Points from the arcade are not added. With
    /// 5000 the rank stops at 4, the number of steps, and the text reads MAX over an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0, 7, false, 1, "007", 0.07f)]
    [InlineData(0, 260, false, 3, "260", 0.04f)]
    [InlineData(0, 260, true, 1, "000", 0)]
    [InlineData(100, 0, false, 2, "100", 0)]
    [InlineData(0, 5000, false, 4, "MAX", 0)]
    public void Exhibition_points_raise_the_rank(
        int saved,
        int points,
        bool inArcade,
        int rank,
        string shown,
        float fill
    ) =>
        Rig.Run(rig =>
        {
            int rankUps = 0;
            Bus.Subscribe<CamplexEvents.RankUpEvent>(_ => rankUps++);
            CamplexSaveManager.StoredData = new() { profile = { currentXP = saved } };
            var bar = Stage
                .Add("Rank")
                .Add(
                    new RankControllerUI
                    {
                        _rankRulesInfo = new()
                        {
                            _rank =
                            [
                                .. new[] { 100, 250, 500, 900 }.Select(step => new RankRulesInfo.RankData
                                {
                                    RankUp = step,
                                }),
                            ],
                        },
                        _currentLevel = new(),
                        _nextLevel = new(),
                        _currentTextExperience = new(),
                        _nextTextExperience = new(),
                        _rankBar = new(),
                    }
                );
            rig.Frames();

            Bus.Publish(new CorvaleScoreEvents.UpdateAddedScoreEvent(points, false, inArcade));
            // One score can pass several steps, and a rank-up is expected for each: 260 points
            // raise two.
            Assert.Equal((rank, rank - 1), (CamplexSaveManager.StoredData.profile.currentLevel, rankUps));
            Assert.Equal(shown, bar._currentTextExperience.Text);
            Assert.Equal(fill, bar._rankBar.Fill, 0.001f);
        });

    [Fact]
    public void A_score_has_an_exact_place_in_the_top_ten_and_a_bracket_below_it() =>
        Rig.Run(rig =>
        {
            // Twelve rivals with 9000 to 20000 points, registered from the lowest up, so a correct
            // place cannot come from the order of the folder.
            Resources.RegisterFolder(RankingController.Folder, () =>
                Enumerable.Range(9, 12).Select(n => new RankingMockEntity { Name = $"{n}", Score = n * 1000 })
            );

            // A tie goes to the player: 20000 equals the best rival and is first, 11000 equals the
            // tenth and is tenth. One point less falls out of the exact places into the bracket of
            // 25.
            int[] scores = [99_000, 20_000, 11_000, 10_999, 7816, 3475, 1680, 570];
            Assert.Equal([1, 1, 10, 25, 50, 75, 100, 120], scores.Select(RankingController.GetPositionToScore));
        });
}
