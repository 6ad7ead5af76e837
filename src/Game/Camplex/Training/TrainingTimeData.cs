/*
 * Scales a base time, looked up by the star's level in the machine's attribute, by 0.98 for each
 * upgrade that the profile counts for that machine.
 */
namespace Corvale.Game.Camplex;

/// <summary>Works out how long a training takes.</summary>
public static class TrainingTimeData
{
    private const float FactorPerUpgrade = 0.98f;

    private static int[]? _baseTimePerStarAttributeLevel;

    public static int[] BaseTimePerStarAttributeLevel =>
        _baseTimePerStarAttributeLevel ??= Resources
            .Require<TrainingTimesInfo>("TrainingTimes")
            .baseTimesPerAttributeLevel;

    public static int CalculateTrainingTime(StarSave star, EquipmentSave machine)
    {
        var counters = CamplexSaveManager.StoredData.profile.equipmentUpgrades;
        var upgrades = counters.Find(counter => counter.equipmentID == machine.equipmentId)?.upgrades ?? 0;
        // Levels past the table's end use its last entry.
        var level = Math.Min(star.LevelOf(machine.attribute), BaseTimePerStarAttributeLevel.Length - 1);
        // Two upgrades on a base of 1000 give 0.9604 * 1000, rounded to 960 seconds.
        var seconds = (int)MathF.Round(MathF.Pow(FactorPerUpgrade, upgrades) * BaseTimePerStarAttributeLevel[level]);
        Log.Info($"Times upgraded = {upgrades}, Attribute Level = {level}, Calculated Time = {seconds}");
        return seconds;
    }
}
