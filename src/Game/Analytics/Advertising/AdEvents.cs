namespace Corvale.Game.Analytics;

/// <summary>What happens around advertisements, and the words to describe one.</summary>
public static class AdEvents
{
    public enum AdType
    {
        Interstitial,
        InterstitialIncentivized,
        Reward,
        Unknown,
    }

    public enum AdLocation
    {
        BetweenMatch,
        ScreenChanging,
        DoubleMatchCoins,
        AccelerateTraining,
        NewStarTraining,
        StoreCoins,
    }

    /// <summary>The unit and the network are known only once the advertisement has been shown.</summary>
    public readonly record struct AdData(string? ID, AdType Type, string? Network, AdLocation Location);

    public abstract class AdEvent(AdData data) : EventBase
    {
        public AdData Data { get; } = data;
    }

    public sealed class InterstitialCloseEvent(AdData data) : AdEvent(data);

    public sealed class RewardedAdEarnEvent(AdData data) : AdEvent(data);

    /// <summary>The service reported a reward that is worth nothing.</summary>
    public sealed class RewardedAdCancelEvent(AdData data) : EventBase
    {
        public AdData Data { get; } = data;
    }

    public sealed class AdRequestEvent(string uiSource) : EventBase
    {
        private readonly string _uiSource = uiSource;

        public string UISource => _uiSource;
    }

    public sealed class ChangeIntersitialVisibilityEvent(bool showInterstitials) : EventBase
    {
        private readonly bool _showInterstitials = showInterstitials;

        public bool ShowInterstitials => _showInterstitials;
    }
}
