using QuillonTools.Services;

namespace QuillonTools.DebugTools;

/// <summary>One captured message.</summary>
public sealed class LogEntry(string logString, string stackTrace, LogType type)
{
    public readonly string logString = logString;
    public readonly string stackTrace = stackTrace;
    public readonly LogType type = type;

    public override string ToString() => $"{type}:{logString}\n{stackTrace}";
}

/// <summary>
/// Keeps log messages in memory, to be shown, copied or mailed. Errors and ordinary messages each have a limit, and it
/// is the first ones that are kept: they hold the cause, and later ones mostly its consequences.
/// </summary>
public class LogsCapturer : BehaviourSingleton<LogsCapturer>
{
    public List<LogType> capturedTypes = [LogType.Error, LogType.Exception, LogType.Assert, LogType.Log];
    public int lastLogsCount = 40;
    public int lastErrorsCount = 10;

    /// <summary>Oldest first.</summary>
    public List<LogEntry> capturedLogs { get; } = [];

    public (string title, string body) GetAllLogsString() =>
        ($"{capturedLogs.Count} Logs", string.Concat(capturedLogs.Select(entry => $"{entry}\n\n")));

    /// <returns>The error text; empty on success.</returns>
    public async Task<string> EmailLogs()
    {
        var (title, body) = GetAllLogsString();
        return await EmailToDevs.Send(title, body);
    }

    public void CopyAllLogs()
    {
        var (title, body) = GetAllLogsString();
        StringUtils.CopyToClipboard(EmailToDevs.GetEmailTitle(title) + "\n" + body);
    }

    public void ClearLogs() => capturedLogs.Clear();

    protected override void OnCreated()
    {
        base.OnCreated();
        Log.onMessage += Capture;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Log.onMessage -= Capture;
    }

    static bool IsErrorClass(LogType type) => type is LogType.Error or LogType.Exception;

    void Capture(LogMessage message)
    {
        if (!capturedTypes.Contains(message.type))
            return;
        bool isError = IsErrorClass(message.type);
        int kept = capturedLogs.Count(entry => IsErrorClass(entry.type) == isError);
        if (kept < (isError ? lastErrorsCount : lastLogsCount))
            capturedLogs.Add(new LogEntry(message.text, message.stackTrace, message.type));
    }
}
