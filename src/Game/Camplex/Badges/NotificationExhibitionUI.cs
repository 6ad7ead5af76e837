namespace Corvale.Game.Camplex;

/// <summary>The badge that says a star is back from training and ready to play.</summary>
public sealed class NotificationExhibitionUI : GameEventListener
{
    public Node? _notification;

    protected override void AddListeners() => Bus.Subscribe<TrainEvents.CompleteEvent>(OnTrainingCompleted);

    protected override void RemoveListeners() => Bus.Unsubscribe<TrainEvents.CompleteEvent>(OnTrainingCompleted);

    private void OnTrainingCompleted(TrainEvents.CompleteEvent completed) => _notification?.Show();
}
