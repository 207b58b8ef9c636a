/*
 * Simulates a screen whose facts can be assigned: safe area and orientation follow the current
 * width and height until set, and a full-screen switch changes mode and size together.
 */
namespace Engine.Headless;

public sealed class HeadlessDisplay : IDisplay
{
    public int width { get; set; } = 540;
    public int height { get; set; } = 960;

    /// <summary>The whole surface, until it is set.</summary>
    public Rect safeArea
    {
        // Assigning a default Rect counts as unset and brings the whole surface back.
        get => field == default ? new Rect(0, 0, width, height) : field;
        set;
    }

    /// <summary>Follows the surface's shape, until it is set.</summary>
    public ScreenOrientation orientation
    {
        // 540 by 960 gives Portrait, a square gives LandscapeLeft; assigning Unknown returns to
        // this rule.
        get =>
            field != ScreenOrientation.Unknown ? field
            : width < height ? ScreenOrientation.Portrait
            : ScreenOrientation.LandscapeLeft;
        set;
    }

    public DisplayMode currentMode { get; set; } = new(1920, 1080, 60);
    public IReadOnlyList<DisplayMode> supportedModes { get; set; } = [new(1280, 720, 60), new(1920, 1080, 60)];
    public int vSyncCount { get; set; }

    public void Resize(int newWidth, int newHeight) => (width, height) = (newWidth, newHeight);

    public void SwitchToFullScreen(DisplayMode mode)
    {
        // A refused mode leaves both currentMode and the size untouched.
        if (!supportedModes.Contains(mode))
        {
            Log.Warning($"The display refused the mode {mode}");
            return;
        }
        currentMode = mode;
        Resize(mode.width, mode.height);
    }
}
