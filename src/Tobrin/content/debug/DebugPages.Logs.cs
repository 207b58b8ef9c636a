/*
 * Builds the page of captured log entries: build information, the list, the details of one entry,
 * the mail status and a row of commands. LogsDebugView holds the page together; it gets the row
 * template, the parent for the rows, and the view that shows the selected entry. LogEntryView
 * serves both as a row and as the details, with different fields set in each case.
 */
using QuillonTools.DebugTools;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

// The captured log.
static partial class DebugPages
{
    static SceneObject Logs()
    {
        var entries = ScrollList("Entries", out var scroll, LogRow(out var row)).Painted(paper);
        // Weighs the list's share of the spare height. RequireComponent relies on ScrollList
        // having put a LayoutElement on the list.
        entries.RequireComponent<LayoutElement>().flexibleHeight = 1.5f;
        var build = Card("Build", Readout("Build info", out var buildInfo), Readout("System info", out var systemInfo));
        var details = LogDetails(out var selected);
        var status = Readout("Mail status", out var emailingStatus);

        // Must exist before the row of commands, which binds to its methods, and is attached to
        // the page object at the end. The command that copies one entry goes to the details view
        // instead, so it acts on the entry shown there.
        var page = new LogsDebugView
        {
            entryTemplate = row,
            itemsParent = scroll.content,
            selectedView = selected,
            buildInfo = buildInfo,
            systemInfo = systemInfo,
            emailingStatus = emailingStatus,
        };
        var actions = Row(
            "Actions",
            Command("Copy entry", selected.OnCopyPressed),
            Command("Copy all", page.CopyAllLogs),
            Command("E-mail", page.EmailLogs),
            Command("Clear", page.ClearLogs).Painted(danger)
        );
        return WholeTab("Logs page", build, entries, details, status, actions).With(page);
    }

    static SceneObject LogRow(out LogEntryView view)
    {
        var message = new Label
        {
            font = Font.regular,
            fontSize = SmallFont,
            color = ink,
            alignment = TextAlignment.Left,
            richText = false,
            ellipsis = true,
        };
        // The marks come before the message among the children, so the text is drawn over them.
        // The chosen mark lies over the error mark but has an opacity of only 0.3, so a selected
        // error still shows its colour.
        var error = Stretched("Error mark").With(new Image { color = danger.Lighter(0.75f), cornerRadius = 6 });
        var chosen = Stretched("Chosen mark").With(new Image { color = accent.WithAlpha(0.3f), cornerRadius = 6 });
        // Leaves stacktrace unset, while LogDetails sets it and leaves out both marks. Code in
        // LogEntryView has to expect either set of fields to be missing.
        view = new LogEntryView
        {
            message = message,
            generalErrorParent = error,
            selectedParent = chosen,
        };

        var button = new Button();
        // The view must be assigned before this line, as the click is bound to that very instance.
        button.onClick.Bind(view.OnSelected);
        return Stretched("Entry")
            .With(
                new Image { color = ground, cornerRadius = 6 },
                new LayoutElement { preferredHeight = 32 },
                button,
                view
            )
            .Containing(error, chosen, Stretched("Message", new Insets(8, 0)).With(message));
    }

    static SceneObject LogDetails(out LogEntryView view)
    {
        var details = ScrollList(
            "Details",
            out _,
            Readout("Message", out var message),
            Readout("Stack trace", out var trace)
        );
        (trace.fontSize, trace.color) = (13, muted);
        // The assignment inside the call sets the out parameter and attaches the same instance,
        // which the page later uses as selectedView.
        return details.Painted(paper).With(view = new LogEntryView { message = message, stacktrace = trace });
    }
}
