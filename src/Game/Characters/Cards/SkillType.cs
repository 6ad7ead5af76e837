/*
 * Lists what a StarSkill's multiplier can apply to.
 */
namespace Corvale.Game.Characters;

/// <summary>What a skill improves.</summary>
public enum SkillType
{
    /// <summary>
    /// Values count up from 0 in this order, so inserting a member renumbers those after it.
    /// </summary>
    FinalScore,
    PerformanceBarMissPenalty,
    PerformanceBarSize,
    PerformanceBarFillingRate,
    PerformanceBarDecreaseRate,
    StallHitArea,
    StallBalanceTime,
    StallScore,
    JuggleScore,
    JuggleHitArea,
    DrawScore,
    DrawTime,
    CancelMiss,
    DrawTimeScale,
    StallCancelMiss,
}
