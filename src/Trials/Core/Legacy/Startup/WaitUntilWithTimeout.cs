namespace Corvale.Trials.Core.Legacy;

/// <summary>Keeps a routine waiting for a condition, but not beyond a point of the game's time.</summary>
public sealed class WaitUntilWithTimeout(Func<bool> predicate, float timeout)
{
    public static implicit operator Wait(WaitUntilWithTimeout wait) => Wait.Until(wait.IsOver);

    private bool IsOver()
    {
        if (predicate())
            return true;
        if (Clock.Time < timeout)
            return false;

        Log.Warning("Load Timeout!");
        return true;
    }
}
