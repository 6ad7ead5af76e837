namespace Kickform.NetworkSystem.Ads;

/// <summary>An advertisement watched for a reward. A reward that does not come counts as an error.</summary>
public sealed class RewardedAd(string eventName, Action? onShow = null, Action? onError = null)
    : Advertisement(eventName, onShow, onError)
{
    public void OnRewardDeclined() => OnError?.Invoke();

    public void OnRewardUnavailable() => OnError?.Invoke();
}
