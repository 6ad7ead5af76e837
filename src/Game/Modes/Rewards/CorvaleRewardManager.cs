namespace Corvale.Game.Modes;

/// <summary>Remembers the rewards of this run, and leads a newly hired star through the tunnel.</summary>
public sealed class CorvaleRewardManager : SingletonBehaviour<CorvaleRewardManager>
{
    private const string LocalRewardPath = "RewardBucket";
    private const string RewardPrefix = "Rwd_";

    private readonly Dictionary<string, iRewardable> _rewards = [];

    public void RequestReward(string section, iRewardable reward)
    {
        // A hire that a reload took back can be made again, under the same key.
        var key = $"{section}{reward} ({reward.GetType().Name})";
        _rewards[key] = reward;
        Preferences.SetString(RewardPrefix + section, SavedJson.Write(new StoredReward($"{reward}")));
        ShowReward(key);
    }

    public void CallRewards(string? key = null)
    {
        if (key is null)
            Log.Info("Start coroutine to follow all rewards stored, one by one");
        else
            ShowReward(key);
    }

    public void ShowReward(string key)
    {
        if (_rewards.GetValueOrDefault(key) is not VellStar star)
            return;
        StarRewardInstantTrainUI.QueuedStar = star;
        Run(CorvaleSceneManager.Instance.LoadTunnel());
    }

    public void ClaimReward(string key)
    {
        _rewards.Remove(key);
        Preferences.Delete(key);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!SavedJson.TryRead<string[]>(Preferences.GetString(LocalRewardPath), out var texts))
            return;
        foreach (var text in texts)
            if (SavedJson.TryRead<StoredReward>(text, out var stored))
                _rewards[text.Replace(RewardPrefix, "")] = VellStar.GetStarCard(stored.Name) ?? (iRewardable)stored;
    }

    /// <summary>A reward as the preferences hold it: by the name of its asset.</summary>
    private sealed record StoredReward(string Name) : iRewardable;
}
