namespace Corvale.Platform.Interface;

/// <summary>A square photograph of a 3D model on a clear ground, taken when it is first painted.</summary>
public sealed class ModelPicture(Func<Node> build, Vector3 eye, Vector3 target, float fieldOfView = 25) : Sprite
{
    /// <summary>Makes the model, dormant and in no scene.</summary>
    public Func<Node> Build { get; } = build;

    public Vector3 Eye { get; } = eye;

    public Vector3 Target { get; } = target;

    public float FieldOfView { get; } = fieldOfView;

    /// <summary>The most that the photograph measures, however large it is shown.</summary>
    public int Pixels { get; init; } = 384;
}
