/*
 * Refills the timer each time the component is enabled and writes the seconds left until zero is
 * reached.
 */
using System.Globalization;

namespace Corvale.Trials.Characters.Legacy;

/// <summary>Counts down the seconds of a stall in a show-off.</summary>
public sealed class TimerStallShowoffUI : Component
{
    public Label? _countdown;
    public float _timer = 4;

    private float _currentTimer;

    protected override void OnEnabled() => _currentTimer = _timer;

    protected override void OnFrame()
    {
        if (_countdown is null || _currentTimer <= 0)
            return;

        _currentTimer -= Clock.Delta;
        // The last step can go below zero, as in 0.01 - 0.02, so it is cut off to show "0.0".
        _countdown.Text = Math.Max(0, _currentTimer).ToString("0.0", CultureInfo.InvariantCulture);
    }
}
