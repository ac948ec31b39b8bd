namespace Quorvel.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the game says what happened. It keeps nothing itself: the console, the log file and tests listen.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Calls a handler; one that throws is logged and the frame goes on.</summary>
    public static void Guard(Action? handler) => Guard(static call => call?.Invoke(), handler);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
