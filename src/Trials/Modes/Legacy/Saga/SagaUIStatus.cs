using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Modes.Legacy;

/// <summary>Shows the saga's level and experience.</summary>
public sealed class SagaUIStatus : GameEventListener
{
    public required Label _levelTxt;
    public required Label _xpTxt;
    public required Slider _xpSlider;

    protected override void OnFirstFrame() => Refresh();

    protected override void AddListeners() => Hear<SaveEvents.SagaSaveLoadEvent>(OnSagaSaveLoad);

    protected override void RemoveListeners() => StopHearing();

    private void OnSagaSaveLoad(SaveEvents.SagaSaveLoadEvent e) => Refresh();

    private void Refresh()
    {
        if (SagaSaveManager.StoredData?._profile is not { } profile)
            return;

        _levelTxt.Text = $"{profile._currentLevel}";
        _xpTxt.Text = $"{profile._currentXP}";
        _xpSlider.Value = profile.PercentageXP;
    }
}
