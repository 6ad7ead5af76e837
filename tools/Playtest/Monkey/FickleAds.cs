/*
 * Wraps an advertising service so that initialisation and loads can be slowed, and loads and
 * showings made to fail. Each advertisement it creates holds a real one, forwards its events, and
 * asks the shared service for Delay and Fails when it needs them. A change therefore also reaches
 * advertisements that already exist. Delayed work is polled on the main thread by AfterDelay.
 */
namespace Corvale.Playtest;

/// <summary>An advertising service that can be made slow or failing. Otherwise it passes on to the real one.</summary>
internal sealed class FickleAds(IAdService real) : IAdService
{
    private const string Failure = "The advertising network failed.";

    /// <summary>How many seconds a load takes.</summary>
    public float Delay { get; set; }

    /// <summary>Asked at every load and every showing.</summary>
    public Func<bool> Fails { get; set; } = () => false;

    /// <summary>
    /// Waits that have begun keep their old due time, but a load among them asks the new Fails when
    /// it comes due.
    /// </summary>
    public void Restore() => (Delay, Fails) = (0, () => false);

    /// <summary>
    /// The real service starts at once, and only the news of its completion is held back.
    /// </summary>
    public void Initialize(Action completed) => real.Initialize(() => AfterDelay(completed));

    public IAdvertisement CreateInterstitial(string unit) => new FickleAd(this, real.CreateInterstitial(unit));

    public IAdvertisement CreateRewarded(string unit) => new FickleAd(this, real.CreateRewarded(unit));

    private void AfterDelay(Action action)
    {
        // The due time is fixed here. At time 10 with a delay of 3 it is 13, whatever Delay
        // becomes later.
        var due = Clock.RealTime + Delay;
        MainThread.Post(RunIfDue);

        void RunIfDue()
        {
            // Until the time has come, the check posts itself again instead of blocking the
            // thread, which has to go on running the game.
            if (Clock.RealTime < due)
                MainThread.Post(RunIfDue);
            else
                action();
        }
    }

    private sealed class FickleAd : IAdvertisement
    {
        private readonly FickleAds _service;
        private readonly IAdvertisement _real;
        private bool _isDisposed;

        public FickleAd(FickleAds service, IAdvertisement real)
        {
            (_service, _real) = (service, real);
            // The events are looked up when they are raised, so handlers added after construction
            // hear them too.
            real.Loaded += () => Loaded?.Invoke();
            real.FailedToLoad += reason => FailedToLoad?.Invoke(reason);
            real.Opening += () => Opening?.Invoke();
            real.FailedToShow += reason => FailedToShow?.Invoke(reason);
            real.RewardEarned += reward => RewardEarned?.Invoke(reward);
            real.Closed += () => Closed?.Invoke();
        }

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action<AdReward>? RewardEarned;
        public event Action? Closed;

        public bool IsLoaded => _real.IsLoaded;

        public string Network => _real.Network;

        public void Load(AdRequest request) =>
            _service.AfterDelay(() =>
            {
                // The advertisement may have been disposed of during the delay, and must then
                // neither load nor report anything.
                if (_isDisposed)
                    return;
                // The lot is drawn when the load is due, not when it was asked for. A failed load
                // never reaches the real advertisement.
                if (_service.Fails())
                    FailedToLoad?.Invoke(Failure);
                else
                    _real.Load(request);
            });

        public void Show()
        {
            // An advertisement that has been given up reports by itself that it cannot be shown.
            if (_service.Fails())
                _real.Dispose();
            _real.Show();
        }

        public void Dispose()
        {
            // A load waiting in AfterDelay cannot be withdrawn, so this flag makes it do nothing
            // when it comes due.
            _isDisposed = true;
            _real.Dispose();
        }
    }
}
