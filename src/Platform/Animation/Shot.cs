namespace Corvale.Platform.Animation;

/// <summary>A place and a lens that the camera can take. It is named by its node.</summary>
public sealed class Shot : Component
{
    // Of the way from the middle of the picture to its top edge.
    private const float HighestSubject = 0.6f;

    public float FieldOfView { get; set; } = 45;

    public float OrthographicSize { get; set; } = 5;

    /// <summary>The lens widens as far as it takes to keep this node well below the top of the picture.</summary>
    public Node? KeepInView { get; set; }

    internal float FittedFieldOfView
    {
        get
        {
            if (!KeepInView.Exists() || Node.ToLocal(KeepInView.Position) is not { Z: > 0 } seen)
                return FieldOfView;
            return Math.Max(FieldOfView, 2 * float.RadiansToDegrees(MathF.Atan(seen.Y / seen.Z / HighestSubject)));
        }
    }
}
