using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>The computer that the window is on.</summary>
sealed class DesktopDevice(string appName, string dataFolder, IDisplay display, FrameRenderer renderer) : IDevice
{
    public DeviceFacts facts { get; } = ReadFacts();
    public string dataFolder { get; } = dataFolder;
    public DateTime utcNow => DateTime.UtcNow;
    public TimeZoneInfo timeZone => TimeZoneInfo.Local;
    public bool isNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public string clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public IDisplay display { get; } = display;
    public IHaptics haptics { get; } = new NoHaptics();
    public IShareSheet sharing { get; } = new ClipboardSharing(renderer.toast);
    public DesktopNotifications notifications { get; } = new(dataFolder, new NotificationService(appName).Show);
    public IMailTransport mail => field ??= new SmtpMailTransport();
    public IDiagnostics diagnostics { get; } = new DesktopDiagnostics(renderer);

    INotifications IDevice.notifications => notifications;

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Nothing could open {url}: {SDL_GetError()}");
    }

    public string? GetEnvironmentVariable(string name) => Environment.GetEnvironmentVariable(name);

    public void Sleep(int milliseconds) => Thread.Sleep(milliseconds);

    public void WriteLog(LogMessage message) => StandardError.WriteLine(message.ToString());

    static DeviceFacts ReadFacts()
    {
        using var touchScreens = SDL_GetTouchDevices();
        return new DeviceFacts
        {
            platform =
                OperatingSystem.IsWindows() ? Platform.WindowsPlayer
                : OperatingSystem.IsMacOS() ? Platform.MacPlayer
                : Platform.LinuxPlayer,
#if DEBUG
            isDevelopmentBuild = true,
#endif
            supportsTouch = touchScreens?.Count > 0,
            model = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}",
            language = CultureInfo.CurrentUICulture.Name,
        };
    }

    sealed class NoHaptics : IHaptics
    {
        public bool hasVibrator => false;
        public bool supportsImpacts => false;

        public void Vibrate(int milliseconds) { }

        public void Impact(ImpactStyle style) { }
    }
}
