namespace Corvale.Platform.Interface;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its box, or a plain rectangle when it has none.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public RadialMask? Mask { get; set; }

    /// <summary>The sector that a radial fill may cover, in degrees clockwise from the top.</summary>
    public (float From, float To) Arc => Mask?.Arc ?? (0, 360);
}
