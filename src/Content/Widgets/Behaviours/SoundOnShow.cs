namespace Corvale.Content.Widgets;

/// <summary>Plays a sound each time its node is shown.</summary>
public sealed class SoundOnShow(string sound) : Component
{
    protected override void OnEnabled() => GameAudio.Play(sound);
}
