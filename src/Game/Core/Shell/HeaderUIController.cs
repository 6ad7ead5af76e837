namespace Corvale.Game.Core;

/// <summary>Shows the hub level in the header, and gives the header the form that suits the view.</summary>
public sealed class HeaderUIController : GameEventListener
{
    public const string IsOverlay = "IsOverlay";
    public const string IsGameplay = "IsGameplay";
    public const string IsArcade = "IsArcadeGP";

    public required Animator headerAnimator;
    public required Label tmp_level;
    public required Label tmp_currentXP;
    public required Image image_currentXPBar;

    /// <summary>The thresholds that matches raise the level by. Without them the profile's own table is shown.</summary>
    public RankRulesInfo? rankRules;

    /// <summary>The last match score that was reported.</summary>
    public int prevScore { get; private set; }

    public void UpdateHeaderData(CamplexSave save, StarSave star) => ShowLevel(save.profile);

    protected override void AddListeners()
    {
        Hear<CamplexEvents.MenuViewChangeEvent>(OnMenuViewChanged);
        Hear<CamplexEvents.Data.LoadEvent>(OnDataLoaded);
        Hear<CamplexEvents.GameplayDataUpdateEvent>(OnGameplayDataUpdated);
        Hear<SceneEvents.UnloadSceneByLabelEvent>(OnUnloadAdditiveTag);
    }

    protected override void RemoveListeners() => StopHearing();

    // The save was loaded before the header's scene was.
    protected override void OnFirstFrame() => ShowLevel(CamplexSaveManager.StoredData.profile);

    private void OnMenuViewChanged(CamplexEvents.MenuViewChangeEvent change)
    {
        headerAnimator.SetBool(IsArcade, change.headerType == HeaderType.Arcade);
        headerAnimator.SetBool(IsGameplay, change.headerType == HeaderType.Gameplay);
        headerAnimator.SetBool(IsOverlay, change.headerType == HeaderType.Overlay);

        // The view that is being left may have been a match.
        ShowLevel(CamplexSaveManager.StoredData.profile);
    }

    private void OnDataLoaded(CamplexEvents.Data.LoadEvent loaded) => ShowLevel(loaded.storedData.profile);

    private void OnGameplayDataUpdated(CamplexEvents.GameplayDataUpdateEvent update) => prevScore = update.GameScore;

    private void OnUnloadAdditiveTag(SceneEvents.UnloadSceneByLabelEvent unloaded)
    {
        if (unloaded.Tag == "RewardPopups")
            ShowLevel(CamplexSaveManager.StoredData.profile);
    }

    private void ShowLevel(ProfileSave profile)
    {
        tmp_level.Text = $"{profile.currentLevel}";
        (image_currentXPBar.Fill, tmp_currentXP.Text) = rankRules is null
            ? ByTable(profile)
            : ByRules(profile, rankRules);
    }

    private static (float Fill, string Text) ByTable(ProfileSave profile) =>
        (
            (profile.currentXP - profile.GetLevelMinXP()) / (float)profile.maxXP - 1,
            $"{profile.currentXP}/{profile.maxXP}"
        );

    private static (float Fill, string Text) ByRules(ProfileSave profile, RankRulesInfo rules)
    {
        if (profile.currentLevel >= rules.GetMaxRank())
            return (1, "MAX");

        var (reached, next) = (rules.GetRankUp(profile.currentLevel - 2), rules.GetRankUp(profile.currentLevel - 1));
        return (Maths.Fraction(reached, next, profile.currentXP), $"{profile.currentXP}/{next}");
    }
}
