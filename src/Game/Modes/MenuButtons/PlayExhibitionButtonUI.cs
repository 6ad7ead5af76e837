namespace Corvale.Game.Modes;

/// <summary>Turns the menu's Play button off while there is no star free to play.</summary>
public sealed class PlayExhibitionButtonUI : GameEventListener
{
    public required Button _button;

    public void UpdateButton(bool interactable) => _button.Interactable = interactable;

    protected override void OnFirstFrame() => UpdateButton();

    protected override void AddListeners()
    {
        Bus.Subscribe<TrainEvents.StartEvent>(OnTrainingStarted);
        Bus.Subscribe<TrainEvents.CompleteEvent>(OnTrainingCompleted);
        Bus.Subscribe<CorvaleActorEvents.UpdateEvent>(OnStarUpdated);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<TrainEvents.StartEvent>(OnTrainingStarted);
        Bus.Unsubscribe<TrainEvents.CompleteEvent>(OnTrainingCompleted);
        Bus.Unsubscribe<CorvaleActorEvents.UpdateEvent>(OnStarUpdated);
    }

    private void UpdateButton() => UpdateButton(!CamplexSaveManager.StoredData.AllStarsTraining());

    private void OnTrainingStarted(TrainEvents.StartEvent start) => UpdateButton();

    private void OnTrainingCompleted(TrainEvents.CompleteEvent complete) => UpdateButton();

    private void OnStarUpdated(CorvaleActorEvents.UpdateEvent update)
    {
        if (update.Actor.CurrentState == StarsState.Training)
            UpdateButton(false);
        else
            UpdateButton();
    }
}
