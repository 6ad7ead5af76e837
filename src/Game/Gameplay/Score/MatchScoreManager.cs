namespace Corvale.Game.Gameplay;

/// <summary>The score of a club match: it tells the floating numbers of each gain, and starts afresh with a replay.</summary>
public abstract class MatchScoreManager : SpecialModeScoreManager
{
    protected abstract bool IsArcade { get; }

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void AddScore(float multiplier)
    {
        base.AddScore(multiplier);
        Bus.Publish(
            new CorvaleScoreEvents.UpdateAddedScoreEvent(AddedScoreWithMultiplier(multiplier), _usingSpecial, IsArcade)
        );
    }

    protected virtual void OnLevelReseted(LevelEvents.ResetEvent reset)
    {
        ResetCombo();
        ResetScore();
    }
}
