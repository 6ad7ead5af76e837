/*
 * Holds a skill's type, strength and description, none of which can be reassigned once the object
 * is made.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>One skill in effect, and its strength.</summary>
public sealed class SkillData(SkillType skillType, float skillMultiplier, string skillDescription = "")
{
    public SkillType SkillType { get; } = skillType;
    public float SkillMultiplier { get; } = skillMultiplier;
    public string SkillDescription { get; } = skillDescription;
}
