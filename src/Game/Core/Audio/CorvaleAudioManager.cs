/*
 * Crossfades between three mixes of the music as loading, menu, level and purchase events arrive
 * from the bus. OnCreated starts the layers silently and notes their full volumes; later handlers
 * call MusicTransition to choose the audible one. The loaded stage, a running level and a pending
 * purchase are remembered between events and decide which mix is due. The ambience follows the
 * stage and is swapped when loading ends.
 */
namespace Corvale.Game.Core;

/// <summary>The game's sound player, which also mixes the music and the ambience to suit the view.</summary>
public sealed class CorvaleAudioManager : AudioManager<CorvaleAudioTypes>
{
    private const string StorePrefix = "Store";

    public CorvaleAudioTypes _musicType = CorvaleAudioTypes.Music;
    public CorvaleAudioTypes _sfxType = CorvaleAudioTypes.SFX;
    public float _transitionTime = 1;

    // Three mixes of one piece. They play together all the time; only their volumes change.
    public required InstanceAudioData _fullMusic;
    public required InstanceAudioData _noGuitarMusic;
    public required InstanceAudioData _batteryMusic;

    public required string _camplexAmbienceKey;
    public required string _exhibitionAmbienceKey;
    public required string _trainCompletedKey;
    public required string _buyingStarKey;

    private bool _buyingStars;
    private bool _levelStarted;
    private CorvaleStages _currentStage;

    /// <summary>
    /// Each read builds a new array, but of the same three objects, so the reference comparison in
    /// MusicTransition holds.
    /// </summary>
    private InstanceAudioData[] Layers => [_fullMusic, _noGuitarMusic, _batteryMusic];

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<LoadingEvents.EndEvent>(OnLoadingEnded);
        Hear<CamplexEvents.MenuViewChangeEvent>(OnMenuViewChanged);
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<LevelEvents.ExitEvent>(OnLevelExited);
        Hear<CorvaleActorEvents.BuyEvent>(OnActorBought);
        Hear<TaskEvents.EventChangeState>(OnTrainUpdated);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base call destroys a duplicate manager, which must not go on to start layers of its
        // own.
        if (IsDestroyed)
            return;

        foreach (var layer in Layers)
        {
            layer.Data = GetAudioData(layer.ID, _musicType);
            // The full volume is kept apart from the source's, which starts at 0 and is moved by
            // the fades. A layer without an entry gets 0 and is skipped by later calls.
            layer.Volume = layer.Data?.Volume ?? 0;
            PlayAudio(layer.Data, volume: 0);
        }
    }

    /// <summary>
    /// With no override the entry's own volume applies, which makes this layer audible while the
    /// other two stay at 0.
    /// </summary>
    protected override void OnFirstFrame() => PlayAudio(_fullMusic.Data);

    private void OnLoadingEnded(LoadingEvents.EndEvent ended)
    {
        // No match outlasts a stage load, though one that a reload cut short has never said so.
        _levelStarted = false;
        _currentStage = (CorvaleStages)CamplexSaveManager.StoredData.profile.startStage;

        var isCamplex = _currentStage == CorvaleStages.Camplex;
        MusicTransition(_noGuitarMusic);
        StopAudio(isCamplex ? _exhibitionAmbienceKey : _camplexAmbienceKey, _sfxType);
        PlayAudio(isCamplex ? _camplexAmbienceKey : _exhibitionAmbienceKey, _sfxType);

        // A purchase stays pending while the loaded stage is Camplex, and is settled by the first
        // load of another stage.
        if (isCamplex || !_buyingStars)
            return;
        // OnActorBought stopped the layers, so they are restarted together at their entries'
        // volumes. The transition that follows cancels the fades begun above and fades out all but
        // the full mix.
        foreach (var layer in Layers)
            PlayAudio(layer.Data);
        MusicTransition(_fullMusic);
        PlayAudio(_buyingStarKey, _sfxType);
        _buyingStars = false;
    }

    private void OnMenuViewChanged(CamplexEvents.MenuViewChangeEvent change)
    {
        // The store gets its mix even during a level. Other views change the music only outside a
        // level, so they do not override the level's mix.
        if (change.InnerScene == StorePrefix)
            MusicTransition(_noGuitarMusic);
        else if (!_levelStarted)
            MusicTransition(_currentStage == CorvaleStages.Camplex ? _noGuitarMusic : _fullMusic);
    }

    private void OnLevelStarted(LevelEvents.StartEvent started)
    {
        _levelStarted = true;
        MusicTransition(_batteryMusic);
    }

    /// <summary>
    /// The music is left as it is; the next menu view or the end of the next loading picks a new
    /// mix.
    /// </summary>
    private void OnLevelExited(LevelEvents.ExitEvent exited) => _levelStarted = false;

    // The tunnel is walked in silence; the music comes back with the stadium.
    private void OnActorBought(CorvaleActorEvents.BuyEvent bought)
    {
        foreach (var layer in Layers)
            StopAudio(layer.Data);
        StopAudio(_camplexAmbienceKey, _sfxType);
        _buyingStars = true;
    }

    private void OnTrainUpdated(TaskEvents.EventChangeState change)
    {
        if (change.State == TaskState.Completed)
            PlayAudio(_trainCompletedKey, _sfxType);
    }

    private void MusicTransition(InstanceAudioData target)
    {
        // Without this check, a target that has no entry would fade out the other layers and leave
        // silence.
        if (target.Data is null)
            return;

        // Fades still running would go on writing to the same volumes as the new ones, so they are
        // cancelled first.
        Tween.Cancel(Node);
        foreach (var layer in Layers)
            SetMusicTransition(layer, layer == target ? layer.Volume : 0);
    }

    private void SetMusicTransition(InstanceAudioData layer, float volume)
    {
        // The fade starts from the volume of the moment, so an interrupted one does not jump: a
        // layer caught at 0.4 on its way up goes from 0.4 down to 0 over _transitionTime.
        if (layer.Data?.Source is { } source)
            Tween.Value(Node, source.Volume, volume, _transitionTime, value => source.Volume = value);
    }

    /// <summary>One layer of the music.</summary>
    public sealed class InstanceAudioData(string id)
    {
        public string ID { get; } = id;

        /// <summary>The layer's full volume.</summary>
        public float Volume { get; set; }
        public AudioData? Data { get; set; }
    }
}
