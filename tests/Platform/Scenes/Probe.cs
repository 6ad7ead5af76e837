/*
 * Each notification is added as "name.what" to a list the test supplies, so probes given the same
 * list record their order relative to each other. Tests read it back with Take, and can hook into
 * creation and frames or have the probe hold a reference.
 */
namespace Corvale.Tests;

/// <summary>Writes down each notification it gets.</summary>
internal sealed class Probe(string name, List<string> notes) : Component
{
    public Action? WhenCreated { get; init; }

    /// <summary>
    /// Runs after the note is written, so a hook that throws still leaves "frame" in the list.
    /// </summary>
    public Action? EachFrame { get; init; }

    /// <summary>
    /// The probe does not use it; tests read it to see where a copy's references point.
    /// </summary>
    public Node? Reference { get; init; }

    /// <summary>Everything noted since the last call.</summary>
    public static string Take(List<string> notes)
    {
        var text = string.Join(' ', notes);
        // Empties the list in place, because the probes keep writing to this same one.
        notes.Clear();
        return text;
    }

    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    private void Note(string what) => notes.Add($"{name}.{what}");
}
