/*
 * Keeps the Play button in step with the stars' training. The first frame and the start or
 * completion of a training set it by asking the save whether all stars are training, and star
 * updates set it as well.
 */
namespace Corvale.Game.Modes;

/// <summary>Turns the menu's Play button off while there is no star free to play.</summary>
public sealed class PlayExhibitionButtonUI : GameEventListener
{
    public required Button _button;

    /// <summary>
    /// Sets the button without asking the save, so the next training event can overrule the value
    /// given here.
    /// </summary>
    public void UpdateButton(bool interactable) => _button.Interactable = interactable;

    protected override void OnFirstFrame() => UpdateButton();

    protected override void AddListeners()
    {
        Hear<TrainEvents.StartEvent>(OnTrainingStarted);
        Hear<TrainEvents.CompleteEvent>(OnTrainingCompleted);
        Hear<CorvaleActorEvents.UpdateEvent>(OnStarUpdated);
    }

    protected override void RemoveListeners() => StopHearing();

    /// <summary>
    /// Asks the save anew each time, so no count of training stars has to be kept here.
    /// </summary>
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
