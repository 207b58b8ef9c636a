/*
 * Checks that scheduled notifications survive from run to run in one file, are shown once when
 * due, and that damaged, planted or overfull files cost no more than they must. StartRun makes a
 * new DesktopNotifications over the same data folder, which plays the program starting again, so
 * one run hands on to the next only through the file. ShowDue is given the time, so no test waits
 * for a notification to fall due. Titles shown gather in shown, and complaints in the device's
 * log.
 */
namespace Tobrin.Desktop.Tests;

public sealed class DesktopNotificationsTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Shared by all runs of a test, so a notification that a later run shows again appears here
    /// twice.
    /// </summary>
    readonly List<string> shown = [];

    [Fact]
    public void ANotificationOutlivesTheRunAndIsShownOnceWhenDue()
    {
        var first = StartRun();
        first.Schedule(DueIn(hours: 2, "Kept"));
        int cancelled = first.Schedule(DueIn(hours: 2, "Cancelled"));
        // Already an hour late when it is scheduled. It must never be shown, yet its id, the
        // highest so far, still counts in the last check.
        int missed = first.Schedule(DueIn(hours: -1, "Fell due while closed"));

        var second = StartRun();
        second.Cancel(cancelled);
        second.ShowDue(DateTime.UtcNow.AddHours(1));
        Assert.Empty(shown);

        second.ShowDue(DateTime.UtcNow.AddHours(3));
        // Asked again by the same run and then by a new one, so being shown must be remembered
        // both in memory and in the file.
        second.ShowDue(DateTime.UtcNow.AddHours(3));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(3));
        Assert.Equal(["Kept"], shown);
        // Nothing is waiting by now, so the next id cannot be worked out from the entries and has
        // to be kept apart from them.
        Assert.True(StartRun().Schedule(DueIn(hours: 1, "New")) > missed, "an id is never used twice");
    }

    /// <summary>
    /// Text cut off in the middle, a list that is null, and an entry without most of its fields:
    /// the last two are valid JSON and fail only by their content.
    /// </summary>
    [Theory]
    [InlineData("{\"lastId\": 3, \"wai")]
    [InlineData("{\"waiting\": null}")]
    [InlineData("{\"waiting\": [{\"id\": 1}]}")]
    public void ADamagedFileIsNamedInTheLogAndReplaced(string content)
    {
        host.device.WriteFile(DesktopNotifications.FileName, content);
        // Scheduling replaces the damaged file, so the second run reads a good one and the log
        // keeps its single line.
        StartRun().Schedule(DueIn(hours: 1, "Fresh"));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        Assert.Equal(["Fresh"], shown);
        Assert.Contains(DesktopNotifications.FileName, Assert.Single(host.device.log).text);
    }

    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void ALinkToAFileIsReadAndAnythingElseIsNamedAndNeitherIsWrittenThrough(Planted kind)
    {
        using var planting = new Planting();
        string path = Path.Combine(host.device.dataFolder, DesktopNotifications.FileName);
        // The planted content holds one entry, titled "Outside 0", which is shown only if a link
        // to it was followed for reading.
        planting.Plant(kind, path, Agenda(1, "Outside"));

        var run = StartRun();
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        Assert.Equal(Planting.LeadsToTheVictim(kind) ? ["Outside 0"] : [], shown);
        // A link that leads nowhere counts as no file at all and is not worth a line.
        if (Planting.LeadsToTheVictim(kind) || Planting.LeadsNowhere(kind))
            Assert.Empty(host.device.log);
        else
            Assert.Contains(DesktopNotifications.FileName, Assert.Single(host.device.log).text);
        // This makes the run write its file, which must not reach through a link to what lies
        // outside.
        run.Schedule(DueIn(hours: 1, "Fresh"));

        planting.AssertUnharmed();
    }

    [Fact]
    public void EachOfThoseDueAtOneMomentIsShown()
    {
        var run = StartRun();
        // One value for all three, so the due times are exactly equal and cannot tell the entries
        // apart.
        var due = DateTime.UtcNow.AddHours(1).ToLocalTime();
        foreach (string title in new[] { "First", "Second", "Third" })
            run.Schedule(new Notification(title, "Body", due));

        run.ShowDue(DateTime.UtcNow.AddHours(2));
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        Assert.Equal(["First", "Second", "Third"], shown);
        Assert.Empty(host.device.log);
    }

    [Fact]
    public void OneMoreThanMayWaitDropsTheOldestAndSaysSoOnOneLine()
    {
        // 110 characters with a line break among them: the log must turn the break into a space
        // and keep its whole line within 200.
        string longTitle = "Come back\n" + new string('x', 100);
        var run = StartRun();
        run.Schedule(DueIn(hours: 1, longTitle));
        // With the long one before them this makes one more than may wait, so only that oldest
        // entry goes.
        for (int i = 1; i <= DesktopNotifications.MostWaiting; i++)
            run.Schedule(DueIn(hours: 1, $"Later {i}"));

        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        Assert.Equal(Enumerable.Range(1, DesktopNotifications.MostWaiting).Select(i => $"Later {i}"), shown);
        string line = Assert.Single(host.device.log).text;
        Assert.Contains("\"Come back xxx", line);
        Assert.DoesNotContain('\n', line);
        Assert.InRange(line.Length, 0, 200);
    }

    // A control character is escaped in the file, so it takes six bytes there.
    [Theory]
    [InlineData('x', 5_000)]
    [InlineData('\u0001', 1_000)]
    public void AFileThatWouldBeTooLargeLosesItsOldestEntriesEachNamedAndTheNextStartTakesTheRest(
        char letter,
        int length
    )
    {
        var run = StartRun();
        for (int i = 0; i < DesktopNotifications.MostWaiting; i++)
            run.Schedule(DueIn(hours: 1, $"Long {i}", body: new string(letter, length)));
        var file = new FileInfo(Path.Combine(host.device.dataFolder, DesktopNotifications.FileName));
        // Full, but no fuller than it must be.
        Assert.InRange(file.Length, DesktopNotifications.MostBytes - 6 * length - 100, DesktopNotifications.MostBytes);
        // Set aside and cleared, so that the empty log below speaks for the next start alone,
        // which must find the file within the limit.
        var dropped = host.device.log.Select(message => message.text).ToList();
        host.device.log.Clear();

        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        Assert.Empty(host.device.log);
        Assert.NotEmpty(dropped);
        // The first line names "Long 0", the next "Long 1" and so on, which proves that the oldest
        // go first. With three dropped, "Long 3" onwards must be shown.
        Assert.All(dropped.Select((line, i) => (line, i)), pair => Assert.Contains($"\"Long {pair.i}\"", pair.line));
        var kept = Enumerable.Range(dropped.Count, DesktopNotifications.MostWaiting - dropped.Count);
        Assert.Equal(kept.Select(i => $"Long {i}"), shown);
    }

    [Fact]
    public void OneTooLargeToBeKeptEvenAloneIsDroppedAndTheOthersStay()
    {
        var run = StartRun();
        run.Schedule(DueIn(hours: 1, "Small"));
        // The body alone fills the limit. Dropping the oldest first would lose "Small" and still
        // not make room, so only this entry may go.
        run.Schedule(DueIn(hours: 1, "Huge", body: new string('x', DesktopNotifications.MostBytes)));
        run.Schedule(DueIn(hours: 1, "After"));

        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        Assert.Equal(["Small", "After"], shown);
        Assert.Contains("\"Huge\"", Assert.Single(host.device.log).text);
    }

    [Fact]
    public void AFileFromElsewhereThatIsReadIsWrittenBackWholeWithItsLettersOutsideAscii()
    {
        string body = new('é', 5_000);
        string path = Path.Combine(host.device.dataFolder, DesktopNotifications.FileName);
        File.WriteAllText(path, Agenda(6, "Due", body));
        Assert.InRange(new FileInfo(path).Length, 60_000, DesktopNotifications.MostBytes - 1_000);

        var run = StartRun();
        run.Schedule(DueIn(hours: 3, "New"));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(4));

        Assert.Empty(host.device.log);
        Assert.Equal(["Due 0", "Due 1", "Due 2", "Due 3", "Due 4", "Due 5", "New"], shown);
    }

    /// <summary>
    /// Of 500 entries the newest 16 may wait, so the first shown is 484. A first shown of 0 marks
    /// the file that is too large and dropped whole.
    /// </summary>
    [Theory]
    [InlineData(500, 484)]
    [InlineData(20_000, 0)]
    public void OfAFileFromElsewhereTheNewestThatMayWaitAreEachShownAndAHugeOneIsDropped(int count, int firstShown)
    {
        File.WriteAllText(Path.Combine(host.device.dataFolder, DesktopNotifications.FileName), Agenda(count, "Due"));

        var run = StartRun();
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        bool isDropped = firstShown == 0;
        Assert.Equal(isDropped ? [] : Enumerable.Range(firstShown, count - firstShown).Select(i => $"Due {i}"), shown);
        // A file that was dropped is named by every run, until a change replaces it; of a kept one, each entry left out.
        Assert.Equal(isDropped ? 2 : firstShown, host.device.log.Count);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The file of an earlier run, with notifications due one a second from an hour on.</summary>
    static string Agenda(int count, string title, string body = "")
    {
        // Titles count from 0 and ids from 1, so "Due 0" has id 1 and lastId equals the count.
        // Title and body go in unescaped and must hold nothing that JSON would escape.
        var start = DateTime.UtcNow.AddHours(1);
        var entries = Enumerable
            .Range(0, count)
            .Select(i =>
                $$"""{"id":{{i + 1}},"title":"{{title}} {{i}}","body":"{{body}}","dueUtc":"{{start.AddSeconds(i):O}}"}"""
            );
        return $$"""{"lastId":{{count}},"waiting":[{{string.Join(',', entries)}}]}""";
    }

    /// <summary>
    /// Negative hours give a time already past. The notification gets local time, while ShowDue is
    /// asked in UTC.
    /// </summary>
    static Notification DueIn(int hours, string title, string body = "Body") =>
        new(title, body, DateTime.UtcNow.AddHours(hours).ToLocalTime());

    /// <summary>
    /// Earlier runs are simply left, as after a sudden end, so whatever a later run is to find must
    /// already be in the file.
    /// </summary>
    DesktopNotifications StartRun() => new(host.device.dataFolder, (title, _) => shown.Add(title));
}
