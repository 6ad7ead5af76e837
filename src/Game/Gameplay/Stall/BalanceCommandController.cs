/*
 * Steps a stall through its phases frame by frame. A ChangeEvent with a BalanceInfo loads the
 * timers; the waiting time, the countdown and the hold then run down in turn, and
 * BalanceBarEnabledEvent, BalanceStartedEvent and BalanceEndedEvent tell the bar where things
 * stand. The bar answers with a result or a failure, which leads to a PerfectEvent or a
 * CommandFailEvent. While _currentCommand is null, frames do nothing.
 */
using System.Globalization;

namespace Corvale.Game.Gameplay;

/// <summary>The stall judge: waits for the star, counts down from three, then times the hold.</summary>
public sealed class BalanceCommandController : GameEventListener
{
    private const float ReleaseDelay = 0.25f;

    public required Node _balanceBarGroup;
    public required Label _timer;
    public required Label _countdownToStart;
    public float _visualFeedbackTime = 1.5f;
    public float _visualFeedbackTimeDivision = 0.5f;

    private BalanceInfo? _currentCommand;
    private float _currentCommandTime;
    private float _currentAnimationsTime;
    private float _currentVisualFeedbackTime;
    private BalanceCommandState _balanceCommandState;

    protected override void AddListeners()
    {
        Hear<CommandEvents.ChangeEvent>(OnCommandChanged);
        Hear<BalanceEvents.BalanceResultEvent>(OnBalanceResult);
        Hear<BalanceEvents.BalanceFailedEvent>(OnBalanceFailed);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFrame()
    {
        if (_currentCommand is not { } command)
            return;

        _timer.Text = _currentCommandTime.ToString("0.0", CultureInfo.InvariantCulture);
        switch (_balanceCommandState)
        {
            case BalanceCommandState.WaitingAnimations:
                WaitForTheStar(command);
                break;
            case BalanceCommandState.WaitingVisualFeedback:
                CountDown(command);
                break;
            case BalanceCommandState.ReadingInput:
                TimeTheHold();
                break;
        }
    }

    /// <summary>
    /// Holds the time-end event back, so after a perfect stall it follows PerfectEvent by
    /// ReleaseDelay.
    /// </summary>
    private static IEnumerable<Wait> CommandTimeEnded(float delay)
    {
        yield return Wait.Seconds(delay);
        Bus.Publish(new CommandEvents.TimeEndEvent());
    }

    private void WaitForTheStar(BalanceInfo command)
    {
        _currentAnimationsTime -= Clock.Delta;
        if (_currentAnimationsTime > 0)
            return;

        _balanceCommandState = BalanceCommandState.WaitingVisualFeedback;
        // With the defaults, 1.5 / 0.5 shows 3 at once, before CountDown first runs.
        _countdownToStart.Text = $"{(int)(_visualFeedbackTime / _visualFeedbackTimeDivision)}";
        _countdownToStart.Node.Show();
        Clock.TimeScale = 1;
        Bus.Publish(new BalanceEvents.BalanceBarEnabledEvent(command));
    }

    private void CountDown(BalanceInfo command)
    {
        // Rounding shifts the digits: with the defaults 3 shows for about 0.25 seconds, 2 and 1
        // for about 0.5 each, and the label is hidden for the last 0.25.
        int count = (int)MathF.Round(_currentVisualFeedbackTime / _visualFeedbackTimeDivision);
        _countdownToStart.Text = count.ToString(CultureInfo.InvariantCulture);
        if (count < 1)
            _countdownToStart.Node.Hide();

        _currentVisualFeedbackTime -= Clock.Delta;
        if (_currentVisualFeedbackTime > 0)
            return;

        _balanceCommandState = BalanceCommandState.ReadingInput;
        Bus.Publish(new BalanceEvents.BalanceStartedEvent(command));
    }

    private void TimeTheHold()
    {
        _currentCommandTime = Math.Max(0, _currentCommandTime - Clock.Delta);
        // A result moves the phase on; until the bar replies, each frame at zero publishes this
        // again.
        if (_currentCommandTime <= 0)
            Bus.Publish(new BalanceEvents.BalanceEndedEvent());
    }

    private void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        // Other kinds of command return here with the state untouched, and the cast below relies
        // on this check.
        if (!change.CommandInfo.IsExactly<BalanceInfo>())
            return;

        _currentCommand = (BalanceInfo)change.CommandInfo;
        _currentCommandTime = _currentCommand._timeCommand;
        _currentAnimationsTime = _currentCommand._timeWaiting;
        _currentVisualFeedbackTime = _visualFeedbackTime;
        _balanceCommandState = BalanceCommandState.WaitingAnimations;
    }

    private void OnBalanceResult(BalanceEvents.BalanceResultEvent result)
    {
        // No case in OnFrame handles this phase, so the hold timer stops while the result is
        // judged.
        _balanceCommandState = BalanceCommandState.ProcessingCommand;
        ProcessInput(result.MaxRangeReached);
    }

    private void ProcessInput(float maxRangeReached)
    {
        // A reach equal to _timePerfect still passes, as it does in the bar's CheckRange.
        if (_currentCommand is { } command && maxRangeReached <= command._timePerfect)
        {
            // Cleared before publishing, so a new command set in response to the event is not
            // wiped.
            ResetCommand();
            Bus.Publish(new CommandEvents.PerfectEvent(command));
        }

        Clock.TimeScale = 1;
        Run(CommandTimeEnded(ReleaseDelay));
    }

    private void OnBalanceFailed(BalanceEvents.BalanceFailedEvent failure) => Failed();

    private void Failed()
    {
        // A failure that comes after the stall was cleared is ignored.
        if (_currentCommand is not { } command)
            return;

        ResetCommand();
        Clock.TimeScale = 1;
        Bus.Publish(new CommandCommunicationEvents.CommandFailEvent(command));
    }

    private void ResetCommand()
    {
        _balanceCommandState = BalanceCommandState.NoCommandQueued;
        _currentCommand = null;
        _balanceBarGroup.Hide();
    }
}
