using static Corvale.Game.Camplex.UnlockRequirements;

namespace Corvale.Game.Camplex;

public static partial class CamplexSaveManager
{
    private const string UNLOCKED_PREFIX = "Unlocked_";

    /// <summary>
    /// The selected star. When the first flag that is set rules that star out, a free one is selected in its place,
    /// if there is any.
    /// </summary>
    public static StarSave GetCurrentStar(bool skipTraining = false, bool skipMaxed = false, bool skipArchived = false)
    {
        var profile = StoredData.profile;
        if (string.IsNullOrEmpty(profile.selectedStar) && StoredData.stars.Count > 0)
            profile.selectedStar = StoredData.stars[0].starKey;

        var selected = GetStar(profile.selectedStar);
        var substitute = (skipTraining, skipMaxed, skipArchived) switch
        {
            _ when selected.IsEmpty => default,
            (true, _, _) when selected.CurrentState == StarsState.Training => GetStar(StarsState.Free),
            (false, true, _) when selected.attributes.OnMaxLevelAllAttributes => GetStar(StarsState.Free),
            (false, false, true) when IsArchived(selected) => GetStar(StarsState.Free, checkArchived: true),
            _ => default,
        };
        if (substitute.IsEmpty)
            return selected;

        profile.selectedStar = substitute.starKey;
        return substitute;
    }

    /// <summary>The owned star with that key, or the empty record.</summary>
    public static StarSave GetStar(string? starKey)
    {
        foreach (var star in StoredData.stars)
        {
            if (star.starKey == starKey)
                return star;
        }
        return default;
    }

    /// <summary>The first owned star in that state, or the empty record.</summary>
    public static StarSave GetStar(StarsState state, bool checkArchived = false) =>
        StoredData.stars.Find(star => star.CurrentState == state && !(checkArchived && IsArchived(star)));

    public static void ChangeStarState(StarSave star, StarsState state) => ChangeStar(star, state, star.latePosition);

    public static void ChangeStarLatePosition(StarSave star, Vector3 position) =>
        ChangeStar(star, star.CurrentState, position);

    public static void ChangeStar(StarSave star, StarsState state, Vector3 position) =>
        StoredData.UpdateStar(star with { CurrentState = state, latePosition = position });

    /// <summary>A requirement that the star's card does not list counts as not met.</summary>
    public static bool StarRequirementFufiled(StarSave star, RequirementType type) =>
        DebugTool.RemoveStarsRequirementsToUnlock
        || star.BaseData is { } card
            && card.GetUnlockRequirement(type) is { } requirement
            && CurrentStarRequirementValue(card, type) >= requirement.value;

    /// <summary>What the player has reached of the card's requirement of that type; 0 when it has none.</summary>
    public static int CurrentStarRequirementValue(VellStar card, RequirementType type) =>
        card.GetUnlockRequirement(type)?.type switch
        {
            RequirementType.Rank => StoredData.profile.currentLevel,
            RequirementType.UnlockedRooms => StoredData.GetUnlockRoomCount(),
            RequirementType.TotalStarSkills => StoredData.AllStarsTotalSkills(),
            _ => 0,
        };

    /// <summary>Whether the player has been told that this star can be hired.</summary>
    public static bool IsStarUnlocked(string starId) => Preferences.GetInt(UNLOCKED_PREFIX + starId) != 0;

    public static void SaveStarUnlockedState(string starId) => Preferences.SetInt(UNLOCKED_PREFIX + starId, 1);

    private static bool IsArchived(StarSave star) => star.BaseData is { archived: true };
}
