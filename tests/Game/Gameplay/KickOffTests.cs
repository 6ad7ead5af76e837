/*
 * Taps the middle of the screen while the camera travels to the pitch, and measures how far the
 * camera still is from its goal when the first start event arrives.
 */
namespace Corvale.Tests;

public sealed class KickOffTests
{
    [Fact]
    public void Presses_while_the_camera_glides_from_the_menu_to_the_pitch_do_not_kick_off()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var kickOffs = player.Record<CommandEvents.StartEvent>();
            var pitch = player.WaitFor("CameraRig/Play");
            var camera = player.WaitFor("CameraRig/Main Camera");
            // Stays null until a kick-off is heard, which ends the loop early and tells a match
            // that never started from one that started too soon.
            float? distanceAtKickOff = null;

            player.Press(player.WaitFor<PlayExhibitionButtonUI>()._button.Node);
            for (var frame = 0; frame < 180 && distanceAtKickOff is null; frame++)
            {
                player.Tap(Screen.Size / 2);
                if (kickOffs.Count > 0)
                    distanceAtKickOff = Vector3.Distance(camera.Position, pitch.Position);
            }

            Assert.NotNull(distanceAtKickOff);
            Assert.True(
                distanceAtKickOff < 0.05f,
                $"The match kicked off {distanceAtKickOff:0.00} m short of the pitch"
            );
        });
    }
}
