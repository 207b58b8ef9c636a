namespace QuillonTools.DebugTools;

/// <summary>A captured message, as a row of the list or in full.</summary>
public class LogEntryView : SceneComponent
{
    public Label? message;
    public Label? stacktrace;

    /// <summary>Active for errors, asserts and exceptions.</summary>
    public SceneObject? generalErrorParent;
    public SceneObject? selectedParent;

    Action<LogEntry>? onSelected;

    public LogEntry? log { get; private set; }

    public void Show(LogEntry entry, Action<LogEntry>? onSelected)
    {
        // Rows are reused after a clear, and the mark belongs to the entry.
        if (entry != log)
            SetSelected(false);
        (log, this.onSelected) = (entry, onSelected);
        message?.text = entry.logString;
        stacktrace?.text = entry.stackTrace;
        generalErrorParent?.active = entry.type is LogType.Error or LogType.Assert or LogType.Exception;
    }

    public void SetSelected(bool selected) => selectedParent?.active = selected;

    public void OnCopyPressed() => log?.ToString().CopyToClipboard();

    public void OnSelected()
    {
        if (log is not null)
            onSelected?.Invoke(log);
    }

    protected override void OnCreated() => SetSelected(false);
}
