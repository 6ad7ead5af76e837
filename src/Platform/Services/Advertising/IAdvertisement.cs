namespace Corvale.Platform.Services;

public sealed record AdRequest(IReadOnlyList<string> Keywords, IReadOnlyDictionary<string, string> Extras);

public readonly record struct AdReward(string Type, double Amount);

/// <summary>One advertisement, to be loaded and then shown once. Disposing of it gives up a load that is under way.</summary>
public interface IAdvertisement : IDisposable
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action<string>? FailedToShow;

    /// <summary>Only for a rewarded advertisement that was watched to its end, and before <see cref="Closed"/>.</summary>
    event Action<AdReward>? RewardEarned;
    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>The name of the network that supplied it.</summary>
    string Network { get; }

    void Load(AdRequest request);

    void Show();
}
