using System.ComponentModel;
using System.Diagnostics;

namespace Tobrin.Desktop;

/// <summary>The desktop's own pop-up messages. Texts travel as arguments, so nothing in them is ever run.</summary>
sealed class NotificationService(string appName)
{
    const string AppleScript = """
        on run texts
        display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    public static bool exists => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public void Show(string title, string body)
    {
        // The Linux service refuses a message without a title.
        if (title == "")
            title = appName;
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", AppleScript, "--", title, body])
            : new ProcessStartInfo("notify-send", ["--app-name", appName, "--", title, body]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"The notification \"{Shortened(title)}\" cannot be shown without {command.FileName}");
        }
    }

    /// <summary>A title on one line, as long as a line at most; a title comes from a file that anyone can write.</summary>
    public static string Shortened(string title)
    {
        const int Most = 60;
        title = title.ReplaceLineEndings(" ");
        if (title.Length <= Most)
            return title;
        int end = char.IsHighSurrogate(title[Most - 1]) ? Most - 1 : Most;
        return title[..end] + "…";
    }
}
