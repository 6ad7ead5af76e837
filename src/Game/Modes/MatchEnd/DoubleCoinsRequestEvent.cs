namespace Corvale.Game.Modes;

/// <summary>The player wants to watch an advertisement for the match's coins a second time.</summary>
public sealed class DoubleCoinsRequestEvent : EventBase;
