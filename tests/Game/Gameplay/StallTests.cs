using Corvale.Content;
using Corvale.Content.Matches;
using Corvale.Content.Widgets;

namespace Corvale.Tests;

public sealed class StallTests
{
    private const int ReactionFrames = 15;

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

    private static BareLevel Start(float scale)
    {
        GameContent.Register();
        var level = new BareLevel();
        level.Root.Add(Ui.Canvas("Hud", Layers.Match).Scaled(scale).With(StallBar.Build()));
        BareLevel.Open(TrickCards.Get("NeckStall").CommandInfo);
        return level;
    }
}
