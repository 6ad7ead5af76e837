/*
 * Hands the main camera to listeners when CameraController reaches its first frame.
 */
namespace Corvale.Game.Characters;

/// <summary>News of the cameras.</summary>
public static class CameraEvents
{
    public sealed class MainCameraLoadedEvent(Camera mainCamera) : EventBase
    {
        public Camera MainCamera { get; } = mainCamera;
    }
}
