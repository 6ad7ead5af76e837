/*
 * Checks the points given for single hits, first in the shared score base class and then in the
 * prototype's manager. Both tests collect the added scores from the bus in a list, so the list
 * must be subscribed before the first hit.
 */
using Corvale.Trials.Gameplay.Prototype;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void A_combo_adds_points_from_its_second_hit_up_to_its_limit_and_fractions_are_dropped() =>
        Rig.Run(_ =>
        {
            var score = Stage.Add("Score").Add(new PlainScore { _pointsPerMovement = 7, _comboMultiplier = 0.5f });
            var points = AddedPoints();
            Bus.Publish(new ScoreEvents.Configuration.ScoreConfigurationEvent(1.5f));

            for (int hit = 1; hit <= 6; hit++)
                score.Hit(special: hit == 3);
            // 7 × 1.5 = 10.5 is cut to 10. Plain hits then fit 10 + 5 × combo: 20 at two, 30 at
            // four and 35 at five, where it stops. The special third hit gives 27 in place of 25.
            Assert.Equal([10, 20, 27, 30, 35, 35], points);
        });

    [Fact]
    public void The_prototype_weighs_a_hit_by_the_exact_kind_of_its_command() =>
        Rig.Run(_ =>
        {
            Stage.Add("Score").Add(new PrototypeScoreManager());
            var points = AddedPoints();
            Bus.Publish(new LevelEvents.StartEvent(5));
            Bus.Publish(new ScoreEvents.Configuration.JuggleScoreConfigurationEvent(5));
            Bus.Publish(new ScoreEvents.Configuration.DrawScoreConfigurationEvent(2));

            Bus.Publish(new CommandEvents.PerfectEvent(new TapInfo()));
            Bus.Publish(new CommandEvents.PerfectEvent(new DoubleTap()));
            Bus.Publish(new CommandEvents.SpecialEvent(new SwipeInfo()));
            // DoubleTap derives from TapInfo but earns 1 and not 5, so the weight is looked up by
            // exact type and is not inherited.
            Assert.Equal([5, 1, 3], points);
        });

    /// <summary>
    /// The returned list keeps growing as events arrive, so callers read it after their hits.
    /// </summary>
    private static List<int> AddedPoints()
    {
        List<int> points = [];
        Bus.Subscribe<ScoreEvents.UpdateAddedScoreEvent>(added => points.Add(added.AddedScore));
        return points;
    }

    private sealed class DoubleTap : TapInfo;

    private sealed class PlainScore : ScoreManager
    {
        protected override bool OnWinCondition => false;

        public void Hit(bool special)
        {
            _usingSpecial = special;
            // The combo is raised before the score is added, so the first hit already counts as a
            // combo of one.
            AddCombo();
            AddScore(1);
        }

        protected override void CalculateTotalScore(int totalScore) { }
    }
}
