namespace Engine;

/// <summary>The device's local notifications, as a component that a scene can hand to whoever sends them.</summary>
public sealed class NotificationScheduler : SceneComponent
{
    public bool isSupported => notifications.isSupported;

    static INotifications notifications => App.device.notifications;

    public void Initialize(params IReadOnlyList<NotificationChannel> channels) => notifications.Initialize(channels);

    /// <inheritdoc cref="INotifications.Schedule"/>
    public int Schedule(Notification notification) => notifications.Schedule(notification);

    public void Cancel(int id) => notifications.Cancel(id);
}
