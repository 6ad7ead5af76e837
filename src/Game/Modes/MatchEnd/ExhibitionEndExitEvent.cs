namespace Corvale.Game.Modes;

/// <summary>The player went from the end screen to the menu.</summary>
public sealed class ExhibitionEndExitEvent : EventBase;
