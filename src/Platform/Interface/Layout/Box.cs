namespace Corvale.Platform.Interface;

/// <summary>
/// A node's rectangle, anchored in the nearest box above it. The node itself stands at the pivot, so moving, turning
/// or scaling the node does the same to the box.
/// </summary>
public sealed class Box : Component
{
    // The part of the node's local position that comes from the anchors; the rest is the offset.
    private Vector2 _anchorPoint;

    /// <summary>Fractions of the parent's size. Anchors that differ make the box stretch with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>What the box measures beyond the span of its anchors: its whole size, unless it stretches.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.AsVector2() - _anchorPoint;
        set
        {
            Settle(ParentRect);
            Node.LocalPosition = new(_anchorPoint + value, Node.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The upright rectangle that the box covers on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Canvas.ToScreen(Node));

    private Rect ParentRect => Node.Parent?.FindAbove<Box>()?.Rect ?? Screen.Bounds;

    /// <summary>A screen point in the node's own space; none while the box is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Canvas.ToScreen(Node), out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint) is { } point && Rect.Contains(point);

    protected override void OnEnabled() => Settle(ParentRect);

    /// <summary>Follows the anchors to where they now are, and returns the box's own rectangle.</summary>
    internal Rect Settle(Rect parent)
    {
        var anchorPoint = parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (anchorPoint != _anchorPoint)
        {
            Node.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
            _anchorPoint = anchorPoint;
        }
        return RectIn(parent);
    }

    private Rect RectIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new(-size * Pivot, size);
    }
}
