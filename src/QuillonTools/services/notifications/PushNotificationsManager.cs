namespace QuillonTools.Services;

/// <summary>Keeps the game's local notifications scheduled: each when it is added, and all on every trip to the background.</summary>
public partial class PushNotificationsManager : SceneComponent
{
    public enum Permission
    {
        NotDetermined,
        Granted,
        Denied,
    }

    const int None = -1;

    static readonly NotificationChannel defaultChannel = new(
        "main_notifications_channel",
        "Main notifications",
        "Important game events"
    );

    public required NotificationScheduler _manager;
    public bool initDefaultChannel = true;
    public bool loggingInEditor = true;

    public event Action? onScheduleNotifications;

    public static PushNotificationsManager? instance { get; private set; }
    public static NotificationScheduler? manager => instance.IsAlive() ? instance._manager : null;
    public static bool logging => !App.device.facts.isEditor || existing.loggingInEditor;
    public static Permission permission => Permission.Granted;

    public List<NotificationConfig> configs { get; } = [];

    static PushNotificationsManager existing =>
        instance ?? throw new InvalidOperationException($"the scene has no {nameof(PushNotificationsManager)}");

    public static Task<bool> RequestPermission() => Task.FromResult(true);

    public static void AddNotificationConfig(
        string configId,
        Func<bool> getExists,
        Func<string> getTitle,
        Func<string> getDesc,
        Func<DateTime> getWhen
    )
    {
        var config = new NotificationConfig(configId, getExists, getTitle, getDesc, getWhen);
        existing.configs.Add(config);
        config.Schedule();
    }

    /// <returns>The notification's id; -1 on a platform that has no notifications.</returns>
    public static int Send(string title, string desc, DateTime when)
    {
        if (manager is not { isSupported: true } scheduler)
        {
            if (logging)
                Log.Info("Cant send notifications on this platform");
            return None;
        }
        if (logging)
            Log.Info($"Sent notification title = {title}, desc={desc}, time={when:T}");
        return scheduler.Schedule(new Notification(title, desc, when));
    }

    public static void DebugScheduleNotifications() => existing.ScheduleNotifications();

    public void ScheduleNotifications()
    {
        onScheduleNotifications?.Invoke();
        foreach (var config in configs)
            config.Schedule();
    }

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            sceneObject.Destroy();
            return;
        }
        instance = this;
        Scenes.Keep(sceneObject);
        _manager.Initialize(initDefaultChannel ? [defaultChannel] : []);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ScheduleNotifications();
    }
}
