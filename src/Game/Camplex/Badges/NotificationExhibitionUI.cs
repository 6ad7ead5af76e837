namespace Corvale.Game.Camplex;

/// <summary>The badge that says a star is back from training and ready to play.</summary>
public sealed class NotificationExhibitionUI : GameEventListener
{
    public Node? _notification;

    protected override void AddListeners() => Hear<TrainEvents.CompleteEvent>(OnTrainingCompleted);

    protected override void RemoveListeners() => StopHearing();

    private void OnTrainingCompleted(TrainEvents.CompleteEvent completed) => _notification?.Show();
}
