namespace Corvale.Game.Backend;

/// <summary>News of the competition platform.</summary>
public static class PondrelEvents
{
    /// <summary>A link was accepted, and the game is about to start over for it.</summary>
    public sealed class DeepLinkUpdate : EventBase;
}
