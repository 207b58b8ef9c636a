namespace Engine;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

public readonly record struct DisplayMode(int width, int height, int refreshRate)
{
    public override string ToString() => $"{width} x {height} @ {refreshRate}Hz";
}

/// <summary>The surface that the app draws on, in pixels, and the monitor it lies on.</summary>
public interface IDisplay
{
    int width { get; }
    int height { get; }

    /// <summary>The part of the surface that no notch or rounded corner covers.</summary>
    Rect safeArea { get; }
    ScreenOrientation orientation { get; }

    DisplayMode currentMode { get; }
    IReadOnlyList<DisplayMode> supportedModes { get; }

    /// <summary>Refreshes of the monitor per frame; 0 doesn't wait for it.</summary>
    int vSyncCount { get; set; }

    /// <summary>Goes full screen in that mode. A mode that is refused is logged and changes nothing.</summary>
    void SwitchToFullScreen(DisplayMode mode);
}

/// <summary>The size of the drawing surface, in pixels; its origin is the lower-left corner.</summary>
public static class Screen
{
    public static int width => App.device.display.width;
    public static int height => App.device.display.height;
    public static Vector2 size => new(width, height);
}
