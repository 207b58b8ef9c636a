/*
 * Reports a window's size in pixels, its pixel density and its monitor's modes, and switches it to
 * full screen. The measurements are a snapshot that Measure takes, so it has to run after each
 * change of size or monitor. Mode lists are asked of SDL on each use, and modes are compared in
 * the engine's form, as Describe makes it.
 */
using SDL;
using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>A window's drawing surface and the monitor under it.</summary>
sealed unsafe class DesktopDisplay : IDisplay
{
    const int UsualRefreshRate = 60;

    readonly SDL_Window* window;

    public DesktopDisplay(SDL_Window* window)
    {
        this.window = window;
        vSyncCount = 1;
        Measure();
    }

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Pixels in one unit of the window system's coordinates.</summary>
    public float pixelsPerPoint { get; private set; }

    public Rect safeArea => new(0, 0, width, height);
    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public ScreenOrientation orientation =>
        width < height ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    public DisplayMode currentMode { get; private set; }
    /// <summary>
    /// The current mode is added because SDL's full-screen list need not contain it, and Distinct
    /// drops it where it does.
    /// </summary>
    public IReadOnlyList<DisplayMode> supportedModes =>
        [.. FullScreenModes().Select(Describe).Append(currentMode).Distinct().OrderBy(mode => mode.width)];

    public int vSyncCount
    {
        get;
        set
        {
            field = Math.Max(0, value);
            SDL_GL_SetSwapInterval(field);
        }
    }

    public void SwitchToFullScreen(DisplayMode mode)
    {
        if (!TrySwitch(mode))
            Log.Warning($"The display refused the mode {mode}");
        // Waits for the window system to carry out the switch, so that Measure doesn't read the
        // old size.
        SDL_SyncWindow(window);
        Measure();
    }

    /// <summary>Catches up with a change of size or monitor.</summary>
    public void Measure()
    {
        int across,
            down;
        SDL_GetWindowSizeInPixels(window, &across, &down);
        (width, height) = (Math.Max(1, across), Math.Max(1, down));
        pixelsPerPoint = SDL_GetWindowPixelDensity(window);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        currentMode = mode is null ? new DisplayMode(width, height, UsualRefreshRate) : Describe(*mode);
    }

    /// <summary>
    /// Rates are rounded, so 59.94 becomes 60, and a rate below 1 counts as unknown.
    /// </summary>
    static DisplayMode Describe(SDL_DisplayMode mode) =>
        new(mode.w, mode.h, mode.refresh_rate >= 1 ? Maths.RoundToInt(mode.refresh_rate) : UsualRefreshRate);

    bool TrySwitch(DisplayMode wanted)
    {
        // For the desktop's own mode, a null mode asks SDL for a borderless full-screen window,
        // and the monitor keeps its mode.
        var desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        if (desktop is not null && Describe(*desktop) == wanted)
            return SDL_SetWindowFullscreenMode(window, null) && SDL_SetWindowFullscreen(window, true);

        // Find answers an all-zero struct when nothing matches, hence the test of the width. Where
        // several modes look alike after rounding, the first is taken.
        var offered = FullScreenModes().Find(mode => Describe(mode) == wanted);
        return offered.w > 0 && SDL_SetWindowFullscreenMode(window, &offered) && SDL_SetWindowFullscreen(window, true);
    }

    List<SDL_DisplayMode> FullScreenModes()
    {
        // The modes are copied out because SDL's array is freed on return. A null array gives an
        // empty list.
        using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
        List<SDL_DisplayMode> copies = [];
        for (int i = 0; i < modes?.Count; i++)
            copies.Add(modes[i]);
        return copies;
    }
}
