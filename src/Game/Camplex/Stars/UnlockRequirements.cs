namespace Corvale.Game.Camplex;

/// <summary>One condition for hiring a star: the least value that the player must have reached.</summary>
public sealed class UnlockRequirements
{
    public RequirementType type;
    public int value;

    public enum RequirementType
    {
        Rank,
        UnlockedRooms,
        TotalStarSkills,
    }
}
