namespace Corvale.Game.Characters;

/// <summary>Pairs of a placeholder and the clip that fills its slot, addressed by the placeholder's name.</summary>
public sealed class AnimationClipOverride(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    : List<KeyValuePair<AnimationClip, AnimationClip?>>(pairs)
{
    public AnimationClip? this[string name]
    {
        get => Find(pair => pair.Key.Name == name).Value;
        set
        {
            var index = FindIndex(pair => pair.Key.Name == name);
            if (index >= 0)
                this[index] = new(this[index].Key, value);
        }
    }
}
