/*
 * Checks how taps are judged against a timed window, and what happens to windows, rings and
 * kick-offs around a judgement. Most tests call Start for a bare level with a tap judge, open a
 * command, wait in real seconds, tap, and compare the words heard. Game time runs at half speed
 * while a window is open, so real waits are twice the command's own times. A perfect is followed
 * by its "touch" only later, while a special or a forgiven miss brings it at once.
 */
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

/// <summary>
/// The perfect part is the last 0.6 of one second, so it starts at 0.4 game seconds or 0.8 real
/// ones. The special part is half of that, the last 0.3, and starts at 0.7 or 1.4 real.
/// </summary>
public sealed class TapJudgeTests
{
    // The window runs at half speed: it is perfect from 0.8 real seconds on, special from 1.4, and over at 2.
    [Theory]
    [InlineData(0.7f, false, "miss", "miss")]
    [InlineData(0.9f, false, "perfect", "perfect touch")]
    [InlineData(1.5f, false, "perfect", "perfect touch")]
    [InlineData(1.3f, true, "perfect", "perfect touch")]
    [InlineData(1.5f, true, "special touch", "special touch")]
    [InlineData(2.1f, true, "miss", "miss")]
    public void A_tap_is_judged_by_the_time_left(float seconds, bool specialMode, string atOnce, string inTheEnd) =>
        Rig.Run(rig =>
        {
            var level = Start(rig, specialMode);
            BareLevel.Open(BareLevel.Command<TapInfo>());
            rig.Wait(seconds);

            BareLevel.Tap();
            // The second tap must add nothing, as the first has already settled the window.
            BareLevel.Tap();
            Assert.Equal(atOnce, level.Heard);
            Assert.Equal(1, Clock.TimeScale);

            // The end of the level must not swallow the "touch" that a perfect still owes.
            Bus.Publish(new LevelEvents.EndEvent());
            rig.Wait(2);
            Assert.Equal(inTheEnd, level.Heard);
        });

    [Theory]
    [InlineData(1.5f, "special touch")]
    [InlineData(0.2f, "perfect touch")]
    public void A_window_opened_by_a_special_or_a_forgiven_miss_survives_it(float seconds, string firstResult) =>
        Rig.Run(rig =>
        {
            var level = Start(rig, specialMode: true, forgiveness: 1);
            // The next window opens while the first is still being settled, so late cleanup of the
            // first could end it or reset its time scale.
            Bus.Subscribe<CommandEvents.TimeEndEvent>(_ => BareLevel.Open(BareLevel.Command<TapInfo>()));
            BareLevel.Open(BareLevel.Command<TapInfo>());
            rig.Wait(seconds);
            BareLevel.Tap();
            Assert.Equal(0.5f, Clock.TimeScale);

            // One real second puts the tap after 0.8 and before 1.4, hence a plain perfect. In the
            // first case 2.5 seconds have passed since the first window opened, so a timer left
            // from it would have run out too.
            rig.Wait(1);
            BareLevel.Tap();
            Assert.Equal($"{firstResult} perfect", level.Heard);
        });

    [Fact]
    public void The_special_area_narrows_to_its_limit_and_opens_again_with_the_next_combo() =>
        Rig.Run(rig =>
        {
            Start(rig, specialMode: true);
            var judge = Stage.Find<CorvaleTapInputController>();
            Assert.NotNull(judge);
            judge._maxSpecialTime = 1;
            // Ending and starting again makes the judge take up the new limit of 1.
            Bus.Publish(new SpecialGameEvents.EndEvent());
            Bus.Publish(new SpecialGameEvents.StartEvent());

            // Opens that many windows without playing them, then reads the share of the perfect
            // part that is special. Zero just reads it.
            float WidthAfter(int windows)
            {
                for (int i = 0; i < windows; i++)
                    BareLevel.Open(BareLevel.Command<TapInfo>());
                return judge.GetCurrentPercentageSpecial();
            }

            Assert.Equal(1, WidthAfter(1));
            Assert.Equal(0.975, WidthAfter(1), 4);
            // If each window went on multiplying by 0.975, about 0.078 would be left by now, so
            // 0.1536 is the floor.
            Assert.Equal(0.1536, WidthAfter(100), 4);
            Bus.Publish(new SpecialGameEvents.EndEvent());
            Assert.Equal(1, WidthAfter(0));
        });

