/*
 * Checks the stars for hire at creation and on coin, training and timer events, showing the badge
 * when one is affordable. The same pass announces unlocked stars and saves that it did, so asking
 * has side effects.
 */
namespace Corvale.Game.Camplex;

/// <summary>The badge that says a star can be hired or has finished training. It also announces each unlocked star, once.</summary>
public sealed class NotificationStarTeamUI : GameEventListener
{
    public Node? _notification;

    public void UpdateNotification() => _notification?.SetShown(AnnounceUpToFirstAffordable());

    protected override void OnCreated() => UpdateNotification();

    protected override void AddListeners()
    {
        Hear<CurrencyEvents.CoinsValueChangedEvent>(OnChanged);
        Hear<TrainEvents.CompleteEvent>(OnChanged);
        Hear<TaskEvents.EventChangeState>(OnTimerChanged);
    }

    protected override void RemoveListeners() => StopHearing();

    private static bool AnnounceUpToFirstAffordable()
    {
        foreach (var card in VellStar.Stars.Where(IsForHire))
        {
            var isAffordable = CoinsController.HasEnoughCoins(CoinsController.GetStarHiringCost(card.ID));
            if (!CamplexSaveManager.IsStarUnlocked(card.ID))
            {
                Bus.Publish(new CamplexEvents.StarUnlockEvent(card));
                CamplexSaveManager.SaveStarUnlockedState(card.ID);
            }
            // Stops at the first affordable star. If A is too dear and B affordable, A and B are
            // announced, and C after them waits for a pass that gets that far.
            if (isAffordable)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A star with an empty requirement list passes, since TrueForAll is true for no items.
    /// </summary>
    private static bool IsForHire(VellStar card) =>
        !card.archived
        && !CamplexSaveManager.StoredData.stars.Exists(star => star.BaseData == card)
        && card.requirements.TrueForAll(need =>
            CamplexSaveManager.CurrentStarRequirementValue(card, need.type) >= need.value
        );

    private void OnChanged(EventBase change) => UpdateNotification();

    private void OnTimerChanged(TaskEvents.EventChangeState change)
    {
        // Other timer states leave the badge as it is.
        if (change.State == TaskState.Completed)
            _notification?.Show();
    }
}
