/*
 * Pairs a kind of advantage with its amount and duration, as plain data for other code to apply.
 */
namespace Corvale.Trials.Camplex.Legacy;

public enum BonusType
{
    ReduceTrainingDuration,
    ReduceEnergyCost,
    IncreaseFansInExhibition,
    EnergyRecoveryRate,
    IncreaseAllEnergy,
}

/// <summary>The passing advantage that an occasion brings.</summary>
public sealed class EventTaskBonus : Asset
{
    public BonusType bonusType;
    public float Ammount;
    public float Duration;
}
