/*
 * Lets callers handle advertisements by kind: the type argument selects the kind, and a filter or
 * a given advertisement narrows the choice.
 */
namespace Kickform.NetworkSystem.Ads;

/// <summary>Keeps a stock of advertisements and shows them.</summary>
public interface IAdService
{
    bool IsStarted();

    void Initialize();

    void New<T>(T advertisement)
        where T : Advertisement;

    List<T> GetAll<T>(Func<Advertisement, bool>? filter = null)
        where T : Advertisement;

    void Remove<T>(T? advertisement = null)
        where T : Advertisement;

    void Show<T>(T? advertisement = null)
        where T : Advertisement;
}
