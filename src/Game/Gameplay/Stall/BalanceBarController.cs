/*
 * Runs the bar's side of a stall. BalanceBarEnabledEvent shows and configures it,
 * BalanceStartedEvent lets frames move the marker, and the run ends either with BalanceFailedEvent
 * once the marker leaves the perfect range or, when BalanceEndedEvent arrives, with the widest
 * reach in BalanceResultEvent. _maxRangeReached lives from one configuration to the next.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Feeds the joystick to the balance bar, and reports how far the marker strays.</summary>
public sealed class BalanceBarController : GameEventListener
{
    public const string Ballance_init = "ballance_init";
    public const string Axis = "Axis";

    public required VirtualJoystickInput _virtualJoystickInput;
    public required BalanceBarUI _balanceBar;
    public required Animator _joystickAnimator;

    private bool _isCommandStarted;
    private float _maxRangeReached;

    // The bar is hidden between stalls and must still hear of the next one, so it listens for its whole life.
    protected override void OnCreated()
    {
        AddListeners();
        Node.Hide();
    }

    protected override void OnDestroyed() => RemoveListeners();

    /// <summary>
    /// Empty, so hiding and showing the node leaves the listeners alone.
    /// </summary>
    protected override void OnEnabled() { }

    protected override void OnDisabled() { }

    protected override void AddListeners()
    {
        Hear<BalanceEvents.BalanceBarEnabledEvent>(OnBarEnabled);
        Hear<BalanceEvents.BalanceStartedEvent>(OnBalanceStarted);
        Hear<BalanceEvents.BalanceEndedEvent>(OnBalanceEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFrame()
    {
        if (!_isCommandStarted)
            return;

        float axis = _virtualJoystickInput.AxisRaw;
        _joystickAnimator.SetFloat(Axis, axis);
        float position = _balanceBar.MoveBallMarker(axis, Clock.Delta);
        _balanceBar.RotateBalanceBar(axis);

        // Keeps the worst reach as a fraction of half the bar: at size 400, a marker at -90 gives
        // 90 / 200 = 0.45, and moving back does not lower it.
        _maxRangeReached = Math.Max(_maxRangeReached, Math.Abs(position) / (_balanceBar.Size * 0.5f));
        if (_balanceBar.CheckRange(_maxRangeReached))
            return;

        // Clears _isCommandStarted first, so the next frames return early and the failure goes out
        // once.
        ResetCommand();
        Bus.Publish(new BalanceEvents.BalanceFailedEvent());
    }

    private void OnBarEnabled(BalanceEvents.BalanceBarEnabledEvent enabled)
    {
        Node.Show();
        _joystickAnimator.Play(Ballance_init);
        ConfigureCommand(enabled.CommandInfo);
    }

    private void OnBalanceStarted(BalanceEvents.BalanceStartedEvent started) => _isCommandStarted = true;

    private void OnBalanceEnded(BalanceEvents.BalanceEndedEvent ended)
    {
        // Leaves _maxRangeReached untouched, so the result below still holds the reach of this
        // stall.
        ResetCommand();
        Bus.Publish(new BalanceEvents.BalanceResultEvent(_maxRangeReached));
    }

    private void ConfigureCommand(CommandInfo command)
    {
        _maxRangeReached = 0;
        _balanceBar.Configure(command);
    }

    private void ResetCommand()
    {
        _isCommandStarted = false;
        _balanceBar.ResetBar();
        _joystickAnimator.SetFloat(Axis, 0);
        _virtualJoystickInput.ResetJoystick();
    }
}
