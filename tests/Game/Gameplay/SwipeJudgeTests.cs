/*
 * Checks how a swipe through numbered points is judged, and when its guide and trail are shown.
 * The tests open a command with a list of points and play a short gesture script, which Perform
 * turns into swipe events on the bus. These events are handled at once, without a frame passing,
 * so results can be read right after the gesture. What comes later, such as the closing touch or a
 * timeout, needs a wait.
 */
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

/// <summary>
/// With points 3, 1, 2 a press on 0 is harmless and entering 0 on the way is ignored, but entering
/// 2 too early or 3 twice is a miss. Entering points without a press does nothing, and the window
/// then times out.
/// </summary>
public sealed class SwipeJudgeTests
{
    // "v" presses a point, ">" enters one, "^" lifts a press that began on it.
    [Theory]
    [InlineData("v0 >3 >1 >2", "perfect", "perfect touch")]
    [InlineData(">3 v3 >0 >1 >2 ^3", "perfect", "perfect touch")]
    [InlineData("v3 >2 >1", "miss", "miss")]
    [InlineData("v3 >3", "miss", "miss")]
    [InlineData("v3 >1 ^3", "miss", "miss")]
    [InlineData("v0 >3 ^0", "", "miss")]
    [InlineData(">3 >1 >2", "", "miss")]
    public void A_swipe_must_pass_its_points_in_order(string gesture, string atOnce, string inTheEnd) =>
        Rig.Run(rig =>
        {
            var level = new BareLevel();
            level.Root.Add(new SwipeInputController());
            BareLevel.Open(Swipe(3, 1, 2));
            Perform(gesture);
            Assert.Equal(atOnce, level.Heard);

            // The window lasts one second at half speed, so two real seconds. Three are enough for
            // the timeout or the late "touch" to arrive.
            rig.Wait(3);
            Assert.Equal(inTheEnd, level.Heard);
            Assert.Equal(1, Clock.TimeScale);
        });

    [Fact]
    public void The_window_after_a_forgiven_miss_keeps_its_slow_motion() =>
        Rig.Run(rig =>
        {
            var level = new BareLevel(forgiveness: 1);
            level.Root.Add(new SwipeInputController());
            // The next window opens inside the handler, while the first is still being closed.
            // Cleanup that ran after this event would reset the new window's time scale to 1.
            Bus.Subscribe<CommandEvents.TimeEndEvent>(_ => BareLevel.Open(Swipe(1, 2)));
            BareLevel.Open(Swipe(3, 1, 2));

            // Point 2 comes before 3 and 1, so this is a miss, which a forgiveness of 1 turns into
            // a perfect.
            Perform("v2");
            Assert.Equal(0.5f, Clock.TimeScale);
            Perform("v1 >2");
            Assert.Equal("perfect touch perfect", level.Heard);
        });

    [Fact]
    public void The_guide_and_the_finger_trail_close_with_the_command_and_a_swipe_without_points_shows_no_guide() =>
        Rig.Run(rig =>
        {
            var level = new BareLevel();
            Node backdrop = new("Backdrop"),
                demonstration = new("Demonstration"),
                finger = new("Finger");
            level
                .Root.With(backdrop, demonstration, finger)
                .With(
                    new SwipeInputController(),
                    new SwipeFeedbackUI
                    {
                        _background = backdrop,
                        _mouseTrail = demonstration.Add(new Trail()),
                        _activeColor = Color.White,
                    },
                    new PlayerTrailUI { _playerTrail = finger.Add(new Trail()) }
                );

            BareLevel.Open(Swipe(1, 2));
            Touchscreen.Press(0, new(10, 10));
            rig.Frames(2);
            Assert.True(backdrop.IsActive && demonstration.IsActive && finger.IsActive);

            // These are bus events only. The finger on the touchscreen stays down, so it is the
            // end of the command that closes the trail.
            Perform("v1 >2");
            rig.Wait(2);
            Assert.False(backdrop.IsActive || demonstration.IsActive || finger.IsActive);

            BareLevel.Open(Swipe());
            rig.Frames();
            Assert.False(backdrop.IsActive || demonstration.IsActive);
        });

    private static SwipeInfo Swipe(params int[] points)
    {
        var swipe = BareLevel.Command<SwipeInfo>();
        swipe._swipePoints = points;
        return swipe;
    }

    /// <summary>
    /// Each step is a sign and one digit, parted by single spaces: "&gt;3" publishes an enter event
    /// for point 3. Any sign other than "v" and "&gt;" counts as a lift, and an empty script would
    /// throw.
    /// </summary>
    private static void Perform(string gesture)
    {
        foreach (string step in gesture.Split(' '))
        {
            int point = step[1] - '0';
            if (step[0] == 'v')
                Bus.Publish(new SwipeEvents.SwipeStartedEvent(point));
            else if (step[0] == '>')
                Bus.Publish(new SwipeEvents.SwipeEnterEvent(point));
            else
                Bus.Publish(new SwipeEvents.SwipeEndedEvent(point));
        }
    }
}
