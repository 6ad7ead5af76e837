/*
 * Keeps the card row, its outlines and the accept button in step with the level's events. The
 * subclass fills _extraMovementCards from LoadExtraMovementCards while the manager is being
 * created, with the accept button still disabled. A selection event enables that button and moves
 * the outline, a use event goes to the subclass, and a reset hides the group and disables the
 * button again.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Runs the row of extra-movement cards. A subclass says where the cards come from and what one does.</summary>
public abstract class ExtraMovementManager<T> : GameEventListener
{
    public required Button _acceptButton;
    public required FadeGroup _extraMovementCardGroup;
    public required Template _cardTemplate;

    protected readonly List<ExtraMovementCardUI> _extraMovementCards = [];

    protected abstract T[] AllExtraCards { get; }

    protected abstract int GetCardsAmount();

    protected abstract void HandleUsedExtraMovementCard(LevelEvents.UseExtraMovementEvent use);

    protected abstract void LoadExtraMovementCards();

    protected override void OnCreated()
    {
        _acceptButton.Interactable = false;
        LoadExtraMovementCards();
    }

    protected override void OnFirstFrame()
    {
        // Counts what LoadExtraMovementCards added during OnCreated, so a subclass that fills the
        // list later would be announced as having no cards.
        if (_extraMovementCards.Count == 0)
            Bus.Publish(new LevelEvents.NoExtraMovementEvent());
    }

    protected override void AddListeners()
    {
        Hear<LevelEvents.ResetEvent>(OnLevelRestarted);
        Hear<LevelEvents.SetExtraMovementEvent>(OnExtraMovementSetted);
        Hear<LevelEvents.UseExtraMovementEvent>(OnExtraMovementUsed);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnLevelRestarted(LevelEvents.ResetEvent reset)
    {
        _extraMovementCardGroup.Interactable = false;
        _extraMovementCardGroup.Alpha = 0;
        _acceptButton.Interactable = false;
    }

    private void OnExtraMovementSetted(LevelEvents.SetExtraMovementEvent selection)
    {
        _acceptButton.Interactable = true;
        UpdateExtraMovementUI(selection.SelectedObject);
    }

    private void OnExtraMovementUsed(LevelEvents.UseExtraMovementEvent use) => HandleUsedExtraMovementCard(use);

    private void UpdateExtraMovementUI(Node? selected)
    {
        // Comparing nodes leaves at most the selected card outlined. A null selection, or a node
        // from outside the row, matches no card and clears the outlines.
        foreach (var card in _extraMovementCards)
            card.Outline.SetShown(card.Node == selected);
    }
}