    [Theory]
    [InlineData(false, "perfect touch")]
    [InlineData(true, "miss")]
    public void A_swipe_is_timed_as_a_tap_only_where_it_has_no_judge_of_its_own(bool hasSwipeJudge, string expected) =>
        Rig.Run(rig =>
        {
            // The swipe judge is on the stage before the tap judge is added. With it there, the
            // tap is ignored and the window times out.
            if (hasSwipeJudge)
                Stage.Add("Swipes").Add(new SwipeInputController());
            var level = Start(rig, specialMode: false);
            BareLevel.Open(BareLevel.Command<SwipeInfo>());
            rig.Wait(1);
            BareLevel.Tap();
            rig.Wait(2);
            Assert.Equal(expected, level.Heard);
        });

    [Fact]
    public void Each_ring_draws_its_own_special_arc_inside_the_perfect_part() =>
        Rig.Run(_ =>
        {
            Content.GameContent.Register();
            var rings = Enumerable
                .Range(0, 2)
                .Select(_ => Content.Matches.TapRing.Club.Build().Get<CorvaleTapFeedbackController>())
                .ToArray();
            rings[0].SetInitialSpecialArea(min: 0.25f, max: 0.75f, perfect: 0.5f);
            rings[1].SetInitialSpecialArea(min: 0, max: 1, perfect: 0.25f);
            // An arc is the share × the perfect part × 360: 0.25 × 0.5 × 360 = 45 and 1 × 0.25 ×
            // 360 = 90. Both rings are set before either is read, so shared state would show.
            Assert.Equal([(45, 135), (0, 90)], rings.Select(ring => ring._specialArea.Arc));
        });

    [Fact]
    public void A_chance_to_forgive_stalls_forgives_nothing_else() =>
        Rig.Run(_ =>
        {
            var level = new BareLevel();
            Bus.Publish(new CommandCommunicationEvents.Configuration.StallCancelMissConfigurationEvent(1));
            // The general forgiveness is 0 here. A fail without a command counts as an ordinary
            // miss.
            foreach (var command in (CommandInfo?[])[new TapInfo(), null, new BalanceInfo()])
                Bus.Publish(new CommandCommunicationEvents.CommandFailEvent(command));
            Assert.Equal("miss miss perfect touch", level.Heard);
        });

    [Fact]
    public void A_replay_right_after_a_miss_allows_one_kick_off_only() =>
        Rig.Run(rig =>
        {
            var level = new BareLevel();
            var trick = BareLevel.Card(new TapInfo());
            level.Record<CommandEvents.StartEvent>("start");
            Bus.Publish(new LevelEvents.TrickFailEvent<TrickCard>(trick, trick));
            rig.Wait(0.5f);
            // The reset comes half a second after the miss, and the exact word "start" rules out a
            // second kick-off from what the miss had set going.
            Bus.Publish(new LevelEvents.ResetEvent());

            for (int frame = 0; frame < 120; frame++)
            {
                BareLevel.Tap();
                rig.Frames();
            }
            Assert.Equal("start", level.Heard);
        });

    private static BareLevel Start(Rig rig, bool specialMode, float forgiveness = 0)
    {
        var level = new BareLevel(forgiveness);
        level.AddTapJudge()._isOnArcade = true;
        rig.Frames();
        if (specialMode)
            Bus.Publish(new SpecialGameEvents.StartEvent());
        return level;
    }
}
