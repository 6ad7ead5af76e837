namespace Corvale.Trials.Core.Legacy;

/// <summary>The view of a card, which can be marked as selected.</summary>
public class CardConfig : Component
{
    public Card? _card;

    public Card? Card => _card;

    public void Select() => Node.FindChild("selection")?.Show();

    public void Unselect() => Node.FindChild("selection")?.Hide();
}
