using System.Globalization;
using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>What SDL has to be told about a Linux desktop before it starts.</summary>
static class LinuxHints
{
    const string InputDevices = "/proc/bus/input/devices";
    const string PropertiesLine = "B: PROP=";
    const int DirectInput = 1 << 1;

    public static void Give()
    {
        // Merely looking for Wayland where there is none prints an error.
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Through XInput 2 a quick tap arrives twice when the window manager looks at clicks first, as many do. Only
        // fingers need that extension.
        if (!HasTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    static bool HasTouchScreen()
    {
        try
        {
            return File.ReadLines(InputDevices)
                .Where(line => line.StartsWith(PropertiesLine, StringComparison.Ordinal))
                .Any(line => (long.Parse(line[PropertiesLine.Length..], NumberStyles.HexNumber) & DirectInput) != 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
