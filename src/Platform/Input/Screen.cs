namespace Corvale.Platform.Input;

/// <summary>
/// The screen as the game sees it, whatever the window's size: screen points are canvas units, from the bottom left.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the screen that nothing of the device covers.</summary>
    public static Rect SafeArea { get; set; } = Bounds;
}
