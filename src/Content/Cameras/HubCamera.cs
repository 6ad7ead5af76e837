using Corvale.Content.Places;

namespace Corvale.Content.Cameras;

/// <summary>The Camplex seen from above at an angle, to be dragged and zoomed.</summary>
public static class HubCamera
{
    private const float Distance = 60;
    private const float OpeningSize = 12.5f;

    /// <summary>Adds the rig, looking at the first room and free to roam round <paramref name="centre"/>.</summary>
    public static Camera Build(Node parent, Vector3 centre)
    {
        var range = parent.Add("PanCentre").Placed(centre);
        var rig = parent.Add("CameraRig").Placed(Vector3.Zero);
        var shot = rig.Add("HubShot").Add(new Shot { OrthographicSize = OpeningSize });
        shot.Node.LocalRotation = Maths.Euler(HubLayout.CameraPitch, HubLayout.CameraYaw, 0);
        shot.Node.LocalPosition = shot.Node.LocalRotation.Rotate(-Vector3.UnitZ * Distance);

        var camera = rig.Add("Main Camera").Add(new Camera { IsOrthographic = true, Far = 2.5f * Distance });
        rig.Add(
            new CamplexCameraPanner
            {
                _cam = camera,
                _vcam = shot,
                _limitOffset = range,
                SmoothTime = 1,
                DragRange = 15,
            }
        );
        camera.Node.With(new CameraInstance(), new ShotMixer { Camera = camera, Shots = [shot] });
        return camera;
    }
}
