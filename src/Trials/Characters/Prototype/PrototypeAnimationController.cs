/*
 * Maps level and command events to the trick methods it inherits. A success only sets the next
 * trick and its ball travel time; the move to it comes with the TimeEndEvent, through
 * OnCommandSucceeded.
 */
namespace Corvale.Trials.Characters.Prototype;

/// <summary>The prototype level's trick driver: no special tricks, one flight time per run, and a celebration on a win.</summary>
public class PrototypeAnimationController : ExhibitionAnimationController
{
    protected override void AddListeners()
    {
        // Without this call, the events that the base class listens for would no longer be heard.
        base.AddListeners();
        Hear<LevelEvents.TrickSuccessEvent<TrickCard>>(OnTrickSucceeded);
        Hear<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
        Hear<LevelEvents.ResetEvent>(OnLevelRestarted);
        Hear<LevelEvents.WinEvent>(OnLevelWon);
        Hear<CommandEvents.TimeEndEvent>(OnCommandSucceeded);
    }

    /// <summary>
    /// The travel time comes from the trick's command, not from its animation.
    /// </summary>
    protected virtual void OnTrickSucceeded(LevelEvents.TrickSuccessEvent<TrickCard> e) =>
        SetNextTrick(e.CurrentTrick.AnimationInfo, e.CurrentTrick.CommandInfo._timeBallTravel);

    private void OnTrickFailed(LevelEvents.TrickFailEvent<TrickCard> e) => SetToFail();

    private void OnLevelEnded(LevelEvents.EndEvent e) => EndLevel();

    private void OnLevelRestarted(LevelEvents.ResetEvent e) => ResetLogic();

    private void OnLevelWon(LevelEvents.WinEvent e) => PlayCelebration();

    private void OnCommandSucceeded(CommandEvents.TimeEndEvent e) => GoToNextTrick();
}
