namespace Corvale.Game.Modes;

/// <summary>A player past the first ranks plays again from the end screen.</summary>
public sealed class ExhibitionRestartEvent : EventBase;
