using System.Text.Json;

namespace Tobrin.Desktop;

/// <summary>
/// Keeps scheduled notifications in the data folder and shows those that fall due while the app runs. One that fell
/// due while it was closed is dropped: it was to call back a player who is now here.
/// </summary>
sealed class DesktopNotifications(string dataFolder, Action<string, string> show) : INotifications
{
    public const string FileName = "notifications.json";

    /// <summary>The game keeps one reminder, so a file beyond these bounds was not written by it.</summary>
    public const int MostWaiting = 16;
    public const int MostBytes = 64 << 10;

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
        if (agenda.waiting.Count >= MostWaiting)
            agenda.waiting.RemoveAt(0);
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

    /// <summary>Of those that fell due together, only the latest is shown: one pop-up says all that many would.</summary>
    public void ShowDue(DateTime utcNow)
    {
        Entry? latest = null;
        for (int i = agenda.waiting.Count - 1; i >= 0; i--)
        {
            var entry = agenda.waiting[i];
            if (entry.dueUtc > utcNow)
                continue;
            if (latest is null || entry.dueUtc > latest.dueUtc)
                latest = entry;
            agenda.waiting.RemoveAt(i);
        }
        if (latest is null)
            return;
        Save();
        show(latest.title, latest.body);
    }

    Agenda Load()
    {
        try
        {
            if (RegularFile.Exists(path) && Read() is { } kept)
            {
                kept.waiting.RemoveAll(entry => entry is null || entry.dueUtc < startedAt);
                kept.waiting.RemoveRange(0, Math.Max(0, kept.waiting.Count - MostWaiting));
                return kept;
            }
        }
        catch (Exception failure)
            when (failure is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The scheduled notifications in {path} cannot be read and are dropped: {failure.Message}");
        }
        return new Agenda();
    }

    Agenda? Read()
    {
        using var file = RegularFile.OpenRead(path);
        if (file.Length > MostBytes)
            throw new InvalidDataException($"it is larger than {MostBytes} bytes");
        return JsonSerializer.Deserialize<Agenda>(file, strict);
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
