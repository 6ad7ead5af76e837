namespace Corvale.Game.Camplex;

/// <summary>The seconds that a training takes, by the level it starts from.</summary>
public sealed class TrainingTimesInfo : Asset
{
    public required int[] baseTimesPerAttributeLevel;
}
