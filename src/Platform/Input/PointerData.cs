namespace Corvale.Platform.Input;

/// <summary>One finger at one moment of a press, in screen points.</summary>
public readonly record struct PointerData(int FingerId, Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    /// <summary>A finger that rests where it came down.</summary>
    public static PointerData At(Vector2 position, int finger = 0) => new(finger, position, position, Vector2.Zero);
}
