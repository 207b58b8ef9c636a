namespace Engine;

public sealed record NotificationChannel(string id, string name, string description);

/// <param name="dueTime">In local time.</param>
public sealed record Notification(string title, string body, DateTime dueTime);

/// <summary>Local notifications. Scheduled ones and their ids outlive the run.</summary>
public interface INotifications
{
    bool isSupported { get; }

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <returns>The id by which it can be cancelled.</returns>
    int Schedule(Notification notification);

    void Cancel(int id);
}
