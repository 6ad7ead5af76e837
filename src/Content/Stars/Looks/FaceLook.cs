namespace Corvale.Content.Stars;

/// <summary>What makes one face differ from another. Sizes are multiples of the usual one.</summary>
public sealed record FaceLook
{
    public required Color Skin { get; init; }
    public required Color Eyes { get; init; }
    public required Color Brows { get; init; }
    public float Jaw { get; init; } = 1;
    public float Nose { get; init; } = 1;
    public float EyeHeight { get; init; } = 1;
    public float BrowWeight { get; init; } = 1;

    /// <summary>From -1, raised in the middle and gentle, to 1, lowered there and determined.</summary>
    public float BrowSlant { get; init; }

    /// <summary>From 0, a closed smile, to 1, a wide grin.</summary>
    public float Grin { get; init; }

    /// <summary>How much higher one corner of the mouth is, from -1 to 1.</summary>
    public float Smirk { get; init; }
    public float Stubble { get; init; }
    public bool Freckles { get; init; }
}
