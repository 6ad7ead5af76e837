/*
 * Shows the badge while some star isn't training, following the training events;
 * UpdateNotification works it out afresh from the save.
 */
namespace Corvale.Game.Camplex;

/// <summary>The badge that says a star is idle in the Camplex.</summary>
public sealed class NotificationCamplexUI : GameEventListener
{
    public Node? _notification;

    public void UpdateNotification() => _notification?.SetShown(!CamplexSaveManager.StoredData.AllStarsTraining());

    protected override void OnCreated() => _notification?.Hide();

    protected override void AddListeners()
    {
        Hear<TrainEvents.StartEvent>(OnTrainingStarted);
        Hear<TrainEvents.CompleteEvent>(OnTrainingCompleted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnTrainingStarted(TrainEvents.StartEvent started)
    {
        // One start hides the badge only if no star is left idle, whereas one completion is enough
        // to show it.
        if (CamplexSaveManager.StoredData.AllStarsTraining())
            _notification?.Hide();
    }

    private void OnTrainingCompleted(TrainEvents.CompleteEvent completed) => _notification?.Show();
}
