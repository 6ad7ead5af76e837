namespace Corvale.Trials.Core.Legacy;

/// <summary>The best result of one saga level.</summary>
public sealed class SagaLevelSave(int levelId, int likes)
{
    public int _levelId = levelId;
    public int _likes = likes;
    public bool _rewardsClaimed;

    public SagaLevelSave()
        : this(0, 0) { }
}
