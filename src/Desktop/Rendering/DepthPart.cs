namespace Corvale.Desktop.Rendering;

/// <summary>
/// The part of the depth range that a frame drawn whole takes, from the depth it gives the near plane to the one it
/// gives the far plane. Frames take turns at the two parts, each facing the other with its far end, so that all that
/// one frame left lies behind all that the next one draws, and no depth need be cleared in between.
/// </summary>
internal readonly record struct DepthPart(double Near, double Far)
{
    /// <summary>
    /// Depths from 0 to a quarter, nearer being less. Each is exactly a quarter of the depth that the whole range
    /// would give, so surfaces compare as they would there, ties and all. A cleared depth of 1 lies behind it.
    /// </summary>
    public static readonly DepthPart Lower = new(0, 0.25);

    /// <summary>
    /// Depths from three quarters down to a quarter, nearer being more. Beyond the near plane each mirrors a half of
    /// the depth that the whole range would give, on the same steps, so at the corners of triangles surfaces compare as
    /// they would there too. Between the corners the rasteriser's rounding may tell two surfaces apart by a step
    /// where the whole range would not, or the other way round.
    /// </summary>
    public static readonly DepthPart Upper = new(0.75, 0.25);

    public bool NearerIsLess => Near < Far;

    public DepthPart Other => this == Lower ? Upper : Lower;
}
