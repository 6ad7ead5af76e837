namespace Corvale.Game.Characters;

/// <summary>What an animator state means to the game. Events carry it as a number.</summary>
public enum GameplayAnimatorState
{
    Idle,
    Kickoff,
    InitialTrick_1,
    InitialTrick_2,
    FinalTrick_1,
    FinalTrick_2,
    Loop_Trick_1,
    Loop_Trick_2,
    WaitingTrick,
    Celebrate,
    Customize,
}
