namespace Kickform.NetworkSystem.Analytics;

/// <summary>A receiver of named events.</summary>
public interface IAnalyticService
{
    void Initialize();

    object? CallEvent(string name, Dictionary<string, object?> data);
}
