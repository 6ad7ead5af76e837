/*
 * Shows one object for a finished training and another, with the skip button, for one still under
 * way. A click only requests an advertisement; the skip itself waits for SkipTrainingEvent, which
 * makes the timer end earlier, saves it and records the time under the star's key in the
 * preferences. That record drives the cooldown: while it is recent the button is off and OnFrame
 * keeps the countdown label fresh. Update events change the star that is followed, and a claim
 * deletes the record.
 */
using System.Globalization;

namespace Corvale.Game.Camplex;

/// <summary>Takes time off the shown star's training for a watched advertisement, with a cooldown between two.</summary>
public sealed class StarTrainSkipControllerUI : GameEventListener
{
    private const string SkipKeyPrefix = "corvale.skiptraining.";

    public int _secondsToSkip = 1200;
    public int _skipCooldown = 120;
    public required Node _UITrainingObject;
    public required Node _UISkipObject;
    public Button? _skipTrainingButton;
    public Label? _skipTrainingLabel;
    public required string _keySkip;
    public required string _keyCooldown;

    private StarSave _currentStar;
    private bool _shouldUpdateLabelCooldown;
    private DateTime _labelledAt;

    /// <summary>When the star last skipped; none when that is not on record or cannot be read.</summary>
    public static DateTime? CheckCurrentStarSavedSkips(string starKey) =>
        DateTime.TryParse(Preferences.GetString(SkipKeyPrefix + starKey), CultureInfo.InvariantCulture, out var time)
            ? time
            : null;

    /// <summary>
    /// The bound is strict: with a cooldown of 120, a skip 119 seconds ago counts as recent and one
    /// 120 seconds ago does not.
    /// </summary>
    public static bool HasSkippedTrainingRecently(string starKey, int cooldown) =>
        CheckCurrentStarSavedSkips(starKey) is { } skipped && (GlobalTimer.TIME - skipped).TotalSeconds < cooldown;

    /// <summary>
    /// Subtraction binds tighter than ??, so a missing record gives zero. A skip 30 seconds ago
    /// with a cooldown of 120 leaves 90 seconds. Past the cooldown the result is negative, so
    /// UpdateAdLabel tests for recency first.
    /// </summary>
    public TimeSpan TimeToNextSkip(string starKey) =>
        CheckCurrentStarSavedSkips(starKey)?.AddSeconds(_skipCooldown) - GlobalTimer.TIME ?? TimeSpan.Zero;

    public void CheckCurrentStarTimers()
    {
        TaskTimer? timer = null;
        // An archived star is treated as having no timer, which hides both objects and ends the
        // method early.
        if (_currentStar.BaseData is not { archived: true })
        {
            timer = TasksController.Instance.FindTask(_currentStar.starKey);
            Log.Info($"[StarTrainSkip] Star timer is {timer}");
        }

        _UITrainingObject.SetShown(timer is { state: TaskState.Completed });
        _UISkipObject.SetShown(timer is { state: not TaskState.Completed });
        _shouldUpdateLabelCooldown =
            timer is not null && HasSkippedTrainingRecently(_currentStar.starKey, _skipCooldown);
        if (timer is null)
            return;

        _skipTrainingButton?.Interactable = !_shouldUpdateLabelCooldown;
        UpdateAdLabel();
    }

    public void UpdateAdLabel()
    {
        if (_skipTrainingLabel is null)
            return;

        // OnFrame compares this with the clock, so the countdown is rewritten only when the time
        // has changed.
        _labelledAt = GlobalTimer.TIME;
        if (HasSkippedTrainingRecently(_currentStar.starKey, _skipCooldown))
        {
            var left = TimeToNextSkip(_currentStar.starKey).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            _skipTrainingLabel.Text = string.Format(LocalizationManager.GetValue(_keyCooldown), left);
            return;
        }

        // The division gives whole minutes: 1200 seconds read as 20, and 1230 would too.
        _skipTrainingLabel.Text = string.Format(LocalizationManager.GetValue(_keySkip), _secondsToSkip / 60);
        _skipTrainingButton?.Interactable = true;
    }

    public void OnSkipTrainClick()
    {
        Bus.Publish(new TrainEvents.UI.SkipTrainingRequestEvent());
        Bus.Publish(new AdEvents.AdRequestEvent("SkipTraining"));
    }

    public void SkipTrainingForStar(string starKey)
    {
        // Without a task nothing is recorded, so no cooldown starts.
        if (TasksController.Instance.FindTask(starKey) is not { } timer)
            return;

        timer.final = timer.final.AddSeconds(-_secondsToSkip);
        TasksController.Instance.SaveTasks();
        // Written and read in the invariant culture, so a change of language cannot make it
        // unreadable. It must be stored before the timers are checked, or the button would stay
        // on.
        Preferences.SetString(SkipKeyPrefix + starKey, GlobalTimer.TIME.ToString(CultureInfo.InvariantCulture));
        CheckCurrentStarTimers();
    }

    protected override void AddListeners()
    {
        Hear<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Hear<TrainEvents.UI.SkipTrainingEvent>(OnSkipPaid);
        Hear<TaskEvents.EventChangeState>(OnTaskChanged);
        Hear<TrainEvents.UI.ClaimEvent>(OnClaimed);
        Hear<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);
        _skipTrainingButton?.Clicked.Listen(OnSkipTrainClick);
    }

    protected override void RemoveListeners()
    {
        StopHearing();
        _skipTrainingButton?.Clicked.StopListening(OnSkipTrainClick);
    }

    protected override void OnFirstFrame() => ShowStar(CamplexSaveManager.GetCurrentStar());

    protected override void OnFrame()
    {
        if (_shouldUpdateLabelCooldown && _labelledAt != GlobalTimer.TIME)
            UpdateAdLabel();
    }

    private void ShowStar(StarSave star)
    {
        _currentStar = star;
        CheckCurrentStarTimers();
    }

    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent e) => ShowStar(e.Actor);

    private void OnSkipPaid(TrainEvents.UI.SkipTrainingEvent e) => SkipTrainingForStar(_currentStar.starKey);

    private void OnTaskChanged(TaskEvents.EventChangeState e)
    {
        Log.Info($"Task State: {e.State}");
        if (e.TaskID == _currentStar.starKey)
            CheckCurrentStarTimers();
    }

    /// <summary>
    /// Clears the cooldown of whichever star was claimed, so its next training can be skipped
    /// without a wait.
    /// </summary>
    private void OnClaimed(TrainEvents.UI.ClaimEvent e) => Preferences.Delete(SkipKeyPrefix + e.ActorKey);

    private void OnLanguageUpdated(LanguageEvents.LanguageUpdated e) => UpdateAdLabel();
}
