namespace Corvale.Platform.Graphics;

/// <summary>A soft spot on the ground under its node, wider and fainter the higher the node is.</summary>
public sealed class BlobShadow : Component
{
    public static LiveList<BlobShadow> Running { get; } = new();

    public float Radius { get; set; } = 0.45f;
    public float Strength { get; set; } = 0.5f;

    /// <summary>Lays the spot at the node's own height, for what stands; otherwise it lies at height 0.</summary>
    public bool IsGrounded { get; set; }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
