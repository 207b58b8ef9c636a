using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>What a host is told in place of its own choices.</summary>
public sealed record DesktopOptions
{
    /// <summary>None takes the app's folder in the user's local application data.</summary>
    public string? dataFolder { get; init; }

    /// <summary>None takes the shape of a phone, as large as suits the screen.</summary>
    public (int width, int height)? windowSize { get; init; }
}

/// <summary>
/// Runs an app in a window. <see cref="Run"/> does it all; to measure or photograph an app, make a host and call
/// <see cref="Frame"/> by hand.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    static readonly TimeSpan minimisedWakeInterval = TimeSpan.FromMilliseconds(200);

    readonly DataFolder dataFolder;
    readonly AppWindow window;
    readonly FrameRenderer renderer;
    readonly DesktopDevice device;
    bool isPaused;

    /// <exception cref="StartupException">This machine cannot run the app now.</exception>
    public DesktopHost(AppDefinition definition, DesktopOptions? options = null)
    {
        dataFolder = new DataFolder(definition.productName, options?.dataFolder);

        // The first picture to be read takes long, so the icon pays for that while the window opens.
        var icon = Task.Run(WindowIcon.Draw);
        try
        {
            window = new AppWindow(definition, options?.windowSize);
        }
        catch (StartupException)
        {
            dataFolder.Dispose();
            throw;
        }
        renderer = new FrameRenderer();
        device = new DesktopDevice(definition.productName, dataFolder.path, window.display, renderer);
        App.Start(definition, device);
        dataFolder.warnings.ForEach(Log.Warning);
        window.SetIcon(icon.Result, WindowIcon.Side);
    }

    /// <summary>How many draw calls the 3D views of the last frame took, their shadows included.</summary>
    public int drawCalls => renderer.drawCalls;

    /// <summary>Runs the app until it is closed or told to stop, and answers the process's exit code.</summary>
    public static int Run(AppDefinition definition, DesktopOptions? options = null)
    {
        var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToStop);
        try
        {
            using var host = new DesktopHost(definition, options);
            return host.RunAndQuit(stop.Token) ? 0 : 1;
        }
        catch (StartupException failure)
        {
            StandardError.WriteLine($"{definition.productName} cannot start: {failure.Message}.");
            return 1;
        }

        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Takes the window's input, runs one frame of the given length and shows it, without pacing.</summary>
    public void Frame(float realSeconds)
    {
        window.TakeEvents();
        App.Frame(realSeconds);
        renderer.toast.Advance(realSeconds);
        Draw();
        window.Present();
    }

    /// <summary>The picture of the last frame.</summary>
    public SKBitmap Capture()
    {
        // Showing a frame leaves the back buffer undefined, so it is drawn once more.
        Draw();
        return renderer.ReadPixels();
    }

    public void SavePicture(string pngPath)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(pngPath, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        dataFolder.Dispose();
    }

    /// <summary>The quit step runs even after a failed frame, since that is where an app saves.</summary>
    /// <returns>Whether the app ended because it was asked to.</returns>
    bool RunAndQuit(CancellationToken stop)
    {
        try
        {
            RunUntilClosed(stop);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
        finally
        {
            App.Quit();
        }
    }

    void RunUntilClosed(CancellationToken stop)
    {
        var pacer = new FramePacer();
        while (!window.isClosing && !stop.IsCancellationRequested)
        {
            if (isPaused != window.isMinimised)
            {
                App.Pause(isPaused = window.isMinimised);
                pacer.Restart();
            }
            device.notifications.ShowDue(DateTime.UtcNow);
            if (isPaused)
                window.WaitForEvents(minimisedWakeInterval);
            else
                Frame(pacer.WaitForNextFrame(FramePacer.Period(App.targetFrameRate, window.display)));
        }
    }

    void Draw() => renderer.Draw(App.drawList, window.display.width, window.display.height);
}
