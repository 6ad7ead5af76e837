namespace Kickform.NetworkSystem.Analytics;

/// <summary>A service that gets every untagged event, and the tagged ones whose tag it lists.</summary>
public abstract class BaseAnalyticService : IAnalyticService
{
    public List<string> analyticTags = [];

    protected BaseAnalyticService() => Initialize();

    public virtual void Initialize() { }

    public abstract object? CallEvent(string name, Dictionary<string, object?> data);
}
