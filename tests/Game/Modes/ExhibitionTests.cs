/*
 * Drives the score and exhibition managers through bus events alone and checks how a match ends,
 * how the special mode scores, and how tricks are picked and timed. Each test subscribes its
 * listeners, calls SetUp to put a save, the managers and a two-card deck in place, then lets Play
 * turn a string of words into command events. The listeners write into locals that the assertions
 * read. SetUp has to come before Play, because its last event gives the match its deck and energy.
 */
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class ExhibitionTests
{
    /// <summary>
    /// A perfect spends 1 energy and a special 2, so 3 energy is gone after one of each. A miss is
    /// not judged by the remaining energy alone: 3 less a perfect and 4 less a special both leave
    /// 2, yet the first match is lost and the second won. With 1 energy the perfect has already
    /// spent it, and the miss that follows must add nothing to the list.
    /// </summary>
    [Theory]
    [InlineData(3, "perfect special", "won")]
    [InlineData(1, "special", "won")]
    [InlineData(3, "perfect miss", "lost")]
    [InlineData(2, "perfect miss", "won")]
    [InlineData(4, "special miss", "won")]
    [InlineData(1, "perfect miss", "won")]
    public void A_match_ends_once_and_is_won_when_the_energy_is_spent_also_in_a_replay(
        int energy,
        string answers,
        string result
    ) =>
        Rig.Run(rig =>
        {
            var told = new List<string>();
            Bus.Subscribe<LevelEvents.EndEvent>(_ => told.Add("end"));
            Bus.Subscribe<LevelEvents.WinEvent>(_ => told.Add("won"));
            Bus.Subscribe<LevelEvents.FailEvent>(_ => told.Add("lost"));
            SetUp(energy, hubLevel: 1);

            for (int match = 0; match < 2; match++)
            {
                // The listeners outlive the first match, so its entries have to go before the
                // replay is judged.
                told.Clear();
                Play(answers);
                Bus.Publish(new AnimatorEvents.EnterStateEvent("star", (int)GameplayAnimatorState.Idle));
                // Comparing the whole list checks order and number at once: the end is told before
                // the result, and neither comes twice.
                Assert.Equal(["end", result], told);
                Bus.Publish(new LevelEvents.ResetEvent());
            }
        });

    [Fact]
    public void A_special_on_a_trick_without_a_variant_plays_the_trick_itself() =>
        Rig.Run(rig =>
        {
            TrickCard? asked = null,
                played = null;
            Bus.Subscribe<LevelEvents.TrickStartEvent<TrickCard>>(start => asked = start.CurrentTrick);
            Bus.Subscribe<LevelEvents.TrickSuccessEvent<TrickCard>>(success => played = success.CurrentTrick);
            SetUp(energy: 10, hubLevel: 1);

            Play("special");
            Assert.NotNull(played);
            Assert.Same(asked, played);
        });

    /// <summary>
    /// A perfect scores 1 and a special in the mode 6, so five perfects and two specials make 5 +
    /// 12 = 17, and a special followed by a perfect makes 5 + 6 + 1 = 12. The mode opens on the
    /// fifth perfect, stays open through specials and closes on a perfect or a miss. Rank 1 is
    /// below the rank 2 that SetUp asks for, so six perfects open nothing there.
    /// </summary>
    [Theory]
    [InlineData(1, "perfect perfect perfect perfect perfect perfect", "", 6)]
    [InlineData(2, "perfect perfect perfect perfect", "", 4)]
    [InlineData(2, "perfect perfect perfect perfect perfect special special", "on", 17)]
    [InlineData(2, "perfect perfect perfect perfect perfect special perfect", "on off", 12)]
    [InlineData(2, "perfect perfect perfect perfect perfect miss", "on off", 5)]
    public void Five_in_a_row_open_the_special_mode_from_its_rank_on(
        int hubLevel,
        string answers,
        string mode,
        int points
    ) =>
        Rig.Run(rig =>
        {
            var told = new List<string>();
            int score = 0;
            Bus.Subscribe<SpecialGameEvents.StartEvent>(_ => told.Add("on"));
            Bus.Subscribe<SpecialGameEvents.EndEvent>(_ => told.Add("off"));
            Bus.Subscribe<ScoreEvents.UpdateScoreEvent>(update => score = update.Score);
            SetUp(energy: 20, hubLevel);

            Play(answers);
            Assert.Equal((mode, points), (string.Join(' ', told), score));
        });

    /// <summary>
    /// Six levels of Control widen the window of rank 1 from 0.735 to 0.81, or 0.0125 a level. The
    /// time scale does not move in one direction with rank: it is 0.5 at rank 3, 0.6 at rank 4 and
    /// 0.7 again at rank 90, where the window is down to 0.175.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.7f, 0.735f)]
    [InlineData(1, 6, 0.7f, 0.81f)]
    [InlineData(3, 2, 0.5f, 0.73f)]
    [InlineData(4, 0, 0.6f, 0.705f)]
    [InlineData(90, 0, 0.7f, 0.175f)]
    public void Windows_are_paced_by_rank_and_widened_by_Control_and_no_trick_comes_twice_in_a_row(
        int hubLevel,
        int control,
        float timeScale,
        float perfect
    ) =>
        Rig.Run(rig =>
        {
            var asked = new List<TrickCard>();
            Bus.Subscribe<LevelEvents.TrickStartEvent<TrickCard>>(start => asked.Add(start.CurrentTrick));
            Bus.Subscribe<LevelEvents.TrickSuccessEvent<TrickCard>>(success => asked.Add(success.CurrentTrick));
            SetUp(energy: 10, hubLevel, control);

            Play(string.Join(' ', Enumerable.Repeat("perfect", 9)));
            Assert.Equal(10, asked.Count);
            // Zipping the list with itself shifted by one pairs each card with its successor. In a
            // deck of two, no repeat means strict alternation.
            Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
            Assert.All(asked, card => Assert.Equal(timeScale, card.CommandInfo._timeScale));
            Assert.All(asked, card => Assert.Equal(perfect, card.CommandInfo._timePerfect, 0.0001f));
        });

    /// <summary>
    /// The save is replaced before the managers join the stage, and the setup event goes out last
    /// so that they are there to hear it.
    /// </summary>
    private static void SetUp(int energy, int hubLevel, int control = 0)
    {
        var star = new StarSave(Hub.Orvin) { CurrentState = StarsState.Free };
        star.attributes.control.CurrentLevel = control;
        CamplexSaveManager.StoredData = new() { profile = { currentLevel = hubLevel }, stars = [star] };
        Stage
            .Add("Match")
            .With(
                new CorvaleScoreManager { _rank = new() { _rankToUseSpecial = 2 } },
                new CorvaleExhibitionManager { _attributeRules = new() }
            );
        TrickCard[] deck = [BareLevel.Card(new TapInfo(), "Left"), BareLevel.Card(new TapInfo(), "Right")];
        Bus.Publish(new LevelEvents.Configuration.LevelSetupEvent<TrickCard>(deck, energy));
    }

    /// <summary>
    /// Any word other than "perfect" and "special" is sent as a miss, so a misspelt answer in a
    /// data row fails the trick instead of raising an error.
    /// </summary>
    private static void Play(string answers)
    {
        var command = new TapInfo();
        Bus.Publish(new CommandEvents.StartEvent());
        foreach (string answer in answers.Split(' '))
        {
            if (answer == "perfect")
                Bus.Publish(new CommandEvents.PerfectEvent(command));
            else if (answer == "special")
                Bus.Publish(new CommandEvents.SpecialEvent(command));
            else
                Bus.Publish(new CommandEvents.FailEvent(command));
        }
    }
}
