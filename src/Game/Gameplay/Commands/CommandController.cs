/*
 * Guards the start of a run with a state that subclasses move through SetState. A tap counts only
 * while waiting to start or in the tutorial; it sets Started and then announces the run.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Decides when a tap starts a run of tricks.</summary>
public class CommandController : GameEventListener
{
    /// <summary>Seconds after a miss or a reset before a run may start again.</summary>
    public float _timeToWait = 1;

    protected CommandInfo? _currentCommand;
    protected float _lastTimeScale;

    private CommandState _currentCommandState;

    public CommandState State => _currentCommandState;

    protected override void AddListeners() => Hear<TapEvents.TapEvent>(OnTap);

    protected override void RemoveListeners() => StopHearing();

    protected virtual void OnTap(TapEvents.TapEvent tap)
    {
        if (_currentCommandState is not (CommandState.WaitingToStart or CommandState.Tutorial))
            return;

        // The tutorial may have changed the time scale, so whoever enters that state must save
        // _lastTimeScale first.
        if (_currentCommandState == CommandState.Tutorial)
            Clock.TimeScale = _lastTimeScale;

        // Changing state before StartEvent means its listeners already read Started, and another
        // tap is ignored.
        SetState(CommandState.Started);
        Bus.Publish(new CommandEvents.StartEvent());
    }

    protected void SetState(CommandState state)
    {
        _currentCommandState = state;
        Bus.Publish(new CommandEvents.StateChangeEvent(state));
    }

    protected IEnumerable<Wait> WaitSecondsToStartAgain(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetState(CommandState.WaitingToStart);
    }
}
