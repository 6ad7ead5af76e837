/*
 * Drives the touch input through a simulated screen and checks which presses reach the world, a
 * button or a dimmer, and how a panel fits a screen with a notch. Each test builds its nodes on
 * the stage inside a rig, plays presses, and steps frames or waits before it reads counters and
 * hit tests. The nodes must be on the stage before the first press, because presses are judged
 * against what is there at that time.
 */
using Corvale.Content.Widgets;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class TouchTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// A slip of 10 still counts as a tap and 10.01 does not, so the limit is inclusive. The
    /// showcase blocks taps from its unlock event until its end event.
    /// </summary>
    [Theory]
    [InlineData("", 10, 1)]
    [InlineData("", 10.01f, 0)]
    [InlineData("second finger", 0, 0)]
    [InlineData("interface", 0, 0)]
    [InlineData("showcase", 0, 0)]
    [InlineData("showcase over", 0, 1)]
    public void A_press_on_the_world_is_a_tap_only_if_it_is_still_alone_and_in_the_open(
        string hindrance,
        float slip,
        int taps
    ) =>
        Rig.Run(rig =>
        {
            Stage.Add("Camera").Placed(new(0, 0, -5)).Add(new Camera());
            var target = Stage.Add("Target").With(new SphereCollider()).Add(new TapCounter());
            if (hindrance == "interface")
                Stage.Add(Ui.Canvas("Canvas", 0).With(Ui.Dimmer()));
            if (hindrance == "second finger")
                Touchscreen.Press(1, Vector2.Zero);
            if (hindrance.StartsWith("showcase"))
                Bus.Publish(new CamplexEvents.Showcase.UnlockEvent(Vector3.Zero));
            if (hindrance == "showcase over")
                Bus.Publish(new CamplexEvents.Showcase.EndEvent());

            Touchscreen.Press(0, Middle);
            // The finger slips out and returns before it lifts, so the furthest slip decides and
            // not the place of release.
            Touchscreen.Move(0, Middle + new Vector2(slip, 0));
            Touchscreen.Release(0, Middle);
            rig.Frames();

            Assert.Equal(taps, target.Taps);
        });

    [Fact]
    public void The_input_lock_lasts_half_a_real_second_and_is_not_extended() =>
        Rig.Run(rig =>
        {
            // Game time stands still here, so a lock timed by it would never run out.
            Clock.TimeScale = 0;
            Assert.True(GeneralInputController.TryTakeLock());
            rig.Wait(0.45f);
            Assert.False(GeneralInputController.TryTakeLock());
            // Neither the refused attempt nor this input may restart the half second: 0.45 + 0.1 =
            // 0.55 seconds after the first lock, it must be free again.
            GeneralInputController.RegisterInput();
            rig.Wait(0.1f);
            Assert.True(GeneralInputController.TryTakeLock());
        });

    [Fact]
    public void The_dimmer_lets_presses_through_only_while_the_pointer_stays_in_the_frame() =>
        Rig.Run(rig =>
        {
            var (framed, masked, aside) = (0, 0, new Vector2(100, 100));
            var button = Ui.Button("Framed", null, () => framed++).At(Anchor.Centre);
            var (shade, frame) = (Ui.Picture("Shade", null), Ui.Picture("Frame", null).Sized(10).At(Anchor.Centre));
            var mask = new Node("Mask").Sized(10).At(Anchor.Centre);
            var fade = new FadeController
            {
                FadeTexture = shade.Get<Image>(),
                HighlightRender = frame.Get<Image>(),
                MaskTouchArea = mask.Add(new Touchable()),
            };
            Stage.Add(Ui.Canvas("Canvas", 0).With(button, shade, frame, mask).With(fade));
            fade.In();
            fade.SetHighlightMask(true, button.Get<Button>(), () => masked++);

            Tap();
            Tap();
            // Two presses outside the frame run the mask's callback once and never reach the
            // button.
            Assert.Equal((0, 1), (framed, masked));

            fade.EnterHighlight();
            Tap();
            Assert.Equal(1, framed);
            Leave();
            // Once the pointer has left, the shade catches presses again, with the mask on top of
            // it in the middle.
            Assert.Equal((shade, mask), (HitTest.At(aside), HitTest.At(Middle)));

            Tap();
            fade.EnterHighlight();
            // Fading out while the pointer is inside must also stop the later leave from bringing
            // the shade back as a target.
            fade.Out();
            Leave();
            Assert.Null(HitTest.At(aside));

            void Tap()
            {
                Touchscreen.Press(0, Middle + new Vector2(50, 0));
                Touchscreen.Release(0, Middle + new Vector2(50, 0));
                rig.Frames(2);
            }

            void Leave()
            {
                Touchscreen.Hover(aside);
                rig.Frames();
            }
        });

    /// <summary>
    /// With Y conformed, 72.86 is kept free below and 1920 - 72.86 - 1752.86 = 94.28 above. Without
    /// it the panel keeps the full 1920.
    /// </summary>
    [Theory]
    [InlineData(true, 72.86f, 1752.86f)]
    [InlineData(false, 0, 1920)]
    public void A_panel_keeps_clear_of_a_notch_along_the_axes_it_conforms_to(
        bool conformY,
        float bottom,
        float height
    ) =>
        Rig.Run(rig =>
        {
            var fitter = new SafeArea { ConformY = conformY };
            var padding = new Corvale.Trials.Core.Legacy.SafeAreaPaddingHandler();
            Stage.Add(Ui.Canvas("Canvas", 0).With(Ui.Group("Panel").With(fitter, padding)));

            SafeArea.Sim = SafeArea.SimDevice.iPhoneXsMax;
            rig.Frames(3);

            var panel = fitter.Node.Get<Box>().ScreenRect;
            Assert.Equal(bottom, panel.Y, 0.01);
            Assert.Equal(height, panel.Height, 0.01);
            Assert.Equal(Screen.Bounds, padding.Padded);
            // Three frames pass, so a handler that logged on each frame would break this exact
            // count.
            Assert.Equal(2, rig.Log.Lines.Count(line => line.StartsWith("New safe area")));
        });

    private sealed class TapCounter : TouchableBehaviour
    {
        public int Taps { get; private set; }

        public override void TouchAction() => Taps++;
    }
}
