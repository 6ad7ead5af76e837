/*
 * Counts down a tap command and shows the circles for its last _timeGood seconds. Open stores the
 * command and its times, OnFrame runs the countdown, and Close returns everything to rest. A null
 * _currentCommand means that no window is open. With a command of 2 seconds and a good time of
 * 0.5, the circles appear after 1.5 seconds and the outer one shrinks during the rest.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Two circles round the ball that appear late in a window; the outer one shrinks onto the inner.</summary>
public sealed class CommandFeedbackController : BallTimingWidget
{
    public required Node _ballCirclePerfect;
    public required Node _ballCircle;
    public float _scaleMultiplier = 5;

    private CommandInfo? _currentCommand;
    private float _currentCommandTime;
    private float _currentGoodTime;
    private float _initialScale = 0.1f;
    private float _currentScale = 0.1f;
    private bool _isInGoodTime;
    private Quaternion _ballCircleInitialRotation = Quaternion.Identity;
    private Quaternion _ballCirclePerfectInitialRotation = Quaternion.Identity;

    protected override void OnCreated()
    {
        // Must be read before Close, which resizes the circle to this value.
        _initialScale = _ballCircle.LocalScale.X;
        Close();
    }

    protected override void OnFrame()
    {
        // The circles are children of the ball, so their rotation is put back each frame, even
        // with no command open, to stop them spinning with it.
        _ballCircle.Rotation = _ballCircleInitialRotation;
        _ballCirclePerfect.Rotation = _ballCirclePerfectInitialRotation;
        if (_currentCommand is not { } command)
            return;

        _currentCommandTime -= Clock.Delta;
        if (_isInGoodTime)
        {
            _currentGoodTime -= Clock.Delta;
            // The fraction falls from 1 to 0 as the good time runs out. With an initial scale of
            // 0.2 and a multiplier of 5, the size goes from 0.2 + 1 = 1.2, through 0.7 at half
            // time, to 0.2.
            _currentScale = _initialScale * _scaleMultiplier * Maths.Fraction(0, command._timeGood, _currentGoodTime);
            Resize(_initialScale + _currentScale);
        }
        else if (_currentCommandTime <= command._timeGood)
        {
            // Also sets _isInGoodTime, so the shrinking begins on the next frame.
            ShowCircles(true);
        }
    }

    protected override void AttachTo(Node ball)
    {
        // Rotations are taken before the circles join the ball, so that OnFrame holds the angle
        // they had until then.
        _ballCircleInitialRotation = _ballCircle.Rotation;
        _ballCirclePerfectInitialRotation = _ballCirclePerfect.Rotation;
        _ballCircle.SetParent(ball);
        _ballCirclePerfect.SetParent(ball);
    }

    protected override void Open(CommandInfo tap)
    {
        _currentCommand = tap;
        _currentCommandTime = tap._timeCommand;
        _currentGoodTime = tap._timeGood;
        // After a Close _currentScale equals _initialScale, so this gives the size from which the
        // shrinking starts: 0.2 + 0.2 * 5 = 1.2.
        Resize(_initialScale + _currentScale * _scaleMultiplier);
    }

    protected override void Close()
    {
        ShowCircles(false);
        Resize(_initialScale);
        _currentCommand = null;
        _currentCommandTime = _currentGoodTime = 0;
        _currentScale = _initialScale;
    }

    /// <summary>
    /// Only width and height change; depth stays at the initial scale.
    /// </summary>
    private void Resize(float size) => _ballCircle.LocalScale = new(size, size, _initialScale);

    private void ShowCircles(bool shown)
    {
        _isInGoodTime = shown;
        _ballCircle.SetShown(shown);
        _ballCirclePerfect.SetShown(shown);
    }
}
