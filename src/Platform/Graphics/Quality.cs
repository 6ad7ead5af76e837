namespace Corvale.Platform.Graphics;

/// <summary>How much the renderer spends on the picture.</summary>
public static class Quality
{
    /// <summary>Blob shadows and hard edges.</summary>
    public const int Low = 0;

    /// <summary>Blob shadows and smoothed edges.</summary>
    public const int Medium = 1;

    /// <summary>Cast shadows and smoothed edges.</summary>
    public const int High = 2;

    public static int Level
    {
        get;
        set => field = Math.Clamp(value, Low, High);
    } = High;

    /// <summary>With 1, a vertex follows only its stronger bone; meshes carry no more than 2.</summary>
    public static int BonesPerVertex { get; set; } = 2;
}
