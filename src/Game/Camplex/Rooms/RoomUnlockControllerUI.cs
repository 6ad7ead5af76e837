/*
 * Shows how many machines the save holds against a target read once on the first frame. Each
 * purchase calls Refresh, which counts again and redraws, while the target and the number of
 * unlocked rooms stay as first read.
 */
namespace Corvale.Game.Camplex;

/// <summary>Counts the machines towards the next room. It keeps the target that it started with.</summary>
public sealed class RoomUnlockControllerUI : GameEventListener
{
    public Node? _notification;
    public Node? _unlockedEffect;
    public required Node _roomProgressBar;
    public Image? _roomProgressBarImage;
    public Label? _roomProgressTextLabel;
    public CorvaleAudioTypes _audioGroup = CorvaleAudioTypes.SFX;
    public string _unlockRoomSoundID = "";

    private int _totalProgress;
    private int _progressForNextUnlock = 5;
    private int _unlocks = 1;

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    protected override void OnFirstFrame()
    {
        // Both values must be read before Refresh, which would otherwise measure against the
        // defaults of 5 and 1.
        _progressForNextUnlock = Save.GetNextEquipmentProgress();
        _unlocks = Save.GetUnlockRoomCount();
        Refresh();
        // With every room unlocked and the target met there is nothing left to count towards.
        if (_unlocks == Save.rooms.Count && _totalProgress >= _progressForNextUnlock)
            _roomProgressBar.Hide();
    }

    protected override void AddListeners() => Hear<EquipmentEvents.BuyEvent>(OnEquipmentBought);

    protected override void RemoveListeners() => StopHearing();

    private void OnEquipmentBought(EquipmentEvents.BuyEvent e) => Refresh();

    private void Refresh()
    {
        _totalProgress = Save.GetTotalEquipmentsAmount();
        _roomProgressBarImage?.Fill = Maths.Fraction(0, _progressForNextUnlock, _totalProgress);
        _roomProgressTextLabel?.Text = $"{_totalProgress}/{_progressForNextUnlock}";

        // At 5/5 with one of three rooms unlocked, the effect and notification show and the sound
        // plays, again on each refresh while this holds.
        var reached = _totalProgress >= _progressForNextUnlock && _unlocks != Save.rooms.Count;
        _unlockedEffect?.SetShown(reached);
        _notification?.SetShown(reached);
        if (reached)
            GameAudio.Play(_unlockRoomSoundID, _audioGroup);
    }
}
