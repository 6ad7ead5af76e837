/*
 * Loads the save if nothing has done so before this component is created, then works by answering
 * events. Two of them fill the pending reward, which StarRewardLoader reads through RewardLoaded.
 * Scene-load events bring in the actor scene and release WaitLoad, and the end of a game adds its
 * score to the saved statistics.
 */
namespace Corvale.Game.Camplex;

/// <summary>Makes sure that a hub scene has a save to work on, and keeps the reward that is about to be shown.</summary>
public sealed class GameManager : GameEventListener
{
    /// <summary>
    /// Set when the scene tagged "Panel" has loaded, not the "Background" one, and never set back,
    /// so a later WaitLoad finds it true.
    /// </summary>
    private bool hasBackground;
    /// <summary>
    /// Null until a reward event arrives; each new one replaces the reward before it.
    /// </summary>
    private RewardInfo<Card>? _rewardLoaded;

    /// <summary>The star whom the star list unlocked last.</summary>
    public static StarSave lateUnlockedStar { get; set; }

    public RewardInfo<Card>? RewardLoaded => _rewardLoaded;

    public IEnumerable<Wait> WaitLoad()
    {
        yield return Wait.Until(() => hasBackground);
        Bus.Publish(new CamplexEvents.CamplexMenuFirstLoadEvent());
    }

    protected override void OnCreated()
    {
        if (!CamplexSaveManager.IsLoaded)
            CamplexSaveManager.Load();
    }

    protected override void AddListeners()
    {
        Hear<CamplexEvents.LoadRewardsEvent>(OnLoadRewards);
        Hear<SceneEvents.AdditiveSceneLoadEndEvent>(OnAdditiveSceneLoadEnd);
        Hear<CamplexEvents.RewardTrickEvent>(OnRewardTrick);
        Hear<EndGameEvents>(OnEndGame);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnLoadRewards(CamplexEvents.LoadRewardsEvent e) =>
        _rewardLoaded = Resources.Load<RewardInfo<Card>>($"RewardInfo/{e.RewardInfoKey}");

    private void OnRewardTrick(CamplexEvents.RewardTrickEvent e) => _rewardLoaded = new() { Cards = [.. e.NewTricks] };

    private void OnAdditiveSceneLoadEnd(SceneEvents.AdditiveSceneLoadEndEvent e)
    {
        if (e.Tag == "Background")
            CorvaleSceneManager.Instance.AddSceneAsync("ActorShow", "Actor", true);
        else if (e.Tag == "Panel")
            hasBackground = true;
    }

    private void OnEndGame(EndGameEvents e)
    {
        CamplexSaveManager.StoredData.statistics.Score += e.Score;
        CamplexSaveManager.Save();
    }
}
