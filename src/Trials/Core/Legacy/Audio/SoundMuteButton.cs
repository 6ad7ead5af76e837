/*
 * Reads and stores the sound switch in the player settings, then publishes the opposite value,
 * because the event carries "muted".
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Switches the sound effects.</summary>
public sealed class SoundMuteButton : MuteButton
{
    protected override bool IsSavedAsOn => SagaSaveManager.PlayerSettings.SoundEnabled;

    protected override void Apply(bool isOn)
    {
        SagaSaveManager.PlayerSettings.EnableSound(isOn);
        Bus.Publish(new AudioEvents.MuteSoundEvent(!isOn));
    }
}
