/*
 * Builds the row by copying the template once for each card in _cards, with one shared icon and a
 * count of 1. Each widget is configured before it joins _extraMovementCards, the list that the
 * base class outlines and counts. An empty _cards leaves that list empty, and the base then
 * publishes NoExtraMovementEvent.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Offers one of each of the scene's cards, of which one may be played.</summary>
public sealed class ExtraMovementOffer : ExtraMovementManager<ExtraMovementCard>
{
    public required ExtraMovementCard[] _cards;
    public required Node _row;
    public required Sprite _icon;

    protected override ExtraMovementCard[] AllExtraCards => _cards;

    protected override int GetCardsAmount() => 1;

    /// <summary>
    /// Hiding the whole group, whichever card was used, is what limits the offer to one play.
    /// </summary>
    protected override void HandleUsedExtraMovementCard(LevelEvents.UseExtraMovementEvent use) =>
        _extraMovementCardGroup.Node.Hide();

    protected override void LoadExtraMovementCards()
    {
        foreach (var card in AllExtraCards)
        {
            var widget = _cardTemplate.Copy(_row).Named(card.GetCardName()).Get<ExtraMovementCardUI>();
            widget.Configure(_icon, card.GetCardName(), card.ExtraMovement, GetCardsAmount());
            _extraMovementCards.Add(widget);
        }
    }
}
