/*
 * Drives the camera animator with a shot number and a trigger, both sent by StartAnimation.
 * Subclasses subscribe to the game's events and call the protected handlers, as this class listens
 * to nothing itself. SetCommand stores the current trick's command type, and a ball midpoint is
 * considered only if it belongs to that type and the level has not ended.
 */
namespace Corvale.Game.Characters;

/// <summary>Chooses the match camera's shot, by telling the rig's animator its number.</summary>
public class CameraController : GameEventListener
{
    public const string TransitionTrigger = "Transition";
    public const string InputType = "Type";

    public const int MenuShot = -2;
    public const int EndShot = -1;
    public const int PlayShot = 0;
    public const int HighBallShot = 3;

    public required Camera _mainCamera;
    public float _waitIntroTime = 0.15f;
    public required Animator _cameraAnimator;

    /// <summary>The height of the ball's half-time point from which the high shot is used.</summary>
    public float _limitTiltPosition = 1;

    private Type? _currentCommand;
    private bool _levelEnded;
    private bool _useAlternativeCamera;

    protected virtual int OpeningShot => PlayShot;

    protected override void AddListeners() { }

    protected override void RemoveListeners() { }

    protected override void OnFirstFrame()
    {
        Bus.Publish(new CameraEvents.MainCameraLoadedEvent(_mainCamera));
        StartAnimation(OpeningShot);
    }

    /// <summary>
    /// Rests on the height of the last accepted midpoint, not on the command type passed in.
    /// </summary>
    protected virtual int GetState(Type commandType) => _useAlternativeCamera ? HighBallShot : PlayShot;

    protected virtual void OnActorLoaded() { }

    protected virtual void OnBallLoaded() { }

    protected virtual void OnLoadCompleted() => Run(StartAnimation(_waitIntroTime, PlayShot));

    protected virtual void OnLevelEnded()
    {
        _levelEnded = true;
        StartAnimation(EndShot);
    }

    protected virtual void OnLevelRestarted()
    {
        _levelEnded = false;
        StartAnimation(PlayShot);
    }

    protected virtual void SetCommand(Type commandType)
    {
        _currentCommand = commandType;
        StartAnimation(GetState(commandType));
    }

    protected virtual void StartAnimation(int state)
    {
        // The number is set before the trigger, so that the transition is chosen by the new shot
        // and not the previous one.
        _cameraAnimator.SetInteger(InputType, state);
        _cameraAnimator.SetTrigger(TransitionTrigger);
    }

    protected void OnMidpointCalulated(float yPosition, Type expectedCommand)
    {
        if (_levelEnded || _currentCommand != expectedCommand)
            return;

        // With a limit of 1, a midpoint at 1 switches to the high shot at once. One at 0.9 only
        // clears the flag, and the picture stays until the next shot is started.
        _useAlternativeCamera = yPosition >= _limitTiltPosition;
        if (_useAlternativeCamera)
            StartAnimation(HighBallShot);
    }

    private IEnumerable<Wait> StartAnimation(float delay, int state)
    {
        yield return Wait.Seconds(delay);
        StartAnimation(state);
    }
}
