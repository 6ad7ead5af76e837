/*
 * Links one machine to the star training on it. A training start event at the machine's spot
 * stores the star's key; when that star's collider enters the trigger zone, the machine puts it in
 * place, starts both animations and closes the zone. The completion event for the same key, or
 * PutAway, frees the machine through Vacate. Placed finds machines among the kept roots, so they
 * can be looked up from any scene.
 */
namespace Corvale.Game.Camplex;

/// <summary>A machine standing in the hub. It outlives the hub's scenes, and catches the star who was sent to it.</summary>
public sealed class EquipmentBehaviour : GameEventListener, ITriggerListener
{
    private const string PlayPrefix = "isPlaying";

    /// <summary>
    /// Distance along the machine's forward direction at which the star starts: at the origin,
    /// facing (0, 0, 1), an offset of 2 gives (0, 0, 2).
    /// </summary>
    public float _offset;
    public Node? _spawnParticle;
    public Node? _root;
    public Collider? _triggerZone;
    public required Node _actorSpot;
    public Animator[] _animators = [];

    /// <summary>
    /// Empty means that no star is assigned.
    /// </summary>
    private string _actorTraining = "";
    private bool _equipmentShowed;
    private bool _isPlaying;
    private int _roomID;
    private Attributes _equipmentAttribute;

    /// <summary>Every placed machine, also while it is put away outside the hub.</summary>
    public static List<EquipmentBehaviour> Placed =>
        [.. Stage.Kept.Roots.Select(root => root.Find<EquipmentBehaviour>()).OfType<EquipmentBehaviour>()];

    public string ActorTraining => _actorTraining;
    public bool EquipmentShowed => _equipmentShowed;
    public int RoomID => _roomID;
    public Attributes EquipmentAttribute => _equipmentAttribute;

    /// <summary>Where a star sets off to step onto the machine.</summary>
    public Vector3 ActorPosition => Node.Position + Node.Forward * _offset;

    public static void MoveActor(Node actor, Vector3 position, Quaternion rotation) =>
        (actor.Position, actor.Rotation) = (position, rotation);

    public void SetActorKey(string actorKey) => _actorTraining = actorKey;

    public void SetAttributeType(Attributes attribute) => _equipmentAttribute = attribute;

    public void RegisterRoomID(int roomNumber) => _roomID = roomNumber;

    public void ResetPlaying() => _isPlaying = false;

    public void SetTriggerZoneActive(bool active) => _triggerZone?.Enabled = active;

    public void SetRootActive(bool active) => _root?.SetShown(active);

    public void SetParticleActive(bool active) => _spawnParticle?.SetShown(active);

    public void ShowEquipment(bool show)
    {
        SetParticleActive(show);
        SetRootActive(show);
        _equipmentShowed = show;
    }

    public void PlayEquipmentAnimation(bool play)
    {
        foreach (var animator in _animators)
            animator.SetBool(PlayPrefix, play);
    }

    /// <summary>Takes the machine out of sight and reach until the next hub, which sends its star to it anew.</summary>
    public void PutAway()
    {
        Vacate();
        SetParticleActive(false);
        Node.Hide();
    }

    public void OnTriggerEntered(Collider other)
    {
        // Other stars strolling through the zone are ignored. The test for an empty key matters
        // because a star without an instance also has the key "", and would otherwise match a free
        // machine.
        if (
            _isPlaying
            || _actorTraining == ""
            || other.Node.Find<CamplexActorBehaviour>() is not { } actor
            || actor.ActorKey != _actorTraining
        )
            return;

        MoveActor(actor.Node, _actorSpot.Position, _actorSpot.Rotation);
        PlayEquipmentAnimation(true);
        actor.PlayTrainingAnimation();
        // The zone stays closed and _isPlaying set until Vacate, so the star standing inside isn't
        // caught twice.
        SetTriggerZoneActive(false);
        _isPlaying = true;
    }

    protected override void OnCreated()
    {
        ShowEquipment(false);
        // Moves the machine among the kept roots, where Placed looks; without this, stars couldn't
        // find it through GetEquipment.
        Node.KeepAcrossScenes();
    }

    protected override void AddListeners()
    {
        Hear<TrainEvents.StartEvent>(OnTrainingStarted);
        Hear<TrainEvents.CompleteEvent>(OnTrainCompleted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnTrainingStarted(TrainEvents.StartEvent e)
    {
        // Each machine hears each start event, so it answers only for its own spot, and only if
        // the save holds a machine there in the OFF state.
        if (!Node.IsAt(e.Spot) || CamplexSaveManager.GetEquipment(e.Spot, EquipmentState.OFF) is null)
            return;

        // The key is set before saving, so that the save runs with the new assignment in place.
        SetActorKey(e.ActorKey);
        CamplexSaveManager.Save();
    }

    private void OnTrainCompleted(TrainEvents.CompleteEvent e)
    {
        // Completions of other stars must not free this machine.
        if (e.ActorKey == _actorTraining)
            Vacate();
    }

    /// <summary>
    /// Undoes all that an assignment and a catch have set. Leaving out the key, the zone or the
    /// playing flag would leave the machine tied to its old star or unable to catch the next one.
    /// </summary>
    private void Vacate()
    {
        PlayEquipmentAnimation(false);
        SetActorKey("");
        SetTriggerZoneActive(true);
        ResetPlaying();
    }
}
