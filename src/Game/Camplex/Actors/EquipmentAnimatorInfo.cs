namespace Corvale.Game.Camplex;

/// <summary>The exercise that a star does for each attribute.</summary>
public sealed class EquipmentAnimatorInfo : Asset
{
    public required EquipmentAnimatorData[] _animations;

    public AnimationClip? GetClip(Attributes attribute) =>
        _animations.FirstOrDefault(entry => entry.Attribute == attribute)?.Clip;

    public sealed record EquipmentAnimatorData(Attributes Attribute, AnimationClip Clip);
}
