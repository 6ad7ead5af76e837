/*
 * Turns perfect, special and failed commands into points and combo steps. Reaching the combo limit
 * publishes SpecialGameEvents.StartEvent, and dropping below it publishes EndEvent. Both scoring
 * handlers set _usingSpecial before AddScore, since that flag picks both the points and the bonus.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Scores command results. A full combo opens the special mode; anything but a special closes it.</summary>
public abstract class SpecialModeScoreManager : ScoreManager
{
    public float _specialMultiplier = 1;

    /// <summary>The points of one special, before multipliers.</summary>
    public int _specialAddedScore = 1;

    protected override bool OnWinCondition => false;
    protected override int AddedScore => _usingSpecial ? _specialAddedScore : _pointsPerMovement;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
    }

    protected override float UseSpecialMultiplier() => _usingSpecial ? _specialMultiplier : 0;

    protected override void CalculateTotalScore(int totalScore) => _totalScore = totalScore;

    protected override void UpdateCombo()
    {
        base.UpdateCombo();

        bool isFull = _comboCounter >= _limitMaxCombo;
        // Publishes only on a crossing: with a limit of 5, going from 4 to 5 opens the mode and
        // from 5 to 6 stays silent.
        if (!_useCombo || isFull == _comboIsActive)
            return;

        _comboIsActive = isFull;
        if (isFull)
            Bus.Publish(new SpecialGameEvents.StartEvent());
        else
            Bus.Publish(new SpecialGameEvents.EndEvent());
    }

    /// <summary>The weight of a kind of command in the score.</summary>
    protected virtual float GetCommandMultiplier(CommandInfo? command) => 1;

    protected virtual void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        // A perfect during the special mode ends it and still earns ordinary points.
        if (_comboIsActive)
            ResetCombo();
        else
            AddCombo();

        _usingSpecial = false;
        AddScore(_perfectScoreMultiplier * GetCommandMultiplier(perfect.CommandInfo));
    }

    protected virtual void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        // With 15 special points and all multipliers at 1, the gain before any combo bonus is (1 +
        // 1) * 15 = 30.
        _usingSpecial = true;
        AddCombo();
        AddScore(_perfectScoreMultiplier * GetCommandMultiplier(special.CommandInfo));
    }

    protected virtual void OnCommandFail(CommandEvents.FailEvent fail) => ResetCombo();
}
