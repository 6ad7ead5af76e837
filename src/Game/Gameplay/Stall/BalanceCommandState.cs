namespace Corvale.Game.Gameplay;

/// <summary>The phases of a stall, in the order they are passed.</summary>
public enum BalanceCommandState
{
    NoCommandQueued,
    WaitingAnimations,
    WaitingVisualFeedback,
    ReadingInput,
    ProcessingCommand,
}
