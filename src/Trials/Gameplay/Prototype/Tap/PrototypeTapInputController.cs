namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The prototype's tap judge: its special area never narrows, and a special lets the window run out.</summary>
public sealed class PrototypeTapInputController : TapInputController<PrototypeTapFeedbackController>
{
    public float _minSpecialTime;
    public float _maxSpecialTime = 1;

    /// <summary>The ring that draws the special arc; the judge's own unless the scene gives another.</summary>
    public PrototypeTapFeedbackController? _newCommandController;

    private float _minSpecialCommandTime;
    private float _maxSpecialCommandTime;
    private bool _isSpecial;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<SpecialGameEvents.StartEvent>(OnSpecialStarted);
        Hear<SpecialGameEvents.EndEvent>(OnSpecialEnded);
    }

    protected override void OnFirstFrame()
    {
        CreateTapFeedback<Ball>();
        _newCommandController ??= _tapFeedbackController;
    }

    protected override void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        base.OnCommandChanged(change);
        _newCommandController?.SetActiveSpecial(_isSpecial);
        if (!IsInputActive(change.CommandInfo))
            return;

        _minSpecialCommandTime = _minSpecialTime * _perfectCommandTime;
        _maxSpecialCommandTime = _maxSpecialTime * _perfectCommandTime;
        _newCommandController?.SetInitialArea(_minSpecialTime, _maxSpecialTime, change.CommandInfo._timePerfect);
    }

    protected override void ShowTimeLeft()
    {
        base.ShowTimeLeft();
        _newCommandController?.SetSpecialArea(CurrentTime);
    }

    protected override void ProcessInput(CommandInfo command)
    {
        if (!_isSpecial || _tapCommandTime < _minSpecialCommandTime || _tapCommandTime > _maxSpecialCommandTime)
        {
            base.ProcessInput(command);
            return;
        }

        _successOnTrick = true;
        Bus.Publish(new CommandEvents.SpecialEvent(command));
        ResetCommand();
    }

    private void OnSpecialStarted(SpecialGameEvents.StartEvent start) => _isSpecial = true;

    private void OnSpecialEnded(SpecialGameEvents.EndEvent end) => _isSpecial = false;
}
