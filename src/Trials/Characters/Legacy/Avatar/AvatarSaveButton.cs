/*
 * Turns a click into a ChangePlayerAvatarEvent while the Button found in OnCreated is
 * interactable; without such a button, clicks do nothing.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Confirms the avatar, while its button allows it.</summary>
public sealed class AvatarSaveButton : Component, IClickHandler
{
    private Button? _button;

    public void OnPointerClick(PointerData pointer)
    {
        if (_button is { Interactable: true })
            Bus.Publish(new CosmeticEvents.ChangePlayerAvatarEvent());
    }

    protected override void OnCreated() => _button = Node.Find<Button>();
}
