namespace Corvale.Desktop.Rendering;

/// <summary>The part of the window that shows the game, in pixels from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the game's shape in the middle of a window.</summary>
    public static Viewport Within(int width, int height)
    {
        var across = Math.Clamp((int)MathF.Round(height * Camera.Aspect), 1, Math.Max(1, width));
        var up = Math.Clamp((int)MathF.Round(width / Camera.Aspect), 1, Math.Max(1, height));
        return new((width - across) / 2, (height - up) / 2, across, up);
    }
}
