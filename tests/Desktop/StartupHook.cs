/// <summary>Makes a real game process fail beyond every guard. The runtime wants this name, outside any namespace.</summary>
internal static class StartupHook
{
    public const string Failure = "The floodlights went out.";

    // The game logs what it catches, so a log that throws cannot be survived.
    public static void Initialize() => Log.Written += _ => throw new InvalidOperationException(Failure);
}
