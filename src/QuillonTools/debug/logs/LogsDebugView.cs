/*
 * Shows what LogsCapturer holds. OnDebugPanelAwake makes sure the capturer exists as the panel
 * builds its tabs, so messages can be gathered before this tab is first opened. Each frame the
 * rows are matched to the captured entries, and a pressed row reports back through OnLogSelected,
 * which moves the mark and fills the full view.
 */
namespace QuillonTools.DebugTools;

/// <summary>The Logs tab: the captured messages, the chosen one in full, and what build and device they come from.</summary>
public class LogsDebugView : QLTModuleDebugPanel
{
    public required LogEntryView entryTemplate;
    public required Transform itemsParent;
    public LogEntryView? selectedView;
    public Label? buildInfo;
    public Label? systemInfo;
    public Label? emailingStatus;

    readonly List<LogEntryView> views = [];
    readonly Action<LogEntry, LogEntryView> showRow;

    public LogsDebugView()
    {
        // Made once, since the rows are shown in every frame.
        Action<LogEntry> onSelected = OnLogSelected;
        showRow = (entry, row) => row.Show(entry, onSelected);
    }

    public override string module => "DEBUG_LOGS";
    public override string tab => "Logs";
    public override bool wholeTab => true;

    static LogsCapturer logs => LogsCapturer.instance;

    public override void OnDebugPanelAwake() => LogsCapturer.EnsureExists();

    public void EmailLogs() => EmailAndReport().WrapErrors();

    public void CopyAllLogs() => logs.CopyAllLogs();

    /// <summary>
    /// Empties only the list; the full view keeps the entry it last showed.
    /// </summary>
    public void ClearLogs() => logs.ClearLogs();

    public void OnLogSelected(LogEntry entry)
    {
        // Entries are compared by reference, so two messages with the same text are not marked
        // together. The walk ends at the first inactive row.
        foreach (var row in views.TakeWhile(row => row.sceneObject.active))
            row.SetSelected(row.log == entry);
        selectedView?.Show(entry, null);
    }

    protected override void OnStarted()
    {
        var facts = App.device.facts;
        // An empty entry of a non-error type blanks the full view and turns its error mark off.
        selectedView?.Show(new LogEntry("", "", LogType.Log), null);
        entryTemplate.sceneObject.active = false;
        buildInfo?.text = BuildInfoManager.buildInfo;
        systemInfo?.text = $"{facts.model}, {facts.installMode}, {facts.installerName}";
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        views.UpdateTemplatesList(logs.capturedLogs, entryTemplate, itemsParent, showRow);
    }

    async Task EmailAndReport()
    {
        emailingStatus?.text = "sending email...";
        // The returned text doubles as the result: empty means the mail was sent.
        string error = await logs.EmailLogs();
        emailingStatus?.text = error.Length == 0 ? "email sent successfully" : error;
    }
}
