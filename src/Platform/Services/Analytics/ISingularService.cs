namespace Corvale.Platform.Services;

/// <summary>An analytics service whose events carry one name and value, or a map of attributes.</summary>
public interface ISingularService
{
    void Send(string eventName, string name, object? value);

    void Send(string eventName, IReadOnlyDictionary<string, object?> attributes);
}
