/*
 * Scores an arcade run with fixed points per hit, taken from the arcade rules or from constants
 * when none are set, and counts specials in a row. Each result handler updates that streak and
 * then hands the event to the base manager. The running total goes out on the bus as an
 * ArcadeEvents.ScoreUpdate, which the arcade's end controller keeps for the end of the run.
 */
namespace Corvale.Game.Modes;

/// <summary>The arcade's score: fixed points for each hit, so that the backend can work it out from the counts alone.</summary>
public sealed class CorvaleArcadeScoreManager : MatchScoreManager
{
    private const int PointsWithoutRules = 10;
    private const int SpecialPointsWithoutRules = 2;

    public ArcadeRulesInfo? _arcadeRules;

    /// <summary>Specials in a row.</summary>
    public int _specialAmount { get; private set; }

    protected override bool IsArcade => true;

    public void AddSpecial() => _specialAmount++;

    public void ResetSpecial() => _specialAmount = 0;

    protected override void OnCreated()
    {
        // The fallback applies only when _arcadeRules is null, so a rule of 0 points stays 0 and
        // is not replaced by 10.
        _pointsPerMovement = _arcadeRules?.AddedNormalScore ?? PointsWithoutRules;
        _specialAddedScore = _arcadeRules?.AddedSpecialScore ?? SpecialPointsWithoutRules;
    }

    protected override float UseSpecialMultiplier() => 0;

    protected override void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        ResetSpecial();
        base.OnCommandPerfect(perfect);
    }

    protected override void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        AddSpecial();
        base.OnCommandSpecial(special);
    }

    protected override void OnCommandFail(CommandEvents.FailEvent fail)
    {
        ResetSpecial();
        base.OnCommandFail(fail);
    }

    protected override void UpdateScore() => Bus.Publish(new ArcadeEvents.ScoreUpdate(_score));
}
