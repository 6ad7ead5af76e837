/*
 * Drives one label from level events: setup stores the starting count as the maximum, counter
 * events overwrite only the text, and a reset goes back to the stored maximum.
 */
namespace Corvale.Game.Modes;

/// <summary>Shows the energy left in the running match.</summary>
public sealed class ExhibitionEnergyControllerUI : GameEventListener
{
    public required Label _energy;

    private int _maxEnergy;

    protected override void OnFirstFrame() => Clear();

    protected override void AddListeners()
    {
        Hear<LevelEvents.Configuration.LevelSetupEvent<TrickCard>>(OnLevelSetup);
        Hear<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
        Hear<LevelEvents.ExitEvent>(OnLevelExited);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnLevelSetup(LevelEvents.Configuration.LevelSetupEvent<TrickCard> setup)
    {
        _maxEnergy = setup.TrickCounter;
        Show(_maxEnergy);
    }

    private void OnCounterChanged(LevelEvents.UpdateTrickCounterEvent counter) => Show(counter.TrickCounter);

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => Show(_maxEnergy);

    private void OnLevelExited(LevelEvents.ExitEvent exit) => Clear();

    /// <summary>
    /// Shows at least two digits, so 7 reads "07" and 120 stays "120". It also reveals the node,
    /// which is how the label returns after Clear.
    /// </summary>
    private void Show(int energy)
    {
        _energy.Text = $"{energy:00}";
        _energy.Node.Show();
    }

    private void Clear()
    {
        // Show reveals the node, so the hiding has to come after it.
        Show(0);
        _energy.Node.Hide();
    }
}
