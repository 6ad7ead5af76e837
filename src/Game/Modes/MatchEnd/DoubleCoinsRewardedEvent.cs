namespace Corvale.Game.Modes;

/// <summary>The advertisement for double coins was watched to its end.</summary>
public sealed class DoubleCoinsRewardedEvent : EventBase;
