namespace Corvale.Game.Characters;

/// <summary>The placeholder clip of each slot, and the stock of clips that fill slots outside of tricks.</summary>
public class AnimatorInfo : Asset
{
    public EmptyAnimationData[] _emptyClips = [];
    public AnimationClip[] _kickoffs = [];
    public CustomizationAnimationData? _defaultCustomization;
    public CustomizationAnimationData[] _customizations = [];
    public AnimationClip[] _celebrations = [];
    public FacialAnimationData[] _facialAnimations = [];

    public AnimationClip[] Kickoffs => _kickoffs;

    public AnimationClip[] Celebrations => _celebrations;

    public AnimationClip? GetEmptyClip(string key) => Array.Find(_emptyClips, slot => slot.Key == key)?.EmptyClip;

    public AnimationClip? GetRandomKickoff() => Draw(_kickoffs);

    public AnimationClip? GetRandomCelebration() => Draw(_celebrations);

    public AnimationClip? GetCustomization(CustomizationCategoryType categoryType, bool useDefault) =>
        (
            Array.Find(_customizations, entry => entry.CategoryType == categoryType)
            ?? (useDefault ? _defaultCustomization : null)
        )?.CustomizationClip;

    public AnimationClip? GetFacialClip(string actorID) =>
        Array.Find(_facialAnimations, entry => entry.ID == actorID)?.FacialClip;

    private static AnimationClip? Draw(AnimationClip[] clips) => clips.Length > 0 ? Dice.Rules.Pick(clips) : null;
}

/// <summary>A slot's key and the placeholder that its states play.</summary>
public sealed record EmptyAnimationData(string Key, AnimationClip EmptyClip);

/// <summary>The face of the star with this key.</summary>
public sealed record FacialAnimationData(string ID, AnimationClip FacialClip);

/// <summary>The clip that shows off one kind of outfit piece.</summary>
public sealed record CustomizationAnimationData(
    CustomizationCategoryType CategoryType,
    AnimationClip CustomizationClip
);
