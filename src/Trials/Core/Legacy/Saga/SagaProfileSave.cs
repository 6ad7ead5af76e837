/*
 * Keeps saga progress in plain fields, and derives how far the experience stands between its two
 * bounds.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>The player's level, likes and attribute points in the saga.</summary>
public sealed class SagaProfileSave
{
    public string _cosmetics = "";
    public int _currentLevel;
    public float _currentXP;
    public int _totalLikes;
    public int _attributePoints;
    public int _charismaPoints;
    public int _agilityPoints;
    public int _techniquePoints;
    public int _controlPoints;
    public int _currentStageId;
    public string _currentStarName = "";
    public float _minXP;
    public float _maxXP;
    public bool _GDPR;

    /// <summary>
    /// Experience of 150 between 100 and 300 gives 0.25; equal bounds give 0 instead of a division
    /// by zero.
    /// </summary>
    public float PercentageXP => _maxXP == _minXP ? 0 : (_currentXP - _minXP) / (_maxXP - _minXP);
}
