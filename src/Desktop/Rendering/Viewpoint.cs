namespace Corvale.Desktop.Rendering;

/// <summary>Where a picture is taken from, and what that takes in.</summary>
internal readonly struct Viewpoint(Vector3 eye, Quaternion rotation, Matrix4x4 projection, int pixelsHigh)
{
    // The base library projects depth to 0..1, and OpenGL expects -1..1.
    private static readonly Matrix4x4 ToClipDepth = Matrix4x4.CreateScale(1, 1, 2) with { M43 = -1 };

    public Vector3 Eye { get; } = eye;
    public Vector3 Right { get; } = rotation.Rotate(Vector3.UnitX);
    public Vector3 Up { get; } = rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward { get; } = rotation.Rotate(Vector3.UnitZ);
    public bool IsOrthographic { get; } = projection.M34 == 0;
    public int PixelsHigh { get; } = pixelsHigh;

    /// <summary>Half the height of the view: a metre in front of the eye, or anywhere if it is orthographic.</summary>
    public float Spread { get; } = 1 / projection.M22;

    public Matrix4x4 ViewProjection { get; } =
        Matrix4x4.CreateTranslation(-eye)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
        * projection
        * ToClipDepth;

    public static Viewpoint Of(Camera camera, int pixelsHigh) =>
        new(camera.Node.Position, camera.Node.Rotation, camera.Projection, pixelsHigh);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The metres that one pixel spans at a depth.</summary>
    public float PixelSizeAt(float depth) => 2 * Spread * (IsOrthographic ? 1 : depth) / PixelsHigh;

    /// <summary>False when a box, placed in the world by a matrix, lies wholly off one side of the view.</summary>
    public bool Sees(Vector3 min, Vector3 max, in Matrix4x4 placing) => IsInClip(min, max, placing * ViewProjection);

    /// <summary>False when a box, taken by a matrix straight into a view's clip space, lies wholly off one side.</summary>
    public static bool IsInClip(Vector3 min, Vector3 max, in Matrix4x4 toClip)
    {
        var beyondAll = 0b11111;
        for (var i = 0; i < 8 && beyondAll != 0; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, i < 4 ? min.Z : max.Z);
            var clip = Vector4.Transform(corner, toClip);
            beyondAll &=
                (clip.X < -clip.W ? 1 : 0)
                | (clip.X > clip.W ? 2 : 0)
                | (clip.Y < -clip.W ? 4 : 0)
                | (clip.Y > clip.W ? 8 : 0)
                | (clip.Z < -clip.W ? 16 : 0);
        }
        return beyondAll == 0;
    }
}
