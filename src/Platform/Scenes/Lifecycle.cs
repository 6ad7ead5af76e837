/*
 * Keeps the running components in one list and walks it for each kind of step. Components join and
 * leave as they are switched on and off, and one that has not started yet also waits in a queue
 * for its first frame, which Tell drains before a step goes out. Destruction asked for during a
 * frame is queued as well and carried out by DestroyDoomed.
 */
namespace Corvale.Platform.Scenes;

/// <summary>Hands the steps of a frame to the running components, in the order in which they were enabled.</summary>
internal static class Lifecycle
{
    private static readonly LiveList<Component> Running = new();
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Queue<Action> Doomed = new();

    public static void Join(Component component)
    {
        Running.Add(component);
        // One switched off and on again before its start is queued twice; StartIfDue ignores the
        // second entry.
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
    }

    public static void Leave(Component component) => Running.Remove(component);

    public static void Doom(Node node) => Doomed.Enqueue(node.DestroyNow);

    public static void Doom(Component component) => Doomed.Enqueue(component.RemoveNow);

    public static void FirstFrames()
    {
        // Also starts components that join while others are being started.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void FixedStep() => Tell(Component.TellFixedStep);

    public static void Frame() => Tell(Component.TellFrame);

    public static void LateFrame() => Tell(Component.TellLateFrame);

    public static void Quit()
    {
        foreach (var component in Running)
            Log.Guard(component, Component.TellQuit);
    }

    public static void FocusChanged(bool hasFocus)
    {
        foreach (var component in Running)
            component.TellFocus(hasFocus);
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    private static void Tell(Action<Component> step)
    {
        FirstFrames();
        foreach (var component in Running)
            if (component.HasStarted)
                Log.Guard(component, step);
    }
}
