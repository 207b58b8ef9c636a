namespace Engine;

/// <summary>The machine under the app, as its host presents it.</summary>
public interface IDevice
{
    DeviceFacts facts { get; }

    /// <summary>The folder for saves and preferences; it exists and is the app's alone.</summary>
    string dataFolder { get; }
    DateTime utcNow { get; }
    TimeZoneInfo timeZone { get; }
    bool isNetworkReachable { get; }
    string clipboard { get; set; }

    IDisplay display { get; }
    IHaptics haptics { get; }
    IShareSheet sharing { get; }
    INotifications notifications { get; }
    IMailTransport mail { get; }
    IDiagnostics diagnostics { get; }

    /// <summary>For tool panels; none on a host that only plays.</summary>
    IImmediateGui? gui => null;

    void OpenUrl(string url);

    string? GetEnvironmentVariable(string name);

    /// <summary>Blocks the main thread.</summary>
    void Sleep(int milliseconds);

    void WriteLog(LogMessage message);
}
