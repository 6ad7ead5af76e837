/*
 * Plays the first swipe and the first stall on a bare level and checks that their time stands
 * still while a hand demonstrates them. Start puts the widget under test, and the judge if one is
 * needed, on the level's root; BareLevel.Open then begins a command, and the rig moves time on.
 * The outcome is read from the words in level.Heard, from nodes on the stage or from the clock's
 * pace.
 */
using Corvale.Content;
using Corvale.Content.Matches;
using Corvale.Content.Widgets;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class FirstLookTests
{
    [Fact]
    public void A_first_swipe_runs_only_once_its_demonstration_has_been_seen() =>
        Rig.Run(rig =>
        {
            var level = Start(SwipePad.Build, new SwipeInputController());
            var swipe = TrickCards.Get("Crossover").CommandInfo;

            // Unanswered, the window runs out in less than two seconds, but not while the hand shows the way.
            BareLevel.Open(swipe);
            // The wait is longer than the window, so an empty Heard shows that the window was
            // held. Three seconds more let the demonstration end and the unanswered window run
            // out.
            rig.Wait(2);
            Assert.True(Stage.Find<FirstSwipeLook>()?.IsShowing);
            Assert.Equal("", level.Heard);
            rig.Wait(3);
            Assert.Equal("miss", level.Heard);

            // Once a swipe has been made, the next runs at once.
            Bus.Publish(new CommandEvents.PerfectEvent(swipe));
            // Two seconds are enough for the second miss, which they were not at the first
            // opening.
            BareLevel.Open(swipe);
            rig.Wait(2);
            Assert.Equal("miss perfect miss", level.Heard);
        });

    [Fact]
    public void A_first_stall_counts_down_only_once_its_demonstration_has_been_seen() =>
        Rig.Run(rig =>
        {
            var level = Start(StallBar.Build);
            BareLevel.Open(TrickCards.Get("NeckStall").CommandInfo);
            var countdown = WaitFor(rig, "Stall/Countdown").Get<Label>();

            // After two seconds the count is still at its first number; after four the hand is
            // gone and the count has moved.
            rig.Wait(2);
            Assert.Equal("3", countdown.Text);
            Assert.True(Stage.Find("DemoHand")?.IsActive);

            rig.Wait(2);
            // The hand may have been removed or just hidden, and both count as gone.
            Assert.False(Stage.Find("DemoHand")?.IsActive ?? false);
            Assert.NotEqual("3", countdown.Text);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_demonstration_cut_short_gives_back_the_pace_it_stopped(bool paceSetSince) =>
        Rig.Run(rig =>
        {
            var level = Start(SwipePad.Build, new SwipeInputController());
            var swipe = TrickCards.Get("Crossover").CommandInfo;
            swipe._timeScale = 0.5f;
            BareLevel.Open(swipe);
            // Steps to the moment when the demonstration stops the clock. The limit of 100 frames
            // makes the assertion below fail, where a loop without one would hang.
            for (int frame = 0; frame < 100 && Clock.TimeScale > 0; frame++)
                rig.Frames();
            Assert.Equal(0, Clock.TimeScale);

            // A change of scene sets its own pace before the match is taken down.
            if (paceSetSince)
                Clock.TimeScale = 1;
            // Hiding the root takes down the widget and the judge together in mid-demonstration.
            // The swipe's own pace of 0.5 must then come back, unless the pace was set to 1
            // meanwhile, which must be left alone.
            level.Root.Hide();
            rig.Frames();
            Assert.Equal(paceSetSince ? 1 : 0.5f, Clock.TimeScale);
        });

    private static BareLevel Start(Func<Node> hud, params Component[] judges)
    {
        GameContent.Register();
        var level = new BareLevel();
        level.Root.Add(Ui.Canvas("Hud", Layers.Match).With(hud()));
        level.Root.With(judges);
        return level;
    }

    /// <summary>
    /// The node is not there as soon as the command opens, so frames are run until it can be found.
    /// </summary>
    private static Node WaitFor(Rig rig, string path)
    {
        Node? node;
        while ((node = Stage.Find(path)) is null)
            rig.Frames();
        return node;
    }
}
