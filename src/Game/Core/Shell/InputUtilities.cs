namespace Corvale.Game.Core;

/// <summary>Lets the world leave alone the touches that are meant for the interface.</summary>
public static class InputUtilities
{
    public static bool IsTappingCanvas(Vector2 screenPoint) => HitTest.At(screenPoint) is not null;
}
