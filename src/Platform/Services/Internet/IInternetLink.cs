namespace Corvale.Platform.Services;

/// <summary>Reachability, echoes and plain downloads. The tasks never fail, so a routine can just poll them.</summary>
public interface IInternetLink
{
    bool IsReachable { get; }

    /// <summary>Completes with whether the address answered in time.</summary>
    Task<bool> Echo(string address, TimeSpan timeout);

    Task<WebAnswer> Get(string url);
}
