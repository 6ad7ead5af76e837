/*
 * Plays one advertisement on Ads.Billboard and reports through events. Load asks whether the
 * billboard can serve the request, and Show hands it the length, whether a reward is due, and
 * Finish to call at the end. The events are raised from posted actions, so a caller can subscribe
 * after calling Load or Show and still hear the outcome.
 */
namespace Corvale.Services.Advertising;

/// <summary>One advertisement of the <see cref="HouseAdService"/>.</summary>
internal sealed class HouseAd(float seconds, AdReward? reward) : IAdvertisement
{
    private bool _isDisposed;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action<AdReward>? RewardEarned;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public string Network => "Corvale House";

    public void Load(AdRequest request) =>
        MainThread.Post(() =>
        {
            // The advertisement may have been disposed between the call and the frame that runs
            // this.
            if (_isDisposed)
                return;
            IsLoaded = Ads.Billboard?.CanServe(request) == true;
            if (IsLoaded)
                Loaded?.Invoke();
            else
                FailedToLoad?.Invoke("No advertisement is available.");
        });

    public void Show()
    {
        var isShown = IsLoaded && Ads.Billboard?.TryShow(new(seconds, reward is not null, Finish)) == true;
        // One load is good for one attempt, even a failed one.
        IsLoaded = false;
        MainThread.Post(
            isShown ? () => Opening?.Invoke() : () => FailedToShow?.Invoke("The advertisement cannot be shown.")
        );
    }

    public void Dispose() => (_isDisposed, IsLoaded) = (true, false);

    private void Finish(bool wasWatched)
    {
        // Posted before Closed, so that listeners hear of the reward first.
        if (wasWatched && reward is { } earned)
            MainThread.Post(() => RewardEarned?.Invoke(earned));
        MainThread.Post(() => Closed?.Invoke());
    }
}
