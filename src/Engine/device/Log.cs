using System.Diagnostics;

namespace Engine;

public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

public sealed record LogMessage(LogType type, string text, string stackTrace)
{
    public bool isError => type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() => $"{type}: {text}\n{stackTrace}".TrimEnd();
}

/// <summary>The log stream of the main thread.</summary>
[StackTraceHidden]
public static class Log
{
    static bool isAnnouncing;

    /// <summary>Raised for every message but those that its own handlers write.</summary>
    public static event Action<LogMessage>? onMessage;

    public static void Info(string text) => Write(new LogMessage(LogType.Log, text, ""));

    public static void Warning(string text) => Write(new LogMessage(LogType.Warning, text, ""));

    public static void Error(string text) => Write(new LogMessage(LogType.Error, text, new StackTrace().ToString()));

    /// <summary>An error of the surroundings, such as a damaged file, about which a stack trace would say nothing.</summary>
    public static void ErrorLine(string text) => Write(new LogMessage(LogType.Error, text, ""));

    public static void Exception(Exception failure)
    {
        string trace = failure.StackTrace + (failure.InnerException is { } inner ? $"\nCaused by {inner}" : "");
        Write(new LogMessage(LogType.Exception, $"{failure.GetType().Name}: {failure.Message}", trace));
    }

    public static void Write(LogMessage message)
    {
        App.device.WriteLog(message);
        if (isAnnouncing)
            return;
        isAnnouncing = true;
        Guard(() => onMessage?.Invoke(message));
        isAnnouncing = false;
    }

    /// <summary>Runs someone else's code; its failure is logged and goes no further.</summary>
    internal static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
