namespace Corvale.Content.Widgets;

/// <summary>Clicks for the control beside it. It goes on the node first, before the control's action can switch it off.</summary>
public sealed class ClickSound : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer)
    {
        if (Node.Get<Control>().IsUsable)
            GameAudio.Play(Sound.SoundIds.Click);
    }
}
