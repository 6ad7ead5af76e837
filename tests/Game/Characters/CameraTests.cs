/*
 * These tests build the match camera and the hub camera on an empty stage and feed them what they
 * react to: bus events for the first, touches for the second. Both use a small local helper that
 * performs one action, runs the frames the camera needs and, for the match camera, checks the
 * shot. The steps form one sequence, so each expectation depends on the state left by those before
 * it.
 */
using Corvale.Content.Cameras;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public class CameraTests
{
    [Fact]
    public void A_high_ball_takes_the_high_shot_even_after_an_earlier_match_was_left_for_the_menu() =>
        Rig.Run(rig =>
        {
            var director = MatchCamera.Build(Stage.Add("Stadium")).Node.FindAbove<Animator>();
            var card = new TrickCard
            {
                _animation = Content.Animators.TrickClipSets.Get("Head"),
                _commandInfo = new TapInfo(),
            };
            void Expect<T>(string shot, T happening)
                where T : EventBase
            {
                Bus.Publish(happening);
                rig.Frames();
                Assert.Equal(shot, director?.StateName);
            }
            BallEvents.MidpointCalculatedEvent Flight(float height) =>
                new(Stage.Add("Midpoint").Placed(new(0, height, 0)));
            // The same card goes with both command types, so the difference between swipe and tap
            // below comes from the type in the event and not from the card's own _commandInfo.
            LevelEvents.TrickChangeEvent<TrickCard> Trick(Type command) => new(command, false, card);

            rig.Frames(2);
            Expect("End", new LevelEvents.EndEvent());
            Expect("Menu", new LevelEvents.ExitEvent());
            Expect("Play", new LevelEvents.StartEvent(3));
            Expect("Play", Trick(typeof(SwipeInfo)));
            // The height of 4 is the same as in the tap case below, but after a swipe it does not
            // bring the high shot.
            Expect("Play", Flight(4));
            Expect("Play", Trick(typeof(TapInfo)));
            Expect("High", Flight(4));
            // Once taken, the high shot stays even for a midpoint of 2. The next trick change ends
            // it.
            Expect("High", Flight(2));
            Expect("Play", Trick(typeof(TapInfo)));
        });

    [Fact]
    public void The_hub_follows_a_drag_within_its_range_and_zooms_only_while_two_fingers_are_down() =>
        Rig.Run(rig =>
        {
            var camera = HubCamera.Build(Stage.Add("Hub"), Vector3.Zero);
            var panner = Stage.Find<CamplexCameraPanner>() ?? throw new InvalidOperationException();
            void Do(Action<int, Vector2> act, int finger, float x)
            {
                act(finger, new(x, 960));
                rig.Frames(2);
            }

            rig.Frames();
            Do(Touchscreen.Press, 0, 540);
            Do(Touchscreen.Move, 0, 740);
            // The finger moved 200 pixels from 540 to 740, and the world's origin, which began at
            // the middle of the 1080-wide screen, has to lie under it again.
            Assert.Equal(740, camera.WorldToScreen(Vector3.Zero).X, 0.5);
            Do(Touchscreen.Move, 0, 9000);
            Assert.Equal(panner.DragRange, panner.Node.Position.Length(), 0.01);

            Do(Touchscreen.Move, 0, 500);
            // The second finger lands 100 pixels from the first and moves out to 400, a spread
            // wide enough to reach the closest zoom.
            Do(Touchscreen.Press, 1, 600);
            Do(Touchscreen.Move, 1, 900);
            Assert.Equal(panner.minZoom, camera.OrthographicSize);

            Do(Touchscreen.Release, 1, 900);
            // The first finger moves to within 10 pixels of where the second was lifted. If that
            // old position still counted, this would be a pinch and the zoom would change.
            Do(Touchscreen.Move, 0, 890);
            Assert.Equal(panner.minZoom, camera.OrthographicSize);
        });
}
