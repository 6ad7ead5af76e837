namespace Corvale.Trials.Core.Legacy;

/// <summary>Makes buttons play sounds of one group.</summary>
public class SFXControllerUI<T> : Component
    where T : struct, Enum
{
    public T _groupType;
    public List<SFXGroupDataUI> _sfx = [];

    public virtual void PlaySFX(string id) => AudioManager<T>.Instance?.PlayAudio(id, _groupType);

    protected override void OnEnabled()
    {
        foreach (var sound in _sfx)
        foreach (var button in sound.Buttons)
            button?.Clicked.Listen(() => PlaySFX(sound.ID));
    }

    /// <summary>Takes every listener off the buttons, whoever added it.</summary>
    protected override void OnDisabled()
    {
        foreach (var button in _sfx.SelectMany(sound => sound.Buttons))
            button?.Clicked.ClearListeners();
    }

    /// <summary>A sound and the buttons that play it.</summary>
    public readonly record struct SFXGroupDataUI(string ID, List<Button?> Buttons);
}
