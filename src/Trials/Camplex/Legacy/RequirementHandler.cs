/*
 * Draws one requirement as an icon and a "current/needed" text, such as "3/5", where the first
 * number comes from the save and the second is the caller's text.
 */
using static Corvale.Game.Camplex.UnlockRequirements;

namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Shows how near the player is to one of a star's requirements, in their older meanings.</summary>
public sealed class RequirementHandler : Component
{
    public required Image requirementIcon;
    public required Label requirementValue;
    public required Sprite skillTotalIcon;
    public required Sprite fanIcon;
    public required Sprite eventTotalIcon;

    public void UpdateRequirement(RequirementType type, string value)
    {
        // An undefined value leaves the earlier icon and text standing instead of falling to the
        // default icon.
        if (!Enum.IsDefined(type))
            return;

        requirementIcon.Sprite = type switch
        {
            RequirementType.Rank => skillTotalIcon,
            RequirementType.UnlockedRooms => fanIcon,
            _ => eventTotalIcon,
        };
        requirementValue.Text = $"{CamplexSaveManager.StoredData.OlderRequirementValue(type)}/{value}";
    }
}
