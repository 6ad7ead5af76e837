namespace Corvale.Game.Characters;

/// <summary>Marks the main camera, for widgets that must face the player.</summary>
public sealed class CameraInstance : Component
{
    public static Camera? MAIN_CAMERA { get; private set; }

    protected override void OnCreated() => MAIN_CAMERA = Node.Get<Camera>();

    protected override void OnDestroyed()
    {
        // When stages change, the next stage's camera can arrive before this one goes.
        if (MAIN_CAMERA?.Node == Node)
            MAIN_CAMERA = null;
    }
}
