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

    public void Dispose() => host.Dispose();

    static Notification DueIn(int hours, string title) =>
        new(title, "Body", DateTime.UtcNow.AddHours(hours).ToLocalTime());

    DesktopNotifications StartRun() => new(host.device.dataFolder, (title, _) => shown.Add(title));
}
