/*
 * Each progress event overwrites the label and the slider, so the view keeps no count of its own
 * and needs only the latest event.
 */
namespace Corvale.Game.Core;

/// <summary>Shows the start-up steps as they arrive.</summary>
public sealed class LoadingScreenUIController : GameEventListener
{
    public Label? _tmpStatus;
    public Slider? _sliderProgress;

    protected override void AddListeners() => Hear<LoadingProgressChangeEvent>(OnProgressChanged);

    protected override void RemoveListeners() => StopHearing();

    private void OnProgressChanged(LoadingProgressChangeEvent change)
    {
        // The label and the slider are checked separately, so a view that has only one of them
        // still updates it.
        if (_tmpStatus is null)
            Log.Warning("No reference to _tmpStatus");
        else
            _tmpStatus.Text = change.Status;

        if (_sliderProgress is null)
            Log.Warning("No reference to _sliderProgress");
        else
            (_sliderProgress.Value, _sliderProgress.Max) = (change.Progress, change.Max);
    }
}
