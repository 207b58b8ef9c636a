namespace Tobrin.Desktop.Tests;

public sealed class DesktopNotificationsTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> shown = [];

    [Fact]
    public void ANotificationOutlivesTheRunAndIsShownOnceWhenDue()
    {
        var first = StartRun();
        first.Schedule(DueIn(hours: 2, "Kept"));
        int cancelled = first.Schedule(DueIn(hours: 2, "Cancelled"));
        int missed = first.Schedule(DueIn(hours: -1, "Fell due while closed"));

        var second = StartRun();
        second.Cancel(cancelled);
        second.ShowDue(DateTime.UtcNow.AddHours(1));
        Assert.Empty(shown);

        second.ShowDue(DateTime.UtcNow.AddHours(3));
        second.ShowDue(DateTime.UtcNow.AddHours(3));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(3));
        Assert.Equal(["Kept"], shown);
        Assert.True(StartRun().Schedule(DueIn(hours: 1, "New")) > missed, "an id is never used twice");
    }

    [Theory]
    [InlineData("{\"lastId\": 3, \"wai")]
    [InlineData("{\"waiting\": null}")]
    [InlineData("{\"waiting\": [{\"id\": 1}]}")]
    public void ADamagedFileIsNamedInTheLogAndReplaced(string content)
    {
        host.device.WriteFile(DesktopNotifications.FileName, content);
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
        planting.Plant(kind, path, Agenda(1, "Outside"));

        var run = StartRun();
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        Assert.Equal(Planting.LeadsToTheVictim(kind) ? ["Outside 0"] : [], shown);
        if (Planting.LeadsToTheVictim(kind) || Planting.LeadsNowhere(kind))
            Assert.Empty(host.device.log);
        else
            Assert.Contains(DesktopNotifications.FileName, Assert.Single(host.device.log).text);
        run.Schedule(DueIn(hours: 1, "Fresh"));

        planting.AssertUnharmed();
    }

    [Theory]
    [InlineData(500, "Due 499")]
    [InlineData(20_000, null)]
    public void ABatchThatFallsDueTogetherIsShownAsOneAndAHugeAgendaIsDropped(int count, string? expected)
    {
        File.WriteAllText(Path.Combine(host.device.dataFolder, DesktopNotifications.FileName), Agenda(count, "Due"));

        var run = StartRun();
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        run.ShowDue(DateTime.UtcNow.AddHours(2));
        StartRun().ShowDue(DateTime.UtcNow.AddHours(2));

        Assert.Equal(expected is null ? [] : [expected], shown);
        // A file that was dropped is named by every run, until a change replaces it.
        Assert.Equal(expected is null ? 2 : 0, host.device.log.Count);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The file of an earlier run, with notifications due one a second from an hour on.</summary>
    static string Agenda(int count, string title)
    {
        var start = DateTime.UtcNow.AddHours(1);
        var entries = Enumerable
            .Range(0, count)
            .Select(i =>
                $$"""{"id":{{i + 1}},"title":"{{title}} {{i}}","body":"","dueUtc":"{{start.AddSeconds(i):O}}"}"""
            );
        return $$"""{"lastId":{{count}},"waiting":[{{string.Join(',', entries)}}]}""";
    }

    static Notification DueIn(int hours, string title) =>
        new(title, "Body", DateTime.UtcNow.AddHours(hours).ToLocalTime());

    DesktopNotifications StartRun() => new(host.device.dataFolder, (title, _) => shown.Add(title));
}
