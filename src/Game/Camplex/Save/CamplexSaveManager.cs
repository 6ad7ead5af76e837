namespace Corvale.Game.Camplex;

/// <summary>Holds the running game's hub save, loads it, and writes it with at most one save in flight.</summary>
public static partial class CamplexSaveManager
{
    private const bool IsLocalSavePlayerPref = true;

    private static CamplexSave? _storedData;
    private static PlayerSettings? _playerSettings;
    private static SaveManager? _saveManager;
    private static bool _saving;
    private static bool _newSaveIsRequested;
    private static int _saveRequests;

    public static bool IsLoaded => _storedData is not null;

    /// <summary>The held save, which every load replaces. There is none until <see cref="IsLoaded" />.</summary>
    public static CamplexSave StoredData
    {
        get => _storedData ?? throw new InvalidOperationException("The hub save has not been loaded yet.");
        set => _storedData = value;
    }

    public static PlayerSettings PlayerSettings
    {
        get
        {
            _playerSettings ??= new PlayerSettings();
            _playerSettings.EnableNotification(false);
            return _playerSettings;
        }
    }

    public static SaveManager GetSaveManager() => _saveManager ??= new NetworkSaveManager(IsLocalSavePlayerPref);

    /// <summary>Requests made while a save is in flight become one more save, and their completions are dropped.</summary>
    public static void Save(Action<bool>? completion = null)
    {
        if (!IsLoaded)
            return;

        _saveRequests++;
        if (_saving)
        {
            _newSaveIsRequested = true;
            return;
        }

        _saving = true;
        GetSaveManager().Save(SaveManager.All, StoredData, callback: saved => OnSaveEnded(saved, completion));
    }

    /// <summary>Sends at once the save that requests made during the one in flight are waiting for. Its answer is not awaited.</summary>
    public static void WriteWaitingSave()
    {
        if (!_newSaveIsRequested || !IsLoaded)
            return;
        _newSaveIsRequested = false;
        GetSaveManager().Save(SaveManager.All, StoredData);
    }

    /// <summary>Ends in a load event, or in the disconnect event when the backend cannot be read.</summary>
    public static void Load()
    {
        Log.Info("[SaveManager] Load");

        var (requestsBefore, heldBefore) = (_saveRequests, _storedData?.ToJson());

        // Offline, the bridge finds nothing; a new save made from that would overwrite the player's real one.
        if (NetworkController.IsConnected)
            GetSaveManager().Load<Dictionary<string, string?>>(SaveManager.All, "", OnAnswer);
        else
            Bus.Publish(new NetworkEvents.ServiceDisconnectEvent());

        // A slow answer can arrive with the menu up. It is then older than whatever the player has done meanwhile,
        // saved or not: a hire or a gift waits for the next save.
        void OnAnswer(Dictionary<string, string?>? stored)
        {
            if (_saveRequests == requestsBefore && (heldBefore is null || StoredData.ToJson() == heldBefore))
                Install(stored ?? []);
            else
                Bus.Publish(new CamplexEvents.Data.LoadEvent(StoredData));
        }
    }

    public static void SetNewSave()
    {
        _storedData = CopyOfStartSave();
        Log.Info("[SaveManager] New Save Setted");
    }

    /// <summary>Frees the stars that are saved as training but have no timer, and their machines with them.</summary>
    public static void FixStarTrainBug()
    {
        foreach (var star in StoredData.stars.FindAll(star => star.CurrentState == StarsState.Training))
        {
            if (TasksController.Instance.FindTask(star.starKey) is null)
                Free(star);
            if (IsArchived(star) && !StoredData.starsArchived.Contains(star))
                StoredData.starsArchived.Add(star);
        }
    }

    /// <summary>Switches off the machines that are saved as running with nobody on them.</summary>
    public static void FixEquipmentBug()
    {
        foreach (var machine in StoredData.Machines)
        {
            if (machine.state == EquipmentState.PLAYING && string.IsNullOrEmpty(machine.actor))
                machine.state = EquipmentState.OFF;
        }
    }

    private static void OnSaveEnded(bool saved, Action<bool>? completion)
    {
        _saving = false;
        if (_newSaveIsRequested)
        {
            _newSaveIsRequested = false;
            Save();
        }
        if (saved)
        {
            Log.Info("[SaveManager] Data saved!");
            Log.Info($"[SaveManager] Star Count: {StoredData.stars.Count:00}");
        }
        completion?.Invoke(saved);
    }

    private static void Install(Dictionary<string, string?> stored)
    {
        // The tutorial and the timers write keys of their own, perhaps before the hub was ever saved.
        if (HubEntries.AnyIn(stored))
            _storedData = CamplexSave.Load(HubEntries.ReplaceDamaged(stored, CopyOfStartSave));
        else
            SetNewSave();
        if (!IsLoaded)
            return;

        if (HubEntries.ReadableStep(stored) is { } step)
            TutorialController.LoadFromServer(step);
        if (GetStar(StoredData.profile.selectedStar).IsEmpty)
            StoredData.profile.selectedStar = null;
        FixStarTrainBug();
        FixEquipmentBug();
        CloseStrayTimers();
        Bus.Publish(new CamplexEvents.Data.LoadEvent(StoredData));
    }

    /// <summary>
    /// Timers are stored apart from the save, so a failed write can leave one to a free star. It would pay a level
    /// a second time, or stand in for the timer of the star's next training and raise the wrong skill.
    /// </summary>
    private static void CloseStrayTimers()
    {
        foreach (var star in StoredData.stars.FindAll(star => star.CurrentState == StarsState.Free))
        {
            while (TasksController.Instance.FindTask(star.starKey) is not null)
                TasksController.Instance.CloseTask(star.starKey);
        }
    }

    private static CamplexSave? CopyOfStartSave() =>
        BaseServiceData.ReadJSON<CamplexSave>(Resources.Require<CamplexSave>("StartSave").ToJson());

    private static void Free(StarSave star)
    {
        ChangeStarState(star, StarsState.Free);
        foreach (var machine in StoredData.Machines.Where(machine => machine.actor == star.starKey))
        {
            machine.actor = null;
            machine.state = EquipmentState.OFF;
        }
    }
}
