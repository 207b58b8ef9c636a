/*
 * Simulates device services by recording what is asked of them and answering from properties that
 * can be set beforehand. Most calls finish at once; sending mail first waits for the end of the
 * frame.
 */
namespace Engine.Headless;

public sealed class HeadlessHaptics : IHaptics
{
    public bool hasVibrator { get; set; } = true;
    public bool supportsImpacts { get; set; } = true;
    public List<int> vibrations { get; } = [];
    public List<ImpactStyle> impacts { get; } = [];

    public void Vibrate(int milliseconds) => vibrations.Add(milliseconds);

    public void Impact(ImpactStyle style) => impacts.Add(style);
}

public sealed class HeadlessShareSheet : IShareSheet
{
    public ShareOutcome outcome { get; set; } = ShareOutcome.Shared;
    public List<ShareRequest> requests { get; } = [];

    /// <summary>
    /// The callback runs before Open returns, with the outcome set at that moment, and already
    /// finds its request in the list.
    /// </summary>
    public void Open(ShareRequest request, Action<ShareOutcome>? onClosed)
    {
        requests.Add(request);
        onClosed?.Invoke(outcome);
    }
}

public sealed class HeadlessNotifications : INotifications
{
    int lastId;

    public bool isSupported { get; set; } = true;
    public IReadOnlyList<NotificationChannel> channels { get; private set; } = [];
    public Dictionary<int, Notification> scheduled { get; } = [];

    /// <summary>
    /// Replaces the earlier channels and keeps the given list itself, not a copy.
    /// </summary>
    public void Initialize(IReadOnlyList<NotificationChannel> channels) => this.channels = channels;

    public int Schedule(Notification notification)
    {
        // Ids start at 1, and a cancelled one isn't handed out again because the counter only
        // grows.
        scheduled[++lastId] = notification;
        return lastId;
    }

    /// <summary>
    /// An id that isn't scheduled is ignored.
    /// </summary>
    public void Cancel(int id) => scheduled.Remove(id);
}

public sealed class HeadlessMail : IMailTransport
{
    public List<(MailAccount account, Mail mail)> sent { get; } = [];

    /// <summary>When set, every sending fails with it.</summary>
    public Exception? failure { get; set; }

    public async Task Send(MailAccount account, Mail mail)
    {
        await Wait.EndOfFrame();
        // Read after the wait, so a failure set or cleared in the meantime still decides. A mail
        // that fails is not added to the sent ones.
        if (failure is not null)
            throw failure;
        sent.Add((account, mail));
    }
}

public sealed class HeadlessDiagnostics : IDiagnostics
{
    public string graphicsApi => "None";
    public int processorCount { get; set; } = 4;
    public bool profilerEnabled { get; set; }
    public MemoryCounters memory { get; set; }
    public TimeSpan totalProcessorTime { get; set; }
    public Dictionary<string, string> systemFiles { get; } = [];

    public MemoryCounters ReadMemory() => memory;

    public TimeSpan ReadTotalProcessorTime() => totalProcessorTime;

    /// <summary>
    /// A path without an entry fails the way a missing file does, so tests must add the text first.
    /// </summary>
    public string ReadSystemFile(string path) =>
        systemFiles.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);
}
