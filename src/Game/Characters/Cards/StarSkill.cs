/*
 * Pairs the improved quantity with its multiplier and a description, as one asset.
 */
namespace Corvale.Game.Characters;

/// <summary>A star's own talent.</summary>
public sealed class StarSkill : Asset
{
    public SkillType skillType;
    public float skillMultiplier;
    public string skillDescription = "";
}
