using System.Text.Json;

namespace Tobrin.Desktop;

/// <summary>
/// Keeps scheduled notifications in the data folder and shows those that fall due while the app runs. One that fell
/// due while it was closed is dropped: it was to call back a player who is now here.
/// </summary>
sealed class DesktopNotifications(string dataFolder, Action<string, string> show) : INotifications
{
    public const string FileName = "notifications.json";

    static readonly JsonSerializerOptions strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string path = Path.Combine(dataFolder, FileName);
    readonly DateTime startedAt = DateTime.UtcNow;

    public bool isSupported => NotificationService.exists;

    Agenda agenda => field ??= Load();

    /// <summary>Desktops have no channels.</summary>
    public void Initialize(IReadOnlyList<NotificationChannel> channels) { }

    public int Schedule(Notification notification)
    {
        int id = ++agenda.lastId;
        agenda.waiting.Add(
            new Entry(id, notification.title, notification.body, notification.dueTime.ToUniversalTime())
        );
        Save();
        return id;
    }

    public void Cancel(int id)
    {
        if (agenda.waiting.RemoveAll(entry => entry.id == id) > 0)
            Save();
    }

    public void ShowDue(DateTime utcNow)
    {
        for (int i = agenda.waiting.Count - 1; i >= 0; i--)
        {
            var entry = agenda.waiting[i];
            if (entry.dueUtc > utcNow)
                continue;
            Cancel(entry.id);
            show(entry.title, entry.body);
        }
    }

    Agenda Load()
    {
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize<Agenda>(File.ReadAllBytes(path), strict) is { } kept)
            {
                kept.waiting.RemoveAll(entry => entry is null || entry.dueUtc < startedAt);
                return kept;
            }
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The scheduled notifications in {path} cannot be read and are dropped: {failure.Message}");
        }
        return new Agenda();
    }

    void Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(agenda, strict));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The scheduled notifications cannot be kept in {path}: {failure.Message}");
        }
    }

    sealed record Entry(int id, string title, string body, DateTime dueUtc);

    sealed class Agenda
    {
        public int lastId { get; set; }
        public List<Entry> waiting { get; init; } = [];
    }
}
