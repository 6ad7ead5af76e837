namespace Corvale.Content.Widgets;

/// <summary>
/// Clicks for the control beside it, or buzzes while that is off. It goes on the node first, before the control's
/// action can switch it off.
/// </summary>
public sealed class ClickSound : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer)
    {
        var control = Node.Get<Control>();
        if (control.IsUsable)
            GameAudio.Play(Sound.SoundIds.Click);
        else if (!control.Interactable)
            GameAudio.Play(Sound.SoundIds.Denied);
    }
}
