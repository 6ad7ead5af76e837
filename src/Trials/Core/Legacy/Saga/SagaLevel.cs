/*
 * Pairs a level id with its gold and gem rewards, and exposes the public fields again as read-only
 * properties.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>What one saga level pays.</summary>
public sealed class SagaLevel(int levelId, int goldReward, int gemReward) : Asset
{
    public int _levelId = levelId;
    public int _goldReward = goldReward;
    public int _gemReward = gemReward;

    public int LevelId => _levelId;
    public int GoldReward => _goldReward;
    public int GemReward => _gemReward;
}
