namespace Corvale.Game.Modes;

/// <summary>The player went from the end screen to training.</summary>
public sealed class ExhibitionEndTrainingEvent : EventBase;
