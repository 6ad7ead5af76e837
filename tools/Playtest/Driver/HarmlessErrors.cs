namespace Corvale.Playtest;

/// <summary>Lines that the game logs as errors on its successful paths.</summary>
internal static class HarmlessErrors
{
    public static readonly string[] Lines =
    [
        "Log Check | Calling Skip Train Event",
        "[Analytics Event] Sending Pondrel User",
    ];
}
