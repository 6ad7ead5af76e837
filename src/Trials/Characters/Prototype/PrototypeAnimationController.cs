namespace Corvale.Trials.Characters.Prototype;

/// <summary>The prototype level's trick driver: no special tricks, one flight time per run, and a celebration on a win.</summary>
public class PrototypeAnimationController : ExhibitionAnimationController
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Bus.Subscribe<LevelEvents.TrickSuccessEvent<TrickCard>>(OnTrickSucceeded);
        Bus.Subscribe<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
        Bus.Subscribe<LevelEvents.EndEvent>(OnLevelEnded);
        Bus.Subscribe<LevelEvents.ResetEvent>(OnLevelRestarted);
        Bus.Subscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Subscribe<CommandEvents.TimeEndEvent>(OnCommandSucceeded);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Bus.Unsubscribe<LevelEvents.TrickSuccessEvent<TrickCard>>(OnTrickSucceeded);
        Bus.Unsubscribe<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
        Bus.Unsubscribe<LevelEvents.EndEvent>(OnLevelEnded);
        Bus.Unsubscribe<LevelEvents.ResetEvent>(OnLevelRestarted);
        Bus.Unsubscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Unsubscribe<CommandEvents.TimeEndEvent>(OnCommandSucceeded);
    }

    protected virtual void OnTrickSucceeded(LevelEvents.TrickSuccessEvent<TrickCard> e) =>
        SetNextTrick(e.CurrentTrick.AnimationInfo, e.CurrentTrick.CommandInfo._timeBallTravel);

    private void OnTrickFailed(LevelEvents.TrickFailEvent<TrickCard> e) => SetToFail();

    private void OnLevelEnded(LevelEvents.EndEvent e) => EndLevel();

    private void OnLevelRestarted(LevelEvents.ResetEvent e) => ResetLogic();

    private void OnLevelWon(LevelEvents.WinEvent e) => PlayCelebration();

    private void OnCommandSucceeded(CommandEvents.TimeEndEvent e) => GoToNextTrick();
}
