namespace Corvale.Platform.Services;

/// <summary>Supplies advertisements. Every callback comes after the call that caused it has returned.</summary>
public interface IAdService
{
    void Initialize(Action completed);

    IAdvertisement CreateInterstitial(string unit);

    IAdvertisement CreateRewarded(string unit);
}
