namespace Corvale.Game.Core;

/// <summary>One sound effect of a keyed manager.</summary>
public sealed class SoundEffectsData : SoundAmbientData
{
    /// <summary>The sound starts as soon as its source is made.</summary>
    public bool PlayOnAwake;
}
