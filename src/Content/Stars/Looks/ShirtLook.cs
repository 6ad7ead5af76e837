namespace Corvale.Content.Stars;

/// <summary>How a shirt's second colour is laid over its first.</summary>
public enum ShirtPattern
{
    Plain,
    Chevron,
    Sash,
    Stripes,
    Hoops,
    Halves,
    Band,
    Fade,
    Pinstripes,
}

/// <summary>The design of a shirt.</summary>
public sealed record ShirtLook(
    ShirtPattern Pattern,
    Color Body,
    Color Second,
    Color Sleeves,
    Color Trim,
    Color Print,
    int Number
);
