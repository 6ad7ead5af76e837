/*
 * Runs the life of the hub around the save. OnCreated makes the room records and places the
 * machines; OnFirstFrame then gathers machines and stars, puts training stars back to work,
 * matches the slots and resumes a showcase that was cut short. After that, bus events drive
 * purchases, newly loaded stars and the showcase. The two controllers hold the instances in the
 * scene, while the save holds the records, and a machine's spot links the two. OnDestroyed puts
 * the machines away so that the next hub can show them again.
 */
namespace Corvale.Game.Camplex;

/// <summary>Builds the hub from the save and keeps it in step: machines, rooms and the stars in them.</summary>
public sealed partial class CamplexManager : GameEventListener
{
    public const int MaxEquipmentCount = 5;
    public const int MaxEquipmentTrainingUpgrades = 9;

    public float _timeForEquipment = 0.25f;
    public float _timeForRooms = 0.25f;
    public required RoomData[] _rooms;
    public CorvaleAudioTypes _musicGroup = CorvaleAudioTypes.Music;
    public CorvaleAudioTypes _sfxGroup = CorvaleAudioTypes.SFX;
    public string _equipmentSpawnSoundID = "";
    public string _equipmentOpenSoundID = "";
    public string _roomUnlockSoundID = "";
    public string _roomDelayUnlockSoundID = "";
    public VellStar? firstReward;

    private readonly EquipmentsController _equipsController = new();
    private readonly CamplexActorController _actorsController = new();
    private EquipmentBehaviour? _currentEquipmentInstance;

    /// <summary>
    /// Static, so it stays true for later hubs once the first one has placed its stars.
    /// </summary>
    public static bool FirstActorsAreLoaded { get; private set; }

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    public void PlaySFX(string soundID) => GameAudio.Play(soundID, _sfxGroup);

    /// <summary>
    /// Has to be started with Run, since calling it alone only creates the sequence and plays
    /// nothing.
    /// </summary>
    public IEnumerable<Wait> DelayPlaySFX(float delay, string soundID)
    {
        yield return Wait.Seconds(delay);
        PlaySFX(soundID);
    }

    /// <summary>Switches on the first free machine of an attribute, for a star if one is given, and makes it current.</summary>
    public void UpdateCurrentEquipment(Attributes attribute, string? actorKey = null)
    {
        // When no machine of this attribute is off, the current machine stays as it was.
        if (CamplexSaveManager.GetEquipment(attribute, EquipmentState.OFF) is not { } machine)
            return;
        machine.state = EquipmentState.PLAYING;
        // Without a star's key the record keeps the star it had. The change is made in memory
        // only, and this method does not write the save.
        machine.actor = actorKey ?? machine.actor;
        _currentEquipmentInstance = _equipsController.GetEquipment(machine.spot);
    }

    /// <summary>
    /// Finds the machine by its star, so the current machine becomes null when no machine has that
    /// key.
    /// </summary>
    public void UpdateCurrentEquipment(string actorKey) =>
        _currentEquipmentInstance = _equipsController.GetEquipment(actorKey);

    protected override void OnCreated()
    {
        // LoadEquipments walks the room records, so a new save must get them first.
        CreateRoomSave();
        LoadEquipments();
    }

    protected override void OnFirstFrame()
    {
        // The order matters: MoveActorsToTrain looks up both machines and stars, so both
        // controllers must be filled before it.
        FindEquipsInstances();
        FindActorsInstance();
        MoveActorsToTrain();
        DisableSlotsByEquipmentBought();
        ResumeShowcase();
    }

    protected override void OnDestroyed() => EquipmentBehaviour.Placed.ForEach(machine => machine.PutAway());

    protected override void AddListeners()
    {
        Hear<EquipmentEvents.BuyEvent>(OnEquipmentBought);
        Hear<CorvaleActorEvents.BuyEvent>(OnActorBought);
        Hear<CosmeticEvents.ActorLoadEvent>(OnActorLoaded);
        Hear<CamplexEvents.Showcase.StartEvent>(OnShowcaseStarted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void FindActorsInstance() => _actorsController.SetActors([.. Stage.FindAll<CamplexActorBehaviour>()]);

    /// <summary>Puts every star who is training straight onto their machine.</summary>
    private void MoveActorsToTrain()
    {
        foreach (var star in Save.stars.FindAll(star => star.CurrentState == StarsState.Training))
        {
            if (_actorsController.GetActor(star.starKey) is not { } actor)
                continue;
            // Set before the machine is looked up, so a star whose machine is not found still
            // becomes the current actor.
            _actorsController.CurrentActor = actor;
            // The star remembers a position, which finds the saved record; the record's spot then
            // finds the machine in the scene. A star is skipped if either is missing.
            if (CamplexSaveManager.GetEquipment(star.latePosition) is not { } saved)
                continue;
            _currentEquipmentInstance = _equipsController.GetEquipment(saved.spot);
            if (_currentEquipmentInstance is not null)
                ResumeTraining(actor, _currentEquipmentInstance, saved);
        }
        FirstActorsAreLoaded = true;
    }

    private static void ResumeTraining(CamplexActorBehaviour actor, EquipmentBehaviour machine, EquipmentSave saved)
    {
        var spot = machine.Node.Position;
        Bus.Publish(new TrainEvents.StartEvent(actor.ActorKey, machine.EquipmentAttribute, spot));
        machine.ResetPlaying();
        machine.SetActorKey(actor.ActorKey);
        machine.SetTriggerZoneActive(true);
        // Start and goal are the same spot, so the star has no way to walk. The agent is switched
        // off afterwards so that it does not steer the star away.
        actor.GoTrain(spot, spot);
        actor.Agent.Enabled = false;

        // Only a record that says the machine is off needs mending; any other state is kept and
        // nothing is written.
        if (saved.state != EquipmentState.OFF)
            return;
        // Without the star's key the claim would not find this machine again.
        (saved.state, saved.actor) = (EquipmentState.PLAYING, actor.ActorKey);
        CamplexSaveManager.Save();
    }

    /// <summary>
    /// A purchase both pays and writes a record, whereas PlaceSavedMachines passes false for both.
    /// </summary>
    private void OnEquipmentBought(EquipmentEvents.BuyEvent e) =>
        CreateEquipment(e.Equipment, e.Slot, isBuying: true, requiredCreateSave: true);

    private void OnActorBought(CorvaleActorEvents.BuyEvent e)
    {
        CorvaleRewardManager.Instance.RequestReward("star", e.Actor.Card);
        // The star must be in the save before it is selected by key and before listeners are told
        // to set it up.
        Save.stars.Add(e.Actor);
        Save.SelectStar(e.Actor.starKey);
        Bus.Publish(new CosmeticEvents.ActorSetupEvent(e.Actor.starKey));
    }

    private void OnActorLoaded(CosmeticEvents.ActorLoadEvent e) =>
        _actorsController.AddActorInstance(e.Character.Find<CamplexActorBehaviour>());
}
