/*
 * Follows a notification config from registration to the device's list of scheduled notifications.
 * Start puts a manager and its scheduler into the scene, Add registers one config named "back",
 * and the tests then minimise, restart or reload to see whether the entry is kept, replaced or
 * withdrawn. The keys of the scheduled list tell a kept entry from a new one.
 */
using QuillonTools.Services;

namespace QuillonTools.Tests;

public class NotificationTests
{
    static readonly DateTime noon = new(2026, 2, 1, 12, 0, 0);

    /// <summary>
    /// The config reads this through a closure, so a change counts the next time the manager
    /// evaluates it.
    /// </summary>
    bool isWanted = true;

    static ServiceRig Start() => new(scene: () => [Manager()]);

    static SceneObject Manager()
    {
        var scheduler = new NotificationScheduler();
        return new SceneObject("Notifications").With(scheduler, new PushNotificationsManager { _manager = scheduler });
    }

    void Add(Func<DateTime> getWhen) =>
        PushNotificationsManager.AddNotificationConfig(
            "back",
            () => isWanted,
            () => "Hi 0x1F600",
            () => "Ride",
            getWhen
        );

    [Fact]
    public void AMovingDueTimeIsReplacedOnEveryTripToTheBackgroundAlsoAfterALoad()
    {
        using var rig = Start();
        var scheduled = rig.device.notifications.scheduled;
        Add(() => Clock.localNow.AddDays(1));
        // The reload runs the scene factory again and so builds another manager; the last
        // assertion requires that only one survives.
        Scenes.Load(0);
        rig.host.Run(1);
        var left = Clock.localNow;

        rig.host.Minimise(TimeSpan.FromHours(1));

        // The due time counts from the moment of leaving, not from Add, and the 0x1F600 in the
        // title arrives as the character with that code point.
        Assert.Equal(new Notification("Hi 😀", "Ride", left.AddDays(1)), Assert.Single(scheduled).Value);
        Assert.Equal("main_notifications_channel", Assert.Single(rig.device.notifications.channels).id);
        Assert.Single(Scenes.FindAll<PushNotificationsManager>());
    }

    [Fact]
    public void FixedContentIsSentOnceAndAgainOnlyAfterBeingUnwanted()
    {
        using var rig = Start();
        var scheduled = rig.device.notifications.scheduled;
        Add(() => noon);
        rig.host.Restart();
        Add(() => noon);
        // The same content added again after a restart keeps key 1; a resend would have taken a
        // new key, as it does below with 2.
        Assert.Equal([1], scheduled.Keys);

        isWanted = false;
        PushNotificationsManager.DebugScheduleNotifications();
        Assert.Empty(scheduled);
        // The preference under the config's name holds -1 once its notification is withdrawn.
        Assert.Equal(-1, Prefs.GetInt("back"));

        isWanted = true;
        PushNotificationsManager.DebugScheduleNotifications();
        Assert.Equal([2], scheduled.Keys);
    }

    [Fact]
    public void APlatformWithoutNotificationsIsAskedOncePerContent()
    {
        using var rig = Start();
        rig.device.notifications.isSupported = false;

        Add(() => noon);
        rig.host.Minimise(TimeSpan.FromHours(1));

        Assert.Equal(["Cant send notifications on this platform"], rig.logLines);
        Assert.Empty(rig.device.notifications.scheduled);
    }
}
