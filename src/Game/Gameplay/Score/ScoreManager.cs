/*
 * Keeps the score and combo of a level and announces their changes on the bus. A StartEvent clears
 * the combo and publishes the opening figures; after that subclasses call AddCombo, ResetCombo and
 * AddScore as results come in. The gain is the sum of the base, special and combo multipliers
 * times AddedScore, and subclasses can override the steps of that sum. Configuration events change
 * the points or multipliers in between.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Counts a level's points and its combo. Subclasses decide which results earn them.</summary>
public abstract class ScoreManager : GameEventListener
{
    private const float SpecialBonus = 0.25f;
    private const int FirstRewardedCombo = 2;

    public int _pointsPerMovement;
    public bool _useCombo = true;
    public float _comboMultiplier;
    public int _limitMaxCombo = 5;
    public float _goodScoreMultiplier = 0.5f;
    public float _greatScoreMultiplier = 0.75f;
    public float _perfectScoreMultiplier = 1;
    public float _commandScoreDefaultMultiplier = 1;
    public float _juggleScoreMultiplier = 1;
    public float _drawScoreMultiplier = 1;
    public float _stallScoreMultiplier = 1;

    protected int _score;
    protected int _totalScore;
    protected int _comboCounter;
    protected bool _comboIsActive;
    protected bool _usingSpecial;

    /// <summary>Whether the score alone wins the level.</summary>
    protected abstract bool OnWinCondition { get; }

    protected virtual int AddedScore => _pointsPerMovement;

    protected override void AddListeners()
    {
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<ScoreEvents.Configuration.ScoreConfigurationEvent>(OnScoreConfigured);
        Hear<ScoreEvents.Configuration.JuggleScoreConfigurationEvent>(OnJuggleScoreConfigured);
        Hear<ScoreEvents.Configuration.DrawScoreConfigurationEvent>(OnDrawScoreConfigured);
        Hear<ScoreEvents.Configuration.StallScoreConfigurationEvent>(OnStallScoreConfigured);
    }

    protected override void RemoveListeners() => StopHearing();

    protected virtual float UseSpecialMultiplier() => _usingSpecial ? SpecialBonus : 0;

    /// <summary>
    /// Nothing below a count of 2, then growth up to the limit: with a limit of 5 and a multiplier
    /// of 0.5, count 3 gives 1.5 and count 7 gives 2.5.
    /// </summary>
    protected virtual float UseComboMultiplier(float multiplier) =>
        _comboCounter < FirstRewardedCombo ? 0 : Math.Min(_comboCounter, _limitMaxCombo) * multiplier;

    /// <summary>
    /// The parts are added, not multiplied together, so a bonus of 0 leaves the base as it is.
    /// </summary>
    protected virtual float UseAllMultipliers(float baseMultiplier) =>
        UseSpecialMultiplier() + baseMultiplier + UseComboMultiplier(_comboMultiplier);

    /// <summary>
    /// The cast cuts the fraction off: 5 points at 0.75 make 3.75, which counts as 3.
    /// </summary>
    protected virtual int AddedScoreWithMultiplier(float multiplier) =>
        (int)(UseAllMultipliers(multiplier) * AddedScore);

    protected virtual void OnLevelStarted(LevelEvents.StartEvent start)
    {
        // Set directly, because SetCombo would skip it while combos are off. The score is left as
        // it stands; ResetScore clears it.
        _comboCounter = 0;
        CalculateTotalScore(start.TrickCounter);
        UpdateTotalScore();
        UpdateScore();
        UpdateCombo();
    }

    protected abstract void CalculateTotalScore(int totalScore);

    protected virtual void AddScore(float multiplier)
    {
        int added = AddedScoreWithMultiplier(multiplier);
        _score += added;
        Bus.Publish(new ScoreEvents.UpdateAddedScoreEvent(added));
        UpdateScore();
    }

    protected virtual void UpdateScore()
    {
        Bus.Publish(new ScoreEvents.UpdateScoreEvent(_score));
        Bus.Publish(new LevelEvents.States.OnWinConditionUpdatedEvent(OnWinCondition));
    }

    protected virtual void UpdateCombo() =>
        Bus.Publish(new ScoreEvents.UpdateComboEvent(_comboCounter, _comboCounter >= _limitMaxCombo));

    protected virtual void UpdateTotalScore() => Bus.Publish(new ScoreEvents.UpdateTotalScoreEvent(_totalScore));

    protected void AddCombo() => SetCombo(_comboCounter + 1);

    protected void ResetCombo() => SetCombo(0);

    protected void ResetScore()
    {
        _score = 0;
        UpdateScore();
    }

    private void SetCombo(int count)
    {
        // With combos off the count stays put and no combo event goes out, for a reset as well as
        // for a gain.
        if (!_useCombo)
            return;

        _comboCounter = count;
        UpdateCombo();
    }

    /// <summary>
    /// Works on the current points and rounds halves to the even number: 10 at 1.5 becomes 15, and
    /// 1.5 again makes 22.5, stored as 22.
    /// </summary>
    private void OnScoreConfigured(ScoreEvents.Configuration.ScoreConfigurationEvent configuration) =>
        _pointsPerMovement = (int)MathF.Round(configuration.ScoreMultiplier * _pointsPerMovement);

    private void OnJuggleScoreConfigured(ScoreEvents.Configuration.JuggleScoreConfigurationEvent configuration) =>
        _juggleScoreMultiplier = configuration.JuggleScoreMultiplier;

    private void OnDrawScoreConfigured(ScoreEvents.Configuration.DrawScoreConfigurationEvent configuration) =>
        _drawScoreMultiplier = configuration.DrawScoreMultiplier;

    private void OnStallScoreConfigured(ScoreEvents.Configuration.StallScoreConfigurationEvent configuration) =>
        _stallScoreMultiplier = configuration.StallScoreMultiplier;
}
