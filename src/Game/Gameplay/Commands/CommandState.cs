namespace Corvale.Game.Gameplay;

/// <summary>Where a level stands as far as taps go; only the two waiting states let one start a run.</summary>
public enum CommandState
{
    NoState,
    WaitingToStart,
    Tutorial,
    Started,
    Ended,
}
