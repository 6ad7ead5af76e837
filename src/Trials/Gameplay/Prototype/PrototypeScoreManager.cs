/*
 * Replaces the inherited scoring values with the prototype's simpler ones. The combo multiplier is
 * 0 whatever the streak, and both the perfect multiplier and the points per movement are set to 1.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The prototype's score: a point a trick, weighted by the kind of command.</summary>
public sealed class PrototypeScoreManager : SpecialModeScoreManager
{
    protected override float UseComboMultiplier(float multiplier) => 0;

    protected override void OnLevelStarted(LevelEvents.StartEvent start)
    {
        base.OnLevelStarted(start);
        // Set after the base call, so that these values stand over any the base assigns.
        _perfectScoreMultiplier = 1;
        _pointsPerMovement = 1;
    }

    protected override float GetCommandMultiplier(CommandInfo? command) =>
        command.IsExactly<TapInfo>() ? _juggleScoreMultiplier
        : command.IsExactly<SwipeInfo>() ? _drawScoreMultiplier
        : command.IsExactly<BalanceInfo>() ? _stallScoreMultiplier
        : _commandScoreDefaultMultiplier;
}
