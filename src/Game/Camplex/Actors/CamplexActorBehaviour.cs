/*
 * Drives one star through three states, with per-frame updates for strolling and events for
 * training. An idle star waits a random time, wanders to a nearby point, and turns idle on
 * arrival. A training start event for its key makes it BUSY: it jumps to the machine's starting
 * point and walks in until EquipmentBehaviour catches it and calls PlayTrainingAnimation, which
 * switches the walker off. The completion event leads to ReturnToIdle, which switches it on again.
 * Animations are requested over the Bus under the star's ActorKey.
 */
namespace Corvale.Game.Camplex;

/// <summary>A star's life in the hub: strolling about, walking to a machine, and training on it.</summary>
public sealed class CamplexActorBehaviour : GameEventListener
{
    public const string MovingPrefix = "Is Moving";
    public const string PlayEquipmentPrefix = "Use Equipment";
    public const string ReturnWanderPrefix = "Return Wander";
    public const string Equipment = "Equipment";

    private const float TargetLift = 0.1f;

    public Walker? _agent;
    public EquipmentAnimatorInfo? _equipmentInfo;
    public required AnimatorInfo _animatorInfo;
    public float idleTime;
    public float idleTimeRandomness;
    public float wanderRange;
    public Node? _claimEffect;

    private ActorInstance? _instance;
    private ActorCamplexState _state;
    private float _enlapsedIdleTime;
    private float _currentIdleTime;
    /// <summary>
    /// Read only when the state becomes BUSY, so it must be set before SetState(BUSY), as GoTrain
    /// does.
    /// </summary>
    private Vector3 _target;

    public enum ActorCamplexState
    {
        IDLE,
        WANDERING,
        BUSY,
    }

    public Walker Agent => _agent ??= Node.Get<Walker>();

    public string ActorKey => _instance?.CurrentActor ?? "";

    public static EquipmentBehaviour? GetEquipment(Vector3 spot) =>
        EquipmentBehaviour.Placed.Find(machine => machine.Node.IsAt(spot));

    public void SetState(ActorCamplexState state)
    {
        // The state is stored first because GoTo reads it to decide whether the walker waits for
        // its goal.
        _state = state;
        if (state == ActorCamplexState.IDLE)
            ResetIdleTime();
        else if (state == ActorCamplexState.BUSY)
            GoTo(_target);
        SetMovementAnimation(state != ActorCamplexState.IDLE);
    }

    public void ResetIdleTime()
    {
        _enlapsedIdleTime = 0;
        // With idleTime 5 and idleTimeRandomness 2 the next wait lies between 3 and 7, so stars
        // don't all set off together.
        _currentIdleTime = idleTime + Dice.Decoration.Range(-idleTimeRandomness, idleTimeRandomness);
    }

    public void Wander()
    {
        var here = Node.Position;
        var point = WalkableGround.NearestPoint(here + PointInUnitSphere() * wanderRange, wanderRange);
        // The ground point may lie up to wanderRange from the random point, and so further than
        // that from the star. With a range of 4, a point 3 away is taken, while one 5 away, or
        // none at all, starts a new idle wait.
        if (point is { } destination && Vector3.Distance(here, destination) < wanderRange)
        {
            GoTo(destination);
            SetState(ActorCamplexState.WANDERING);
        }
        else
        {
            SetState(ActorCamplexState.IDLE);
        }
    }

    public void GoTo(Vector3 destination)
    {
        // On the way to its machine a star waits for one who still stands on it; a stroll settles for a spot nearby.
        if (Agent.PlaceAt(Node.Position))
            Agent.WalkTo(destination, waitsForGoal: _state == ActorCamplexState.BUSY);
        else
            Log.Warning("Failed to Wrap");
    }

    /// <summary>Jumps to the teleport point and walks from there; the machine catches the star on the way.</summary>
    public void GoTrain(Vector3 position, Vector3 teleport)
    {
        _target = position + Vector3.UnitY * TargetLift;
        // The jump comes before SetState, since GoTo places the walker at the node's current
        // position and walks from there.
        Node.Position = teleport;
        SetState(ActorCamplexState.BUSY);
    }

    public void PlayTrainingAnimation()
    {
        Agent.Enabled = false;
        Bus.Publish(new AnimatorEvents.SetTriggerEvent(ActorKey, PlayEquipmentPrefix));
    }

    public void ReturnToIdle()
    {
        Agent.Enabled = true;
        // The machine moved the node while the walker was off, so the walker is set down where the
        // star now stands.
        Agent.PlaceAt(Node.Position);
        Bus.Publish(new AnimatorEvents.SetTriggerEvent(ActorKey, ReturnWanderPrefix));
        SetState(ActorCamplexState.IDLE);
    }

    public void SetMovementAnimation(bool isMoving)
    {
        if (_instance is not null)
            Bus.Publish(new AnimatorEvents.SetBoolEvent(ActorKey, MovingPrefix, isMoving));
    }

    public void SetClaimEffect(bool shown) => _claimEffect?.SetShown(shown);

    protected override void OnCreated()
    {
        _instance = Node.Find<ActorInstance>();
        SetClaimEffect(false);
    }

    protected override void OnFirstFrame()
    {
        // A training start may be heard before the first frame, and going idle here would drop
        // that walk.
        if (_state != ActorCamplexState.BUSY)
            SetState(ActorCamplexState.IDLE);
        SetClaimEffect(TasksController.Instance.FindTask(ActorKey) is { state: TaskState.Completed });
    }

    protected override void OnFrame() => UpdateBehaviour();

    protected override void AddListeners()
    {
        Hear<TrainEvents.StartEvent>(OnTrainStarted);
        Hear<TrainEvents.CompleteEvent>(OnTrainCompleted);
        Hear<TaskEvents.EventChangeState>(OnTrainUpdated);
    }

    protected override void RemoveListeners() => StopHearing();

    private static Vector3 PointInUnitSphere()
    {
        Vector3 point;
        do point = new(Dice.Decoration.Range(-1f, 1f), Dice.Decoration.Range(-1f, 1f), Dice.Decoration.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    private void UpdateBehaviour()
    {
        // The idle clock runs only while IDLE, because && skips the addition otherwise. BUSY
        // matches neither branch and is left by event.
        if (_state == ActorCamplexState.WANDERING && Agent.RemainingDistance <= Agent.StoppingDistance)
            SetState(ActorCamplexState.IDLE);
        else if (_state == ActorCamplexState.IDLE && (_enlapsedIdleTime += Clock.Delta) > _currentIdleTime)
            Wander();
    }

    private void OnTrainStarted(TrainEvents.StartEvent e)
    {
        if (e.ActorKey != ActorKey)
            return;

        if (GetEquipment(e.Spot) is { } machine)
            GoTrain(machine.Node.Position, machine.ActorPosition);
        // The exercise replaces the clip in the placeholder slot, so the one training trigger can
        // play a different exercise for each attribute.
        if (_equipmentInfo?.GetClip(e.Attribute) is { } exercise && _animatorInfo.GetEmptyClip(Equipment) is { } slot)
            AnimationController.ChangeAnimationClip(ActorKey, slot.Name, exercise);
    }

    private void OnTrainCompleted(TrainEvents.CompleteEvent e)
    {
        if (e.ActorKey == ActorKey && _state != ActorCamplexState.IDLE)
            ReturnToIdle();
    }

    private void OnTrainUpdated(TaskEvents.EventChangeState e)
    {
        if (e.TaskID == ActorKey)
            SetClaimEffect(e.State == TaskState.Completed);
    }
}
