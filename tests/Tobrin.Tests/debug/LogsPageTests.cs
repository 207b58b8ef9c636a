/*
 * Checks the Logs tab, where LogsCapturer keeps log messages and the page lists, copies and mails
 * them. The tests that count or copy entries clear the page first, so that messages from start-up
 * do not mix with theirs. A frame has to pass after writing before the rows are read.
 */
using QuillonTools.DebugTools;
using QuillonTools.Services;

namespace Tobrin.Tests;

public class LogsPageTests
{
    static List<LogEntry> captured => LogsCapturer.instance.capturedLogs;

    /// <summary>
    /// Sets the mail variables that the game reads from its environment, each to its own name, so
    /// TOBRIN_SMTP_HOST holds SMTP_HOST. ModulePageTests uses this device too.
    /// </summary>
    internal static HeadlessDevice DeviceWithMail()
    {
        var device = new HeadlessDevice();
        foreach (string name in (string[])["SMTP_HOST", "SMTP_ACCOUNT", "SMTP_PASSWORD", "MAIL_RECEIVER"])
            device.environment[$"TOBRIN_{name}"] = name;
        return device;
    }

    [Fact]
    public void EachClassKeepsItsFirstMessagesUntilAClear()
    {
        using var game = PanelVerbs.StartOnTab("Logs");
        game.Click("Logs page/Clear");
        for (int i = 0; i < 45; i++)
            foreach (
                var type in (LogType[])[i % 2 == 0 ? LogType.Error : LogType.Exception, LogType.Warning, LogType.Log]
            )
                Log.Write(new LogMessage(type, $"{i}", ""));
        game.Frame();

        // Errors and exceptions share one limit of ten, plain messages have forty, and warnings
        // leave no entry. A captured warning would repeat a number here. The two limits add up to
        // the fifty rows below.
        Assert.Equal(Enumerable.Range(0, 10), NumbersOf(captured.Where(entry => entry.type != LogType.Log)));
        Assert.Equal(Enumerable.Range(0, 40), NumbersOf(captured.Where(entry => entry.type == LogType.Log)));
        Assert.Equal(50, game.Find("Entries").FindAllInChildren<LogEntryView>().Count);

        // The error limit was used up, so "again" appears only if clearing also resets the counts.
        game.Click("Logs page/Clear");
        Log.Error("again");
        game.Frame();
        Assert.Equal("again", game.TextOf("Entries/Entry"));
        game.TakeErrors();

        static IEnumerable<int> NumbersOf(IEnumerable<LogEntry> entries) =>
            entries.Select(entry => int.Parse(entry.logString));
    }

    [Fact]
    public void AnEntryIsShownInFullAndCopiedAloneOrWithAllOthers()
    {
        using var game = PanelVerbs.StartOnTab("Logs");
        game.Click("Logs page/Clear");
        Log.Info("fine");
        Log.Write(new LogMessage(LogType.Assert, "odd", "at Ramp"));
        game.Frame();
        var rows = game.Find("Entries").FindAllInChildren<LogEntryView>();
        // The second click has to move the selection, so the first row ends unselected. The assert
        // in the second row is marked as an error.
        game.Click(rows[0]);
        game.Click(rows[1]);

        Assert.Equal(
            [(false, false), (true, true)],
            rows.Select(row => (row.generalErrorParent!.active, row.selectedParent!.active))
        );
        Assert.Equal("at Ramp", game.TextOf("Details/Stack trace"));
        game.Click("Copy entry");
        Assert.Equal("Assert:odd\nat Ramp", game.device.clipboard);
        game.Click("Copy all");
        // Each entry is its type and text, a line break, the stack trace and two more breaks. The
        // first entry has no stack trace, so three breaks follow "fine".
        Assert.Equal(
            $"{EmailToDevs.GetEmailTitle("2 Logs")}\nLog:fine\n\n\nAssert:odd\nat Ramp\n\n",
            game.device.clipboard
        );
        game.TakeErrors();
    }

    [Fact]
    public void AMailThatFailsSaysSo()
    {
        using var game = PanelVerbs.StartOnTab("Logs", DeviceWithMail());
        game.device.outbox.failure = new MailFailure("no route");
        game.Click("Logs page/E-mail");
        // Sending ends some time after the click, so the test waits for the status text to change.
        game.RunUntil(() => game.TextOf("Mail status") == Email.SendError);
        Assert.Equal(["no route"], game.TakeErrors());
    }

    [Fact]
    public void WhatGoesWrongAtStartUpIsCaptured()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        // Cuts the last twenty bytes off the save between the two runs, so that loading it fails.
        game.Restart(() => File.WriteAllBytes(Serialization.path, File.ReadAllBytes(Serialization.path)[..^20]));
        game.Frames(5);

        var errors = game.TakeErrors();
        Assert.NotEmpty(errors);
        // The captured list has to match the reported errors in order, which requires capturing to
        // begin before the save is loaded.
        Assert.Equal(errors, captured.Where(entry => entry.type != LogType.Log).Select(entry => entry.logString));
    }
}
