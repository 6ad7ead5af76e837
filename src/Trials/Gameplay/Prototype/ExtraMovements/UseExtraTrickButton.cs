/*
 * Remembers the amount and name from the latest selection event and publishes them as a use event
 * when clicked. The button follows the amount: 0 or less disables it, 1 or more enables it. Until
 * a selection arrives, the values set on the fields decide.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The button that plays the selected extra-movement card.</summary>
public sealed class UseExtraTrickButton : GameEventListener, IClickHandler
{
    public required Button _button;
    public int _amount;
    public string _cardName = "";

    public bool IsInteractable => _amount > 0;

    public void OnPointerClick(PointerData pointer)
    {
        // The click reaches this handler directly and not through the button, so the button's
        // state has to be tested here.
        if (_button.Interactable)
            Bus.Publish(new LevelEvents.UseExtraMovementEvent(_amount, _cardName));
    }

    protected override void OnCreated() => _button.Interactable = IsInteractable;

    protected override void AddListeners() => Hear<LevelEvents.SetExtraMovementEvent>(OnTrickExtraSetted);

    protected override void RemoveListeners() => StopHearing();

    private void OnTrickExtraSetted(LevelEvents.SetExtraMovementEvent selection)
    {
        _amount = selection.Amount;
        _cardName = selection.CardName;
        _button.Interactable = IsInteractable;
    }
}
