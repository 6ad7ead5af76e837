/*
 * Follows one star's task timer and shows one of three states: idle, running with a countdown, or
 * complete with a claim button. FollowStar picks the star and its timer, ShowState turns the
 * task's state into widgets, and bus events about stars and tasks trigger both. A claim goes out
 * as a ClaimEvent, which TrainManager applies, and the task is then closed.
 */
namespace Corvale.Game.Camplex;

/// <summary>Shows the time left of the current star's training, and lets the player claim it when it is over.</summary>
public sealed class TrainControllerUI : GameEventListener
{
    public required TrainDataUI _train;
    public required Button _claim;
    public required Node _vfxClaim;
    public required Node _rootClaim;
    public required string _claimKey;
    public ActionList _notTraining = [];
    public CorvaleAudioTypes _audioGroup = CorvaleAudioTypes.SFX;
    public string _notTrainingSoundID = "";
    public string _claimSoundID = "";

    private TaskTimer? _timer;
    private string? _currentStarKey;

    public string ClaimText => LocalizationManager.GetValue(_claimKey);

    /// <summary>
    /// Started arrives as (true, false) and shows the countdown; Completed as (false, true) and
    /// enables the claim; no task as (false, false) and shows _train.Root. An archived star hides
    /// the countdown, that root and the claim root.
    /// </summary>
    public void UpdateComponents(bool isTraining, bool isComplete)
    {
        var star = CamplexSaveManager.GetCurrentStar();
        var archived = star.BaseData is { archived: true };
        _train.Time?.Node.SetShown(!archived && isTraining);
        _train.Root?.SetShown(!archived && !isTraining && !isComplete);
        if (archived)
        {
            _rootClaim.Hide();
            return;
        }

        _vfxClaim.SetShown(isComplete);
        _claim.Interactable = isComplete;
        _train.Button.Interactable = star is { IsEmpty: false, attributes.OnMaxLevelAllAttributes: false };
    }

    public void ClaimResult()
    {
        // The timer names its own star: the selection may have moved since it came on screen.
        if (_timer is not { } timer)
            return;

        // Turns the claim button off before the event goes out.
        UpdateComponents(false, false);
        Bus.Publish(new TrainEvents.UI.ClaimEvent(timer.id, (Attributes)timer.attribute));
        TasksController.Instance.CloseTask(timer.id);
        GameAudio.Play(_claimSoundID, _audioGroup);
    }

    public void UpdateTimers()
    {
        if (_timer is not null)
            _train.Time?.Text = _timer.GetRemainingTime();
    }

    protected override void OnCreated()
    {
        // Null means the current selection; AddListeners reads the timer found here for its first
        // display.
        FollowStar(null);
        _train.ClaimText?.Text = ClaimText;
    }

    protected override void AddListeners()
    {
        Hear<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Hear<TaskEvents.EventChangeState>(OnTaskChanged);
        Hear<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);
        _train.Button.Clicked.Listen(OnTrainClicked);
        _claim.Clicked.Listen(ClaimResult);
        ShowState(_timer?.state);
    }

    protected override void RemoveListeners()
    {
        StopHearing();
        _train.Button.Clicked.StopListening(OnTrainClicked);
        _claim.Clicked.StopListening(ClaimResult);
    }

    protected override void OnFrame() => UpdateTimers();

    private void FollowStar(string? starKey)
    {
        _currentStarKey = string.IsNullOrEmpty(starKey) ? CamplexSaveManager.GetCurrentStar().starKey : starKey;
        // Null when the star has no task; UpdateTimers then leaves the countdown alone and
        // ClaimResult does nothing.
        _timer = TasksController.Instance.FindTask(_currentStarKey);
    }

    /// <summary>
    /// A missing task, or a state other than these two, counts as idle.
    /// </summary>
    private void ShowState(TaskState? state) =>
        UpdateComponents(state == TaskState.Started, state == TaskState.Completed);

    private void OnTrainClicked()
    {
        _notTraining.Invoke();
        GameAudio.Play(_notTrainingSoundID, _audioGroup);
    }

    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent e)
    {
        FollowStar(e.Actor.starKey);
        ShowState(_timer?.state);
    }

    private void OnTaskChanged(TaskEvents.EventChangeState e)
    {
        // Moves to the current selection first, so the comparison below ignores the tasks of other
        // stars. The state shown comes from the event, not from the timer.
        FollowStar(null);
        if (e.TaskID == _currentStarKey)
            ShowState(e.State);
    }

    private void OnLanguageUpdated(LanguageEvents.LanguageUpdated e) => _train.ClaimText?.Text = ClaimText;
}
