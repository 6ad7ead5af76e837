namespace Corvale.Game.Core;

/// <summary>The input lock: after a menu action it is on for a moment, so that a double tap starts one action only.</summary>
public sealed class GeneralInputController : SingletonBehaviour<GeneralInputController>
{
    private const float LockSeconds = 0.5f;

    private bool m_inputCooldown;

    public static bool InputLocked => Instance.m_inputCooldown;

    /// <summary>Turns the lock on. A lock that is on already is not extended.</summary>
    public static void RegisterInput()
    {
        var controller = Instance;
        if (controller.m_inputCooldown)
            return;

        controller.m_inputCooldown = true;
        controller.Run(DelayedCall(LockSeconds, () => controller.m_inputCooldown = false));
    }

    /// <summary>How every menu action begins: false if it must be ignored, else it now holds the lock.</summary>
    public static bool TryTakeLock()
    {
        if (InputLocked)
            return false;

        RegisterInput();
        return true;
    }

    /// <summary>Runs an action after some real time, however slow the game is.</summary>
    public static IEnumerable<Wait> DelayedCall(float seconds, Action? action)
    {
        yield return Wait.RealSeconds(seconds);
        action?.Invoke();
    }

    protected override void OnFirstFrame() => Node.KeepAcrossScenes();
}
