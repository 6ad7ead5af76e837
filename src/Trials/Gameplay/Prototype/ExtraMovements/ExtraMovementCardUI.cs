/*
 * Shows one card's picture, movement amount and count, and keeps the name and amount for later. A
 * click publishes those two with this card's own node as the selection. The manager hears that
 * event and outlines the card whose node matches, which is why the outline starts hidden here.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>One selectable card in the row of extra movements.</summary>
public sealed class ExtraMovementCardUI : Component
{
    public required Button _button;
    public required Image _icon;
    public required Label _nameText;
    public required Label _amountText;
    public required Node Outline;

    private string _cardName = "";
    private int _amount;

    public void Configure(Sprite icon, string cardName, int movementAmount, int cardAmount)
    {
        _icon.Sprite = icon;
        _cardName = cardName;
        _amount = movementAmount;
        _nameText.Text = $"{movementAmount}";
        _amountText.Text = $"{cardAmount}";
    }

    public void SetExtraTrickAmount() => Bus.Publish(new LevelEvents.SetExtraMovementEvent(_amount, _cardName, Node));

    protected override void OnCreated()
    {
        _button.Clicked.Listen(SetExtraTrickAmount);
        Outline.Hide();
    }

    protected override void OnDestroyed() => _button.Clicked.ClearListeners();
}
