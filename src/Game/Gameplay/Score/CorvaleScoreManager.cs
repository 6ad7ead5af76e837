/*
 * Sets the points of a move and a special from the star's Style at level start, while the base
 * classes handle commands, resets and totals.
 */
namespace Corvale.Game.Gameplay;

/// <summary>The exhibition's score: points follow the star's Style, and combos count from a given hub rank on.</summary>
public sealed class CorvaleScoreManager : MatchScoreManager
{
    public AttributesRulesInfo? _rules;
    public RankRulesInfo? _rank;

    public bool CanUseCombo =>
        _rank is not null && CamplexSaveManager.StoredData.profile.currentLevel >= _rank.RankToUseSpecial;

    protected override bool IsArcade => false;

    public void SetUseCombo() => _useCombo = CanUseCombo;

    protected override void OnCreated() => SetUseCombo();

    /// <summary>
    /// Combos add no points here; their count still opens the special mode.
    /// </summary>
    protected override float UseComboMultiplier(float multiplier) => 0;

    protected override void OnLevelStarted(LevelEvents.StartEvent start)
    {
        base.OnLevelStarted(start);

        int style = CamplexSaveManager.GetCurrentStar().LevelOf(Attributes.Style);
        _perfectScoreMultiplier = 1;
        _rules = CorvaleExhibitionDebugController.Rules ?? _rules;
        // Without rules, Style 2 gives 5 points a move and 15 a special.
        _pointsPerMovement = _rules?.GetCurrentScoreAmount(style, false) ?? 2 * style + 1;
        _specialAddedScore = _rules?.GetCurrentScoreAmount(style, true) ?? 6 * style + 3;
    }

    protected override void OnLevelReseted(LevelEvents.ResetEvent reset)
    {
        // Comes first because the base's ResetCombo obeys _useCombo.
        SetUseCombo();
        base.OnLevelReseted(reset);
    }
}
