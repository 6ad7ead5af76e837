/*
 * Holds advertisements of every kind in one list and picks them out by type, in the order they
 * were added; a derived service has to supply Show. Initialize marks the service as started and
 * empties the stock, so New belongs after it.
 */
namespace Kickform.NetworkSystem.Ads;

/// <summary>The stock-keeping of an advertising service. With no advertisement given, the first of its kind is meant.</summary>
public abstract class BaseAdService : IAdService
{
    protected List<Advertisement> adStock = [];

    private bool _isStarted;

    public virtual void Initialize() => (_isStarted, adStock) = (true, []);

    public bool IsStarted() => _isStarted;

    /// <summary>
    /// Without a controller, advertisements count as enabled.
    /// </summary>
    public bool IsDisabled() => AppEventsController.Instance?.EventData.DisableAds == true;

    public bool IsAvailable<T>(T? advertisement = null)
        where T : Advertisement => (advertisement ?? GetFirst<T>())?.isLoaded == true;

    public void New<T>(T advertisement)
        where T : Advertisement => adStock.Add(advertisement);

    /// <summary>
    /// The filter runs before the type test, so it also sees other kinds. The result is a new list.
    /// </summary>
    public List<T> GetAll<T>(Func<Advertisement, bool>? filter = null)
        where T : Advertisement => [.. adStock.Where(stocked => filter?.Invoke(stocked) ?? true).OfType<T>()];

    public T? GetFirst<T>(Func<Advertisement, bool>? filter = null)
        where T : Advertisement => GetAll<T>(filter).FirstOrDefault();

    public void Remove<T>(T? advertisement = null)
        where T : Advertisement
    {
        if ((advertisement ?? GetFirst<T>()) is { } stocked)
            adStock.Remove(stocked);
    }

    public abstract void Show<T>(T? advertisement = null)
        where T : Advertisement;
}
