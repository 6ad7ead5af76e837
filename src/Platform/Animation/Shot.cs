namespace Corvale.Platform.Animation;

/// <summary>A place and a lens that the camera can take. It is named by its node.</summary>
public sealed class Shot : Component
{
    public float FieldOfView { get; set; } = 45;

    /// <summary>How high in the picture the node kept in view may come, as a share of the angle of view from the bottom edge.</summary>
    public float HighestSubject { get; init; } = 0.8f;

    public float OrthographicSize { get; set; } = 5;

    /// <summary>The picture grows upwards as far as it takes to keep this node well below its top.</summary>
    public Node? KeepInView { get; set; }

    /// <summary>The degrees by which the picture must grow at its top.</summary>
    internal float Headroom
    {
        get
        {
            if (!KeepInView.Exists() || Node.ToLocal(KeepInView.Position) is not { Z: > 0 } seen)
                return 0;

            var aboveBottomEdge = FieldOfView / 2 + float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.Z));
            return Math.Max(0, aboveBottomEdge / HighestSubject - FieldOfView);
        }
    }
}
