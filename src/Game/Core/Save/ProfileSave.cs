namespace Corvale.Game.Core;

/// <summary>The player's own part of the hub save: rank, coins and choices.</summary>
public sealed class ProfileSave
{
    private static readonly int[] ExperienceByLevel =
    [
        0,
        100,
        250,
        500,
        900,
        1500,
        2350,
        3500,
        5000,
        6900,
        9300,
        12300,
        16000,
        20500,
        26000,
    ];

    /// <summary>The <see cref="CorvaleStages" /> value on which the menu opens.</summary>
    public int startStage;
    public int currentLevel = 1;
    public int maxXP = 250;
    public int currentXP;
    public string? selectedStar;
    public int Coins;
    public List<EquipmentUpgradeSave> equipmentUpgrades = [];

    /// <summary>The fraction of the way to the next rank, as the rank bar last showed it. Not saved.</summary>
    public static float CurrentLevelProgress { get; set; }

    public int GetLevelMaxXP() => ExperienceByLevel[Math.Clamp(currentLevel, 0, ExperienceByLevel.Length - 1)];

    public int GetLevelMinXP() => currentLevel - GetLevelMaxXP();

    /// <summary>Adds experience and gains at most one level.</summary>
    public void AddXP(int amount)
    {
        currentXP += amount;
        if (currentXP > maxXP && currentLevel < int.MaxValue)
            LevelUp(currentLevel + 1);
    }

    /// <summary>Raises the level to the value; false when it is there already.</summary>
    public bool LevelUp(int value)
    {
        if (currentLevel >= value)
            return false;

        currentLevel = value;
        maxXP = GetLevelMaxXP();
        return true;
    }
}
