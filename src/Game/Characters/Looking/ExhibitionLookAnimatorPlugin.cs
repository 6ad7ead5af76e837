namespace Corvale.Game.Characters;

/// <summary>Has the star's head and shoulders follow the ball while the star waits for the next trick.</summary>
public sealed class ExhibitionLookAnimatorPlugin : GameEventListener
{
    public required Gaze _lookAnimator;
    public float _timeToLook = 1;

    private GameplayAnimatorState _animatorState;
    private bool _levelEnded;
    private float _currentStartValue;

    protected override void OnFirstFrame() => FindBall();

    protected override void AddListeners()
    {
        Hear<AnimatorEvents.SetStateEvent>(OnStateChanged);
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
        Hear<LevelEvents.ResetEvent>(OnLevelRestarted);
    }

    protected override void RemoveListeners() => StopHearing();

    // The star stays in the stadium from one match to the next, and each brings a ball of its own.
    private void OnLevelStarted(LevelEvents.StartEvent e)
    {
        _levelEnded = false;
        FindBall();
    }

    private void OnLevelEnded(LevelEvents.EndEvent e) => _levelEnded = true;

    private void OnLevelRestarted(LevelEvents.ResetEvent e) => _levelEnded = false;

    private void FindBall()
    {
        if (Stage.Find<Ball>() is not { } ball)
            return;

        _lookAnimator.Amount = 0;
        _lookAnimator.Target = ball.Render.Node;
    }

    private void OnStateChanged(AnimatorEvents.SetStateEvent e)
    {
        if ((GameplayAnimatorState)e.AnimationState == _animatorState)
            return;

        _animatorState = (GameplayAnimatorState)e.AnimationState;
        var looks = _animatorState == GameplayAnimatorState.WaitingTrick && !_levelEnded;
        SetLookingAnimation(_currentStartValue, looks ? 1 : 0);
    }

    private void SetLookingAnimation(float start, float end)
    {
        Tween.Cancel(Node);
        Tween.Value(Node, start, end, _timeToLook, amount => _lookAnimator.Amount = _currentStartValue = amount);
    }
}
