namespace Corvale.Game.Gameplay;

/// <summary>The tap judge's share of the input events.</summary>
public static partial class InputEvents
{
    /// <summary>A tap came too early, or not at all. Told before the miss filter has had its say.</summary>
    public sealed class CommandFailEvent(bool onArcade) : EventBase
    {
        public bool OnArcade { get; } = onArcade;
    }
}
