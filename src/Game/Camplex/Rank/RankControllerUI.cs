/*
 * Turns added score into experience, levels and the bar that shows them. Each change goes through
 * SetExperience, which writes the profile and calls UpdateRank; that raises the level while the
 * threshold is met and then redraws. GetCurrentRank reloads the thresholds and badges for the
 * current level, so it must follow every level change. Nothing here writes the save to storage.
 */
namespace Corvale.Game.Camplex;

/// <summary>The rank bar, and the only source of experience: exhibition points fill it and raise the hub rank.</summary>
public sealed class RankControllerUI : GameEventListener
{
    private const string TempMaxPrefix = "MAX";

    public RankRulesInfo? _rankRulesInfo;
    public Image? _currentRankBadge;
    public Image? _nextRankBadge;
    public List<Node> _rankUpEffects = [];
    public required Label _currentLevel;
    public required Label _nextLevel;
    public required Label _currentTextExperience;
    public required Label _nextTextExperience;
    public required Image _rankBar;

    private int _currentExperience;
    private int _lastRankUpExperience;
    private int _rankUpExperience;
    private int _currentMaxRank;

    /// <summary>
    /// Without rules the maximum is 0, so every level from 0 up counts as the highest and score
    /// adds nothing.
    /// </summary>
    public bool OnMaxRank => Profile.currentLevel >= _currentMaxRank;

    private static ProfileSave Profile => CamplexSaveManager.StoredData.profile;

    public void ResetCurrentXP() => SetExperience(0);

    protected override void OnFirstFrame()
    {
        _currentExperience = Profile.currentXP;
        // The maximum must be known before GetCurrentRank and UpdateRank, which both ask
        // OnMaxRank.
        _currentMaxRank = _rankRulesInfo?.GetMaxRank() ?? 0;
        ShowEffects(false);
        GetCurrentRank();
        UpdateRank();
    }

    protected override void AddListeners() => Hear<CorvaleScoreEvents.UpdateAddedScoreEvent>(OnAddedScoreUpdated);

    protected override void RemoveListeners() => StopHearing();

    private static void ShowBadge(Image? image, Sprite? badge)
    {
        if (badge is not null)
            image?.Sprite = badge;
    }

    private void OnAddedScoreUpdated(CorvaleScoreEvents.UpdateAddedScoreEvent added)
    {
        if (!OnMaxRank && !added.OnArcadeMode)
            SetExperience(_currentExperience + added.AddedScore);
    }

    private void SetExperience(int experience)
    {
        Profile.currentXP = _currentExperience = experience;
        UpdateRank();
    }

    private void GetCurrentRank()
    {
        if (_rankRulesInfo is not { } rules)
            return;

        // Levels count from one and the rules from zero: level 3 reads index 2 for its goal and
        // index 1 for the start of its bar.
        int index = Profile.currentLevel - 1;
        _rankUpExperience = rules.GetRankUp(index);
        _lastRankUpExperience = rules.GetRankUp(index - 1);
        ShowBadge(_currentRankBadge, rules.GetRankBadges(index));
        ShowBadge(_nextRankBadge, rules.GetRankBadges(OnMaxRank ? index : index + 1));
        _nextTextExperience.Text = OnMaxRank ? TempMaxPrefix : $"{_rankUpExperience:000}";
    }

    private void UpdateRank()
    {
        // One score can pass several ranks. Experience is a running total that is not reduced:
        // with goals of 100 and 250, a total of 300 lifts level 1 to 3 if the maximum allows.
        // GetCurrentRank must load the next goal in each pass, or the loop would run on to the
        // maximum.
        while (_currentExperience >= _rankUpExperience && !OnMaxRank)
        {
            ShowEffects(false);
            Profile.currentLevel++;
            GetCurrentRank();
            ShowEffects(true);
            Bus.Publish(new CamplexEvents.RankUpEvent());
        }

        float progress = OnMaxRank ? 0 : Maths.Fraction(_lastRankUpExperience, _rankUpExperience, _currentExperience);
        _rankBar.Fill = ProfileSave.CurrentLevelProgress = progress;
        _currentTextExperience.Text = OnMaxRank ? TempMaxPrefix : $"{_currentExperience:000}";
        _currentLevel.Text = $"{Profile.currentLevel:00}";
        _nextLevel.Text = $"{Profile.currentLevel + (OnMaxRank ? 0 : 1):00}";
    }

    private void ShowEffects(bool shown)
    {
        foreach (var effect in _rankUpEffects)
            effect.SetShown(shown);
    }
}
