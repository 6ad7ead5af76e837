namespace Corvale.Services.Advertising;

/// <summary>Advertises the club's own sponsors, on <see cref="Ads.Billboard"/>. Nothing leaves the machine.</summary>
public sealed class HouseAdService : IAdService
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 6;

    public void Initialize(Action completed) => MainThread.Post(completed);

    public IAdvertisement CreateInterstitial(string unit) => new HouseAd(InterstitialSeconds, reward: null);

    public IAdvertisement CreateRewarded(string unit) => new HouseAd(RewardedSeconds, new AdReward("Reward", 1));
}
