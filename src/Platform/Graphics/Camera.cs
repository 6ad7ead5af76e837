namespace Corvale.Platform.Graphics;

/// <summary>A half-line in the world; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Looks along its node's forward axis. Screen points are canvas units, from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera whose view is shown: the one enabled last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    public static float Aspect => Screen.Width / Screen.Height;

    public bool IsOrthographic { get; set; }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 400;

    /// <summary>One bit for each node layer that is shown.</summary>
    public int LayerMask { get; set; } = ~0;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>How many metres the screen's height spans at a point of the world.</summary>
    public float ViewHeightAt(Vector3 point) => ViewHeight(Vector3.Dot(point - Node.Position, Node.Forward));

    /// <summary>The screen point in x and y, and in z the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new(new Vector2(seen.X, seen.Y) * (Screen.Height / ViewHeight(seen.Z)) + Screen.Size / 2, seen.Z);
    }

    /// <summary>The point of the world under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance)
    {
        var across = (point - Screen.Size / 2) * (ViewHeight(distance) / Screen.Height);
        return Node.Position + Node.Rotation.Rotate(new(across, distance));
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var start = ScreenToWorld(point, Near);
        return new(start, (ScreenToWorld(point, Far) - start).Direction());
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private float ViewHeight(float distance) =>
        IsOrthographic
            ? 2 * OrthographicSize
            : 2 * MathF.Max(MathF.Abs(distance), 1e-4f) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
}
