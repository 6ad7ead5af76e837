/*
 * Simulated touches, wheel turns and keys are sent to a running stage, and the tests check which
 * interface elements or world objects hear them. A test that sends input must run frames on the
 * rig before it asserts, because delivery happens there. Show puts elements on a canvas of a given
 * order, Tap presses and releases at one point, and Ear components write what they hear into a
 * list, whose order is then compared. The hit tests need no input and ask HitTest directly.
 */
using Corvale.Content.Widgets;

namespace Corvale.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 Left = new(200, 960);
    private static readonly Vector2 Right = new(880, 960);

    [Fact]
    public void A_gesture_within_one_frame_is_delivered_whole_and_to_where_it_began() =>
        Rig.Run(rig =>
        {
            // The press belongs to the left pad, so it gets the drag and the release even with the
            // finger over the right one. It gets no click, since the finger was lifted elsewhere.
            // The earlier hover leaves no "right enter" at the front of the list.
            List<string> heard = [];
            Show(0, Pad("left", heard).At(Anchor.Left), Pad("right", heard).At(Anchor.Right));

            Touchscreen.Hover(Right);
            Touchscreen.Press(0, Left);
            Touchscreen.Move(0, Right);
            Touchscreen.Release(0, Right);
            Tap(Right);
            rig.Frames();

            Assert.Equal(
                "left enter, left down, left exit, right enter, left drag, left up, right exit, "
                    + "right enter, right down, right up, right click, right exit",
                string.Join(", ", heard)
            );
        });

    [Fact]
    public void An_instant_tap_shows_both_phases_and_later_fingers_need_multitouch() =>
        Rig.Run(rig =>
        {
            Tap(Left);
            // Elements are evaluated from left to right, so these are three consecutive frames.
            // Press and release came before the first, yet are shown one per frame, and the third
            // frame has no touch.
            Assert.Equal(["Began", "Ended", ""], new[] { Phases(), Phases(), Phases() });

            Touchscreen.MultiTouch = false;
            Touchscreen.Press(0, Left);
            // Finger 0 is still down, so with multitouch off this second finger adds no touch and
            // only one phase is listed.
            Touchscreen.Press(1, Right);
            Assert.Equal("Began", Phases());

            Touchscreen.MultiTouch = true;
            // Finger 1 was never admitted, so its release leaves no trace. Finger 0 is reported as
            // resting, and finger 2 as new.
            Touchscreen.Release(1, Right);
            Touchscreen.Press(2, Right);
            Assert.Equal("Resting Began", Phases());

            string Phases()
            {
                // Each call moves the game on by one frame, so calling it twice gives two
                // different answers.
                rig.Frames();
                return string.Join(' ', Touchscreen.Touches.Select(touch => touch.Phase));
            }
        });

    [Fact]
    public void A_press_reaches_the_topmost_element_that_takes_input() =>
        Rig.Run(rig =>
        {
            // Blocking makes even a clear picture take input. The ornament shares the canvas but
            // does not block, so it is passed over.
            var veil = Ui.Picture("veil", null, Color.Clear).Blocking();
            var group = Show(20, veil, Ui.Picture("ornament", null)).Add(new FadeGroup());
            var button = Ui.Button("button", null);
            Show(10, button);
            Assert.Equal(veil, HitTest.At(Screen.Size / 2));

            // Order 21 beats the veil's 20, but a nested canvas also needs its own CanvasInput
            // before a press can reach the button through it.
            var lift = button.Add(new Canvas { SortingOrder = 21 });
            Assert.Equal(veil, HitTest.At(Screen.Size / 2));
            button.Add(new CanvasInput());
            Assert.Equal(button, HitTest.At(Screen.Size / 2));

            // Without the nested canvas the button falls back to order 10, beneath the veil.
            lift.RemoveNow();
            Assert.Equal(veil, HitTest.At(Screen.Size / 2));
            // Closing the group takes the whole upper canvas out of the hit test, which uncovers
            // the button.
            group.TakesInput = false;
            Assert.Equal(button, HitTest.At(Screen.Size / 2));

            var above = Screen.Size / 2 + new Vector2(0, 300);
            Assert.Null(HitTest.At(above));
            // The hit test follows rotation and scale: turned upright and doubled, the button
            // covers a point 300 above its centre that it missed before.
            button.Turned(90).Scaled(2);
            Assert.Equal(button, HitTest.At(above));
        });

    [Fact]
    public void A_collider_hears_a_press_through_the_interface() =>
        Rig.Run(rig =>
        {
            List<string> heard = [];
            Stage.Add("Camera").Placed(new(0, 0, -5)).Add(new Camera());
            // The sphere is about 1.22 off the camera's axis with a radius of 0.2, so a tap at the
            // centre of the screen misses it.
            var thing = Stage
                .Add("thing")
                .Placed(new(0.7f, 1, 0))
                .With(new SphereCollider { Radius = 0.2f }, new Ear(heard));
            Show(0, Ui.Dimmer());

            Tap(Screen.Size / 2);
            rig.Frames();
            Assert.Empty(heard);

            // ScreenPointOf turns the world position into a screen point. The press lasts two
            // frames and the release takes a third, yet four notes are expected, so one of those
            // frames carries two.
            Touchscreen.Press(0, HitTest.ScreenPointOf(thing));
            rig.Frames(2);
            Touchscreen.Release(0, HitTest.ScreenPointOf(thing));
            rig.Frames();
            Assert.Equal(["thing pressed", "thing held", "thing held", "thing released"], heard);
        });

    [Fact]
    public void A_button_runs_the_scenes_actions_first_and_all_of_them_unless_it_is_off() =>
        Rig.Run(rig =>
        {
            List<string> heard = [];
            var node = Ui.Button("button", null).Ref(out Button button);
            var group = Show(0, node).Add(new FadeGroup());
            button.Clicked.Listen(() => heard.Add("code"));
            // Actions given to Add run before those given to Listen, although this one is
            // registered second. It also hides the button, which must not keep the listener from
            // running.
            button.Clicked.Add(() => heard.Add(node.Hide().Name));

            (button.Interactable, group.Interactable) = (false, true);
            // One flag is enough to mute the button, whether its own or that of the group on the
            // canvas above it.
            Click();
            (button.Interactable, group.Interactable) = (true, false);
            Click();
            Assert.Empty(heard);

            group.Interactable = true;
            Click();
            Assert.Equal(["button", "code"], heard);

            // The last click hid the button, so it must be shown before it can be hit again.
            // ClearListeners drops only what Listen added, and the action from Add still runs.
            node.Show();
            button.Clicked.ClearListeners();
            Click();
            Assert.Equal(["button", "code", "button"], heard);

            void Click()
            {
                Tap(Screen.Size / 2);
                rig.Frames();
            }
        });

    [Fact]
    public void A_list_scrolls_within_its_range_without_clicking_its_buttons() =>
        Rig.Run(rig =>
        {
            var clicks = 0;
            var view = Ui.ScrollList(out var content, spacing: 0)
                .Sized(600, 400)
                .At(Anchor.Centre)
                .Ref(out ScrollList list);
            for (var i = 0; i < 8; i++)
                content.Add(Ui.Button($"{i}", null, () => clicks++));
            Show(0, view);
            var point = HitTest.ScreenPointOf(content.Children[1]);
            // Button 5 lies outside the 400-high view, and what is clipped away cannot be hit.
            Assert.Null(HitTest.At(HitTest.ScreenPointOf(content.Children[5])));

            Touchscreen.Press(0, point);
            // Moving 50 units makes the gesture a scroll, so the release does not click button 1.
            Touchscreen.Move(0, point + new Vector2(0, 50));
            Touchscreen.Release(0, point + new Vector2(0, 50));
            // The turn is far larger than the list needs, to show that the distance stops at the
            // end of the range.
            Touchscreen.Wheel(-30);
            rig.Wait(2);

            Assert.Equal(0, clicks);
            // The furthest distance is the height of the content, eight buttons without spacing
            // plus two gaps, less the 400 of the view.
            Assert.Equal(8 * Ui.ButtonHeight + 2 * Ui.Gap - 400, list.Distance, 0.01f);
            Assert.Empty(Touchscreen.Touches);
            // The point is worked out anew after the scroll, which has brought the last button
            // into view.
            Tap(HitTest.ScreenPointOf(content.Children[7]));
            rig.Frames();
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void The_wheel_parts_two_fingers_and_lifts_them() =>
        Rig.Run(rig =>
        {
            Touchscreen.Wheel(2);
            rig.Frames();
            // Gap reads touches 0 and 1, so it works only while both of the wheel's fingers are
            // down.
            var first = Gap();
            rig.Frames(3);
            Assert.True(Gap() > first);
            rig.Wait(1);
            Assert.Empty(Touchscreen.Touches);

            static float Gap() => Vector2.Distance(Touchscreen.Touches[0].Position, Touchscreen.Touches[1].Position);
        });

    [Fact]
    public void A_text_field_takes_the_keys_while_it_has_the_focus() =>
        Rig.Run(rig =>
        {
            Show(0, Ui.TextField("field", out var field));
            // Nothing has the focus yet, so this text is lost.
            Keyboard.Type("early");
            Tap(Screen.Size / 2);
            rig.Frames();

            // The line break is not taken into the field. Backspace then removes the last emoji
            // whole, though it is two chars long, and leaves "Zoë⚽".
            Keyboard.Type("Zoë\n⚽😀");
            Keyboard.Press(Key.Backspace);
            // Back ends the focus, so "late" is not entered, and the field uses up the key, so
            // BackPressed stays false.
            Keyboard.Press(Key.Back);
            Keyboard.Type("late");
            rig.Frames();

            Assert.Equal("Zoë⚽", field.Text);
            Assert.False(Keyboard.BackPressed);
        });

    /// <summary>
    /// Returns the canvas node, so that a test can add a group which governs all the children.
    /// </summary>
    private static Node Show(int order, params ReadOnlySpan<Node> children) =>
        Stage.Add(Ui.Canvas("canvas", order).With(children));

    private static Node Pad(string name, List<string> heard) =>
        new Node(name).Sized(400).With(new HitArea(), new Ear(heard));

    /// <summary>
    /// Both halves are sent before any frame runs, so the caller must run one for the tap to be
    /// heard.
    /// </summary>
    private static void Tap(Vector2 point)
    {
        Touchscreen.Press(0, point);
        Touchscreen.Release(0, point);
    }

    /// <summary>
    /// It handles both interface and world events, so the same type works on a pad and on a
    /// collider. Ears that share a list show the order of events across nodes.
    /// </summary>
    private sealed class Ear(List<string> heard)
        : Component,
            IPressHandler,
            IReleaseHandler,
            IClickHandler,
            IDragHandler,
            IEnterHandler,
            IExitHandler,
            IWorldPressHandler
    {
        public void OnPointerDown(PointerData pointer) => Hear("down");

        public void OnPointerUp(PointerData pointer) => Hear("up");

        public void OnPointerClick(PointerData pointer) => Hear("click");

        public void OnDrag(PointerData pointer) => Hear("drag");

        public void OnPointerEnter(PointerData pointer) => Hear("enter");

        public void OnPointerExit(PointerData pointer) => Hear("exit");

        public void OnWorldPress() => Hear("pressed");

        public void OnWorldDrag() => Hear("held");

        public void OnWorldRelease() => Hear("released");

        private void Hear(string what) => heard.Add($"{Node.Name} {what}");
    }
}
