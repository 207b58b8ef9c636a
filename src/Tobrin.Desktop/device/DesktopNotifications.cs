using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tobrin.Desktop;

/// <summary>
/// Keeps scheduled notifications in the data folder and shows those that fall due while the app runs. One that fell
/// due while it was closed is dropped: it was to call back a player who is now here.
/// </summary>
sealed class DesktopNotifications(string dataFolder, Action<string, string> show) : INotifications
{
    public const string FileName = "notifications.json";

    /// <summary>
    /// The game keeps one reminder, so a file beyond these bounds was not written by it. The writer keeps to them too,
    /// so that it never leaves a file that the next start refuses.
    /// </summary>
    public const int MostWaiting = 16;
    public const int MostBytes = 64 << 10;

    /// <summary>
    /// Letters outside ASCII are written as they are, so a file that was read is no larger when written back. The file
    /// is only ever read as JSON, never put into a page.
    /// </summary>
    static readonly JsonSerializerOptions strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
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

    /// <summary>Each one due is shown, in the order they fell due; the file is rewritten once for them all.</summary>
    public void ShowDue(DateTime utcNow)
    {
        var due = agenda.waiting.Where(entry => entry.dueUtc <= utcNow).OrderBy(entry => entry.dueUtc).ToList();
        if (due.Count == 0)
            return;
        agenda.waiting.RemoveAll(entry => entry.dueUtc <= utcNow);
        Save();
        foreach (var entry in due)
            show(entry.title, entry.body);
    }

    Agenda Load()
    {
        try
        {
            if (RegularFile.Exists(path) && Read() is { } kept)
            {
                kept.waiting.RemoveAll(entry => entry is null || entry.dueUtc < startedAt);
                DropBeyondCount(kept);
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
            DropBeyondCount(agenda);
            AtomicFile.Write(path, BoundedFile());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The scheduled notifications cannot be kept in {path}: {failure.Message}");
        }
    }

    static void DropBeyondCount(Agenda agenda)
    {
        while (agenda.waiting.Count > MostWaiting)
            Drop(agenda, 0, $"more than {MostWaiting} are waiting");
    }

    /// <summary>Texts that the file escapes can grow several times over, so the file itself is measured.</summary>
    byte[] BoundedFile()
    {
        while (true)
        {
            byte[] file = FileOf(agenda.waiting);
            if (file.Length <= MostBytes || agenda.waiting.Count == 0)
                return file;
            // One that can't fit even alone goes first, rather than every one before it.
            int tooLarge = agenda.waiting.FindIndex(entry => FileOf([entry]).Length > MostBytes);
            Drop(agenda, Math.Max(tooLarge, 0), $"the scheduled notifications would take more than {MostBytes} bytes");
        }
    }

    byte[] FileOf(List<Entry> waiting) =>
        JsonSerializer.SerializeToUtf8Bytes(new Agenda { lastId = agenda.lastId, waiting = waiting }, strict);

    static void Drop(Agenda agenda, int index, string reason)
    {
        Log.Warning(
            $"The notification \"{NotificationService.Shortened(agenda.waiting[index].title)}\" is dropped: {reason}"
        );
        agenda.waiting.RemoveAt(index);
    }

    sealed record Entry(int id, string title, string body, DateTime dueUtc);

    sealed class Agenda
    {
        public int lastId { get; set; }
        public List<Entry> waiting { get; init; } = [];
    }
}
