/*
 * Plays the balancing stall with no hand, with a simple delayed hand and with a crowd of simulated
 * people, and checks who holds it. Start builds the bar on a bare level and opens the first stall,
 * after which the tests read the marker's offset and answer through the touchscreen. Results come
 * from the level's words or from its perfect events. A hold is heard as "perfect touch", a loss as
 * "miss" alone.
 */
using Corvale.Content;
using Corvale.Content.Matches;
using Corvale.Content.Widgets;

namespace Corvale.Tests;

public sealed class StallTests
{
    /// <summary>
    /// A quarter of a second at 60 frames a second.
    /// </summary>
    private const int ReactionFrames = 15;
    private const int People = 150;

    /// <summary>
    /// The smaller canvas must not change the outcome, so the marker's fall may not depend on
    /// screen pixels.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void An_untouched_stall_is_lost_at_any_canvas_scale(float scale) =>
        Rig.Run(rig =>
        {
            var level = Start(scale);
            rig.Wait(6);
            Assert.Equal("miss", level.Heard);
        });

    [Fact]
    public void A_hand_that_reacts_a_quarter_of_a_second_late_holds_the_stall() =>
        Rig.Run(rig =>
        {
            var level = Start(scale: 1);
            rig.Wait(1.5f);
            var stall = Stage.Find<BalanceBarController>();
            Assert.NotNull(stall);
            var rest = HitTest.ScreenPointOf(stall._virtualJoystickInput.Node);
            Touchscreen.Press(0, rest);

            // The hand moves half way out, against the direction in which it last saw the marker drift.
            var seen = new List<float>(new float[ReactionFrames + 1]);
            // The list starts with 16 zeros so that both look-backs exist from the first frame.
            // For the first 14 frames both read zeros, the drift is 0 and the finger stays at
            // rest.
            for (int frame = 0; frame < 240; frame++)
            {
                seen.Add(stall._balanceBar._ballMarkerTransform.Offset.X);
                int drift = Math.Sign(seen[^ReactionFrames] - seen[^(ReactionFrames + 1)]);
                Touchscreen.Move(
                    0,
                    rest - Vector2.UnitX * drift * stall._virtualJoystickInput._joystickVisualDistance / 2
                );
                rig.Frames();
            }

            Assert.Equal("perfect touch", level.Heard);
            Assert.False(stall.Node.IsActive);
        });

    /// <summary>Each hand is a different person, some cautious and some quick; most of them must hold.</summary>
    [Fact]
    public void People_at_a_mouse_hold_most_stalls() =>
        Rig.Run(rig =>
        {
            var level = Start(scale: 1);
            var holds = level.Record<CommandEvents.PerfectEvent>();
            BalanceBarController? stall;
            while ((stall = Stage.Find<BalanceBarController>()) is null)
                rig.Frames();

            // One fixed seed feeds all the hands in turn, so the same crowd plays on each run and
            // the count can be compared with a limit.
            var dice = new Random(1);
            for (int person = 0; person < People; person++)
            {
                // Start has already opened a stall for the first person, so only the later ones
                // open their own. The same bar serves them all.
                if (person > 0)
                    BareLevel.Open(TrickCards.Get("NeckStall").CommandInfo);
                while (!stall.Node.IsActive)
                    rig.Frames();

                // The hand finds the stick during the countdown.
                var hand = new MouseHand(dice);
                var rest = HitTest.ScreenPointOf(stall._virtualJoystickInput.Node.Parent!);
                rig.Wait(0.8f);
                hand.Grab(rest);
                while (stall.Node.IsActive)
                {
                    hand.Follow(stall._balanceBar._ballMarkerTransform.Offset.X, rest);
                    rig.Frames();
                }
                hand.Let();
                rig.Wait(0.5f);
            }

            // At least 0.8 × 150 = 120 people must hold.
            Assert.True(holds.Count >= 0.8f * People, $"Only {holds.Count} of {People} people held the stall.");
        });

    /// <summary>
    /// The content is registered before the trick card is looked up, and the bar is on the stage
    /// before the command opens, so that it can hear it.
    /// </summary>
    private static BareLevel Start(float scale)
    {
        GameContent.Register();
        FirstStallLook.Learn();
        var level = new BareLevel();
        level.Root.Add(Ui.Canvas("Hud", Layers.Match).Scaled(scale).With(StallBar.Build()));
        BareLevel.Open(TrickCards.Get("NeckStall").CommandInfo);
        return level;
    }
}
