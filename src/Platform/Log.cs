namespace Corvale.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Exception"/> is set when something was thrown and caught.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The game's log. Whoever hosts the game decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Failure(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback of the game; if it fails, that is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
            Guard(action, static run => run());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }
}
