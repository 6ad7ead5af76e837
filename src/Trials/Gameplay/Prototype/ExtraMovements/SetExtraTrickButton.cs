namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A button that selects a fixed number of extra movements.</summary>
public sealed class SetExtraTrickButton : Component, IClickHandler
{
    public Node? _calledObject;
    public string _cardName = "";
    public required Button _button;
    public int _amount;

    public void OnPointerClick(PointerData pointer)
    {
        if (_button.Interactable)
            Bus.Publish(new LevelEvents.SetExtraMovementEvent(_amount, _cardName, _calledObject));
    }
}
