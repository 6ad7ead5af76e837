/*
 * Reads and stores the music switch in the player settings, then publishes the opposite value,
 * because the event carries "muted".
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Switches the music.</summary>
public sealed class MusicMuteButton : MuteButton
{
    protected override bool IsSavedAsOn => SagaSaveManager.PlayerSettings.MusicEnabled;

    protected override void Apply(bool isOn)
    {
        SagaSaveManager.PlayerSettings.EnableMusic(isOn);
        Bus.Publish(new AudioEvents.Music.MuteEvent(!isOn));
    }
}
