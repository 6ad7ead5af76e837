namespace Corvale.Playtest;

/// <summary>What a hub save is worth to its player.</summary>
internal sealed record Progress(
    int Coins,
    int Rank,
    int Experience,
    int Stars,
    int Skills,
    int Rooms,
    int Machines,
    int Upgrades
)
{
    public static Progress Of(CamplexSave save) =>
        new(
            save.profile.Coins,
            save.profile.currentLevel,
            save.profile.currentXP,
            save.stars.Count,
            save.AllStarsTotalSkills(),
            save.GetUnlockRoomCount(),
            save.GetTotalEquipmentsAmount(),
            save.GetTotalEquipmentsUpgraded()
        );

    /// <summary>Coins are spent, and experience starts over with each rank. Nothing else is ever given up.</summary>
    public bool Keeps(Progress earlier) =>
        (Rank, Experience).CompareTo((earlier.Rank, earlier.Experience)) >= 0
        && Stars >= earlier.Stars
        && Skills >= earlier.Skills
        && Rooms >= earlier.Rooms
        && Machines >= earlier.Machines
        && Upgrades >= earlier.Upgrades;
}
