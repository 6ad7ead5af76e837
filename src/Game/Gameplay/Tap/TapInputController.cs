namespace Corvale.Game.Gameplay;

/// <summary>The tap judge: counts a window down and judges the one tap made in it.</summary>
/// <remarks>
/// A miss or a time-end event can open the next window before its publish returns, so the judge always tidies up
/// first and publishes last.
/// </remarks>
public abstract class TapInputController<T> : GameEventListener
    where T : TapFeedbackController
{
    private const float NormalTime = 1;

    /// <summary>The catcher comes back when this much of a window is left, so a double click costs nothing.</summary>
    private const float CatcherReturn = 0.9f;

    public TapInput? _tapInput;
    public required Template _tapFeedbackTemplate;

    protected CommandInfo? _currentCommand;
    protected float _currentCommandTime;
    protected float _totalCommandTime;
    protected float _perfectCommandTime;
    protected float _tapCommandTime;
    protected bool _successOnTrick;
    protected bool _useUpdate;
    protected T? _tapFeedbackController;
    protected Node? _camera;

    private bool _tapped;
    private float _waitingToStartTime;
    private bool _isWaitingToStart;

    /// <summary>What is left of the window: 1 at its start, 0 at its end.</summary>
    protected virtual float CurrentTime => Math.Clamp(_currentCommandTime / _totalCommandTime, 0, 1);

    protected bool IsCountingDown => _useUpdate && _currentCommandTime > 0;

    /// <summary>Counts a miss now, whether or not a window is open.</summary>
    public void ForceFail() => Miss();

    protected override void AddListeners()
    {
        Hear<TapEvents.TapEvent>(OnTap);
        Hear<CommandEvents.ChangeEvent>(OnCommandChanged);
        Hear<CommandEvents.FailEvent>(OnCommandFailed);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnDestroyed() => _tapFeedbackController?.Node.Destroy();

    protected override void OnFrame()
    {
        ShowCatcherWhenDue();
        if (!IsCountingDown)
            return;

        ShowTimeLeft();
        _currentCommandTime -= Clock.Delta;
        if (_currentCommandTime <= 0)
            EndWindow();
    }

    protected virtual bool IsInputActive(CommandInfo command) => command.IsExactly<TapInfo>();

    protected virtual void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        var command = change.CommandInfo;
        if (!IsInputActive(command))
        {
            ShowCatcher(false);
            return;
        }

        _currentCommand = command;
        _currentCommandTime = _totalCommandTime = command._timeCommand;
        _perfectCommandTime = command.PerfectTime;
        _successOnTrick = false;
        _useUpdate = true;
        _isWaitingToStart = true;
        _waitingToStartTime = CatcherReturn * _totalCommandTime;

        if (_tapFeedbackController is not { } ring)
            return;

        ring.SetTimeArea(1);
        ring.SetPerfectArea(command._timePerfect);
        ring.ShowPerfectEffect(false);
        ring.SetCamera(_camera);
        ring.Node.Show();
    }

    protected virtual void OnCommandFailed(CommandEvents.FailEvent fail) => ShowCatcher(true);

    protected virtual void ProcessInput(CommandInfo command)
    {
        if (_tapCommandTime > command.PerfectTime)
        {
            Miss();
            return;
        }

        // The countdown goes on at full speed: the ball still has to arrive.
        _successOnTrick = true;
        _tapFeedbackController?.SetPerfectArea(_tapCommandTime / _totalCommandTime);
        Bus.Publish(new CommandEvents.PerfectEvent(command));
        ShowCatcher(false);
        ResetCommand();
    }

    protected virtual void ShowTimeLeft()
    {
        if (_tapFeedbackController is not { } ring)
            return;

        ring.SetTimeArea(CurrentTime);
        if (_currentCommandTime > _perfectCommandTime)
            return;

        ring.SetPerfectArea(CurrentTime);
        ring.ShowPerfectEffect(true);
    }

    protected virtual void EndWindow()
    {
        if (!_successOnTrick)
        {
            Miss();
            return;
        }

        _currentCommandTime = 0;
        _useUpdate = false;
        ResetCommand();
        Bus.Publish(new CommandEvents.TimeEndEvent());
    }

    /// <summary>Hangs the ring, hidden, under the first <typeparamref name="TCarrier"/> there is.</summary>
    protected void CreateTapFeedback<TCarrier>()
        where TCarrier : Component
    {
        if (Stage.Find<TCarrier>() is not { } carrier)
            return;

        var ring = _tapFeedbackTemplate.Copy(carrier.Node);
        _tapFeedbackController = ring.Get<T>();
        ring.Hide();
    }

    protected void ShowCatcher(bool shown) => _tapInput?.Node.SetShown(shown);

    protected void ShowCatcherWhenDue()
    {
        if (!_isWaitingToStart || _currentCommandTime > _waitingToStartTime)
            return;

        _isWaitingToStart = false;
        ShowCatcher(true);
    }

    protected void ResetCommand()
    {
        _tapCommandTime = 0;
        _currentCommand = null;
        _tapped = false;
        _tapFeedbackController?.Node.Hide();
        Clock.TimeScale = NormalTime;
    }

    private void OnTap(TapEvents.TapEvent tap)
    {
        if (_currentCommand is null || _tapped)
            return;

        _tapped = true;
        _tapCommandTime = _currentCommandTime;
        ProcessInput(_currentCommand);
    }

    private void Miss()
    {
        var command = _currentCommand;
        _useUpdate = false;
        _currentCommandTime = 0;
        ResetCommand();
        Bus.Publish(new CommandCommunicationEvents.CommandFailEvent(command));
    }
}
