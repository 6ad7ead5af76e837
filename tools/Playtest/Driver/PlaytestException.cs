namespace Corvale.Playtest;

/// <summary>The game stalled, failed, or did not do what a journey relies on.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
