/*
 * Switches one hint node on match events. It is shown at creation and after a level reset, hidden
 * when a command starts or the level is won or lost, and after a failed command shown only in the
 * arcade. DelaySetActive schedules a change for later, with UsingDelay set while it waits.
 */
namespace Corvale.Game.Modes;

/// <summary>Shows the tap hint whenever a tap would start a run.</summary>
public sealed class CorvaleExhibitionCallToAction : GameEventListener
{
    public Node? _callToAction;

    /// <summary>Whether a delayed change is waiting.</summary>
    public bool UsingDelay { get; private set; }

    /// <summary>
    /// Acts at once but does not cancel a waiting delayed change, which will still apply its own
    /// value when its time comes.
    /// </summary>
    public void SetActive(bool shown) => _callToAction?.SetShown(shown);

    public void DelaySetActive(float delay, bool shown)
    {
        // Drops the change still waiting, so that of several calls in a row only the last takes
        // effect.
        StopCourotines();
        UsingDelay = true;
        Run(SetActiveLater(delay, shown));
    }

    public void StopCourotines() => StopRoutines();

    protected override void OnCreated() => SetActive(true);

    protected override void AddListeners()
    {
        Hear<CommandEvents.StartEvent>(OnCommandStarted);
        Hear<InputEvents.CommandFailEvent>(OnCommandFailed);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
        Hear<LevelEvents.WinEvent>(OnLevelWon);
        Hear<LevelEvents.FailEvent>(OnLevelFailed);
    }

    protected override void RemoveListeners() => StopHearing();

    private IEnumerable<Wait> SetActiveLater(float delay, bool shown)
    {
        yield return Wait.Seconds(delay);
        UsingDelay = false;
        SetActive(shown);
    }

    private void OnCommandStarted(CommandEvents.StartEvent start) => SetActive(false);

    private void OnCommandFailed(InputEvents.CommandFailEvent fail) => SetActive(fail.OnArcade);

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => SetActive(true);

    private void OnLevelWon(LevelEvents.WinEvent win) => SetActive(false);

    private void OnLevelFailed(LevelEvents.FailEvent fail) => SetActive(false);
}
