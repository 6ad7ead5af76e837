/*
 * Aims the head on each pose pass at a target chosen by the last announced animator state: the
 * wandering point in idle and kickoff, nothing while celebrating, and the ball's node otherwise.
 * State events drive the rest: CheckIdleLook starts or stops the wandering, which is a chain of
 * tweens where the end of one move starts the next. A second tween eases _lookWeight, which
 * LookAtObject reads as the strength of the look. OnFirstFrame has to create the idle target
 * before any wandering can begin.
 */
namespace Corvale.Game.Characters;

/// <summary>Turns the star's head: after the ball during tricks, and after a point that wanders before the face at rest.</summary>
public sealed class LookObjectIK : GameEventListener, IPoseAdjuster
{
    private const float WeightEaseTime = 0.25f;

    private static readonly LookWeights FullLook = new(Overall: 1, Body: 0, Head: 0.5f, Eyes: 0.5f, Clamp: 0.5f);

    /// <summary>Where the wandering point starts, from the head, along this node's axes.</summary>
    public required Vector3 _offset;

    /// <summary>How far the point wanders: x to either side, y upwards.</summary>
    public required Vector2 _limit;
    public float _minTimeToLook = 2.5f;
    public float _maxTimeToLook = 5;

    /// <summary>Whether the look lets go of the head during a trick, so that a header meets the ball as its clip has it.</summary>
    public bool _levelStarted;
    public bool _debugLook;
    public Node? _debugTarget;

    private GameplayAnimatorState _animatorState;
    private Node? _target;
    private Animator? _animator;
    private float _lookWeight;
    private int _lookID;
    private Node? _headBone;
    private Node? _idleTarget;
    private Vector3 _startingIdleTarget;
    private Vector3 _lastIdleTarget;
    private int _idleLookID;
    private bool _lookingIdle;

    public void OnAdjustPose(int layer)
    {
        if (_debugLook)
            LookAtObject(_debugTarget);
        else if (_animatorState is GameplayAnimatorState.Idle or GameplayAnimatorState.Kickoff)
            LookAtObject(_idleTarget);
        else if (_animatorState != GameplayAnimatorState.Celebrate)
            LookAtObject(_target);
    }

    /// <summary>
    /// A target that is missing or gone is skipped, and the head then keeps its animated pose.
    /// Debug looks ignore the eased weight and use 1.
    /// </summary>
    public void LookAtObject(Node? target)
    {
        if (target.Exists())
            _animator?.Body?.LookAt(target.Position, FullLook with { Overall = _debugLook ? 1 : _lookWeight });
    }

    public void LookAnotherPosition() => LookAtRandomPosition(useStartPosition: false);

    public void LookAtRandomPosition(bool useStartPosition)
    {
        Tween.Cancel(_idleLookID);
        if (!_lookingIdle || _idleTarget is null)
            return;

        // Jumps to the goal of the previous move, so a move cut short does not leave the next one
        // starting midway. On a return to idle, the first move thus leads from the last goal back
        // to the start.
        _idleTarget.Position = _lastIdleTarget;
        var seconds = Dice.Decoration.Range(_minTimeToLook, _maxTimeToLook);
        var sideways = _idleTarget.Right * Dice.Decoration.Range(-_limit.X, _limit.X);
        var upwards = _idleTarget.Up * Dice.Decoration.Range(0, _limit.Y);
        // Offsets are added to the starting point and not to the last one, so the wandering cannot
        // drift away. With a limit of (0.5, 0.2), the goal stays within 0.5 to either side and 0
        // to 0.2 above the start.
        _lastIdleTarget = useStartPosition ? _startingIdleTarget : _startingIdleTarget + sideways + upwards;
        _idleLookID = Tween.Move(_idleTarget, _lastIdleTarget, seconds).Eased(Ease.InOut).Then(LookAnotherPosition).Id;
    }

    protected override void OnFirstFrame()
    {
        _animator = Node.Find<Animator>();
        _headBone = _animator?.Body?.Head;
        if (_headBone is not null)
        {
            _debugTarget = _idleTarget = Node.Add("Idle Target");
            // Turns the offset by this node's rotation, so that it follows the way the star faces
            // and not the world axes.
            _idleTarget.Position = _headBone.Position + Node.Rotation.Rotate(_offset);
            _lastIdleTarget = _startingIdleTarget = _idleTarget.Position;
        }
        CheckIdleLook();
    }

    protected override void AddListeners()
    {
        Hear<BallEvents.StartEvent>(OnBallStarted);
        Hear<AnimatorEvents.SetStateEvent>(OnStateChanged);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnBallStarted(BallEvents.StartEvent e) => _target = e.BallTransform;

    private void OnStateChanged(AnimatorEvents.SetStateEvent e)
    {
        if ((GameplayAnimatorState)e.AnimationState == _animatorState)
            return;

        _animatorState = (GameplayAnimatorState)e.AnimationState;
        // Idle is left out because CheckIdleLook raises the weight to 1 itself. Entering
        // WaitingTrick eases it to 1, and entering a trick state eases it to 0.
        if (_levelStarted && _animatorState != GameplayAnimatorState.Idle)
            SetLookWeight(_animatorState == GameplayAnimatorState.WaitingTrick ? 1 : 0, WeightEaseTime);
        CheckIdleLook();
    }

    private void CheckIdleLook()
    {
        // Goes on only when idle is entered or left, so repeated calls do not restart the
        // wandering.
        if (_lookingIdle == (_animatorState == GameplayAnimatorState.Idle))
            return;

        _lookingIdle = !_lookingIdle;
        if (_lookingIdle)
        {
            SetLookWeight(1, WeightEaseTime);
            LookAtRandomPosition(useStartPosition: true);
        }
        else
        {
            Tween.Cancel(_idleLookID);
            _idleTarget?.Position = _startingIdleTarget;
        }
    }

    private void SetLookWeight(float weight, float seconds)
    {
        // Two tweens on the same weight would overwrite each other, so the running one ends first
        // and the new one starts from the value reached.
        Tween.Cancel(_lookID);
        _lookID = Tween.Value(Node, _lookWeight, weight, seconds, value => _lookWeight = value).Id;
    }
}
