/*
 * Runs a start-up screen whose slider is also the step counter. LoadSave asks SagaSaveManager to
 * load, and the event that follows comes back as one completed step. The step that fills the
 * slider publishes GameContentLoadedEvent.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>The older start-up loader: it loads the saga save, drives its own view, and asks for no consent.</summary>
public sealed class InitialLoading : StartupLoader
{
    public required Label statusText;
    public required Slider loadingSlider;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<SaveEvents.SagaSaveLoadEvent>(OnSagaSaveLoaded);
    }

    protected override void OnFirstFrame()
    {
        (loadingSlider.Value, loadingSlider.Max) = (0, Steps);
        // The slider is reset first, so a step completed during the base start would count from 0.
        base.OnFirstFrame();
    }

    protected override void StepComplete(string step)
    {
        // Tested before the slider moves: with 4 steps, the one that finds the value at 3 is the
        // last.
        var isLastStep = loadingSlider.Value == Steps - 1;
        loadingSlider.Value++;
        Log.Info("Step completed: " + step);
        if (isLastStep)
            StartMenuGame();
    }

    protected override void ShowStatus(string key) => statusText.Text = LocalizationManager.GetValue(key);

    protected override void LoadSave()
    {
        ShowStatus("LOADING COSMETICS");
        SagaSaveManager.Load();
    }

    private static void StartMenuGame() => Bus.Publish(new LoadingEvents.GameContentLoadedEvent());

    private void OnSagaSaveLoaded(SaveEvents.SagaSaveLoadEvent loaded) => StepComplete("Saga Save Loaded");
}
