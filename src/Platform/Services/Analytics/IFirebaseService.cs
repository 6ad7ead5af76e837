namespace Corvale.Platform.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>An event's parameter, which is either a text or a number.</summary>
public readonly record struct TypedParameter(string Name, string? Text, double? Number = null);

/// <summary>An analytics service whose events carry typed parameters.</summary>
public interface IFirebaseService
{
    /// <summary>Calls back later, on another thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void SetCollecting(bool isCollecting);

    void Send(string eventName, params IReadOnlyList<TypedParameter> parameters);
}
