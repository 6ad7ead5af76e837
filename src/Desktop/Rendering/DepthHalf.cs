namespace Corvale.Desktop.Rendering;

/// <summary>
/// The part of the depth range that a frame drawn whole takes, from the depth it gives the near plane to the one it
/// gives the far plane. Frames take turns at the two, each facing the other with its far end, so that all that one
/// frame left lies behind all that the next one draws, and no depth need be cleared in between.
/// </summary>
internal readonly record struct DepthHalf(double Near, double Far)
{
    /// <summary>
    /// Depths from 0 to a quarter, nearer being less. Each is exactly a quarter of the depth that the whole range
    /// would give, so surfaces compare as they would there, ties and all.
    /// </summary>
    public static readonly DepthHalf Lower = new(0, 0.25);

    /// <summary>
    /// Depths from three quarters down to a quarter, nearer being more. Each mirrors a half of the depth that the
    /// whole range would give, on the same steps, so surfaces compare as they would there too.
    /// </summary>
    public static readonly DepthHalf Upper = new(0.75, 0.25);

    public bool NearerIsLess => Near < Far;

    public DepthHalf Other => this == Lower ? Upper : Lower;
}
