namespace Corvale.Game.Backend;

/// <summary>Finds out whether the outside world answers.</summary>
public static class NetworkReachability
{
    /// <summary>Runs one probe as a routine of the caller. The time-out is in real seconds.</summary>
    public static void TestConnection(Component caller, Action<bool> callback, float timeout) =>
        caller.Run(Probe(callback, timeout));

    private static IEnumerable<Wait> Probe(Action<bool> callback, float timeout)
    {
        yield return Wait.FrameEnd;
        if (!Internet.Link.IsReachable)
        {
            callback(false);
            yield break;
        }

        var echo = Internet.Link.Echo(ServiceSettings.Current.ProbeAddress, TimeSpan.FromSeconds(timeout));
        var sentAt = Clock.RealTime;
        while (!echo.IsCompleted && Clock.RealTime - sentAt <= timeout)
            yield return Wait.FrameEnd;
        callback(echo is { IsCompleted: true, Result: true });
    }
}
