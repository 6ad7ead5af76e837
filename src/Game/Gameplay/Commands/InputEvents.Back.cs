namespace Corvale.Game.Gameplay;

/// <summary>What the player's hands did.</summary>
public static partial class InputEvents
{
    /// <summary>Treated like the device's back key.</summary>
    public sealed class BackButtonPressEvent : EventBase;
}
