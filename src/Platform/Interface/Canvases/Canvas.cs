namespace Corvale.Platform.Interface;

/// <summary>
/// A sheet of interface. Higher sorting orders lie on top; a canvas inside another lifts its part of the tree out to
/// its own order. It takes input only with a <see cref="CanvasInput"/> beside it.
/// </summary>
public sealed class Canvas : Component
{
    internal static readonly LiveList<Canvas> All = new();

    public int SortingOrder { get; set; }

    /// <summary>
    /// Stands at its node's place in the world and faces the camera. The node's scale is then metres per canvas unit.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>For a canvas in the world: its units stay those of the screen, however far away it is.</summary>
    public bool KeepsSize { get; init; }

    /// <summary>From a node's own space to screen points.</summary>
    public static Matrix3x2 ToScreen(Node node) =>
        node.Find<Canvas>() is { InWorld: true } canvas
            ? canvas.Projection()
            : Flatten(node) * (node.Parent is { } parent ? ToScreen(parent) : Matrix3x2.Identity);

    protected override void OnEnabled()
    {
        All.Add(this);
        LayoutPass.Arrange(Node);
    }

    protected override void OnDisabled() => All.Remove(this);

    /// <summary>A node's local placement as seen from the front.</summary>
    internal static Matrix3x2 Flatten(Node node)
    {
        var (scale, position) = (node.LocalScale, node.LocalPosition);
        if (node.LocalRotation.IsIdentity)
            return new(scale.X, 0, 0, scale.Y, position.X, position.Y);

        var right = node.LocalRotation.Rotate(Vector3.UnitX) * scale.X;
        var up = node.LocalRotation.Rotate(Vector3.UnitY) * scale.Y;
        return new(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    private Matrix3x2 Projection()
    {
        if (Camera.Main is not { } camera || camera.WorldToScreen(Node.Position) is not { Z: > 0 } point)
            return default;

        var zoom = KeepsSize ? 1 : Screen.Height / camera.ViewHeightAt(Node.Position);
        return Matrix3x2.CreateScale(Node.Scale.X * zoom) with { Translation = point.AsVector2() };
    }
}
