namespace Engine.Headless;

/// <summary>A device whose facts are set by hand and which writes down what the app asks of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DeviceFacts facts { get; set; } = new() { model = "Headless" };
    public string dataFolder { get; set; } = Directory.CreateTempSubdirectory("headless-").FullName;
    public DateTime utcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo timeZone { get; set; } = TimeZoneInfo.Utc;
    public bool isNetworkReachable { get; set; } = true;
    public string clipboard { get; set; } = "";

    public HeadlessDisplay display { get; } = new();
    public HeadlessHaptics haptics { get; } = new();
    public HeadlessShareSheet sharing { get; } = new();
    public HeadlessNotifications notifications { get; } = new();
    public HeadlessDiagnostics diagnostics { get; } = new();
    public HeadlessGui gui { get; } = new();
    public HeadlessMail outbox { get; } = new();

    /// <summary>The <see cref="outbox"/>, unless a real transport is put in its place.</summary>
    public IMailTransport mail
    {
        get => field ?? outbox;
        set;
    }

    public Dictionary<string, string> environment { get; } = [];
    public List<string> openedUrls { get; } = [];
    public List<LogMessage> log { get; } = [];
    public int sleptMilliseconds { get; private set; }

    IDisplay IDevice.display => display;
    IHaptics IDevice.haptics => haptics;
    IShareSheet IDevice.sharing => sharing;
    INotifications IDevice.notifications => notifications;
    IDiagnostics IDevice.diagnostics => diagnostics;
    IImmediateGui IDevice.gui => gui;

    public void OpenUrl(string url) => openedUrls.Add(url);

    public string? GetEnvironmentVariable(string name) => environment.GetValueOrDefault(name);

    public void Sleep(int milliseconds) => sleptMilliseconds += milliseconds;

    public void WriteLog(LogMessage message) => log.Add(message);

    /// <summary>Puts a file into the data folder, as a player or an earlier run would have.</summary>
    public void WriteFile(string relativePath, string text)
    {
        string path = Path.Combine(dataFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, text);
    }
}
