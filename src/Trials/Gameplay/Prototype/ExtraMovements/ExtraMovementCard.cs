namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A card that grants more tricks.</summary>
public sealed class ExtraMovementCard : Card
{
    public int _amount;

    public int ExtraMovement => _amount;

    public override string GetCardName() => $"+{_amount} Extra Movement";
}
