namespace Corvale.Game.Camplex;

/// <summary>The catalogue card of a star who can be hired.</summary>
public sealed class VellStar : StarCard, iRewardable
{
    private static List<VellStar>? _stars;

    /// <summary>The key of the saved star, and the card's asset name.</summary>
    public string ID = "";
    public GenderType Gender;
    public Sprite? activeIcon;
    public Sprite? disableIcon;
    public Sprite? renderIcon;
    public StarModifiers status = new();
    public List<UnlockRequirements> requirements = [];
    public string archivedInfo = "";

    /// <summary>Every card but the archived ones that the player did not own when it was first asked for.</summary>
    public static IReadOnlyList<VellStar> Stars =>
        _stars ??= [
            .. Resources
                .LoadAll<VellStar>("VellStars")
                .Where(card => !card.archived || !CamplexSaveManager.GetStar(card.ID).IsEmpty),
        ];

    public static new VellStar? GetStarCard(string? name)
    {
        var stars = Stars;
        for (var i = 0; i < stars.Count; i++)
        {
            if (stars[i].Name == name)
                return stars[i];
        }
        return null;
    }

    public UnlockRequirements? GetUnlockRequirement(UnlockRequirements.RequirementType type) =>
        requirements.Find(requirement => requirement.type == type);
}
