namespace Corvale.Platform.Interface;

public enum Gradient
{
    None,
    Down,
    Rightward,
    Outward,
}

/// <summary>A colour, or a blend of two over the bounds of what it paints.</summary>
public readonly record struct Brush(Color From, Color To, Gradient Gradient)
{
    public static implicit operator Brush(Color color) => new(color, color, Gradient.None);

    public static Brush Down(Color top, Color bottom) => new(top, bottom, Gradient.Down);

    public static Brush Rightward(Color left, Color right) => new(left, right, Gradient.Rightward);

    public static Brush Outward(Color centre, Color edge) => new(centre, edge, Gradient.Outward);
}
