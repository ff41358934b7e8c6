namespace Velm.Platform;

/// <summary>How serious a line of the log is.</summary>
public enum LogKind { Info, Warning, Exception }

/// <summary>Plain debug text, written to the current application's host: standard error in a window.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogKind.Info, text);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    /// <summary>For our own mistakes only: a scenario test fails on any. A failure of the outside world is a warning.</summary>
    public static void Exception(Exception error) => Write(LogKind.Exception, error.ToString());

    /// <summary>Runs an action and logs what it throws.</summary>
    public static void Guard(Action action) => Guard(static call => call(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogKind kind, string text)
    {
        if (Application.CurrentOrNone is { } app) app.Host.WriteLog(kind, text);
        else Console.Error.WriteLine(text);
    }
}
