using SkiaSharp;

namespace Tobrin.Desktop.Tests;

/// <summary>A window on a virtual desktop, used as a person would. Points are pixels from its top-left corner.</summary>
sealed class DesktopWindow(VirtualDesktop desktop, string id)
{
    public SKRectI area
    {
        get
        {
            // xdotool's own figure for the position counts the window's frame twice; the pointer's doesn't.
            int[] size = Numbers(desktop.Xdotool("getwindowgeometry", "--shell", id), "WIDTH", "HEIGHT");
            int[] corner = Numbers(
                desktop.Xdotool([.. MoveTo(SKPointI.Empty), "getmouselocation", "--shell"]),
                "X",
                "Y"
            );
            return SKRectI.Create(corner[0], corner[1], size[0], size[1]);
        }
    }

    /// <summary>Clicks with no time between press and release, or between one click and the next.</summary>
    public void Click(SKPointI at, int times = 1) =>
        desktop.Xdotool([.. MoveTo(at), "click", "--repeat", $"{times}", "--delay", "0", "1"]);

    public void Drag(SKPointI from, SKPointI to) =>
        desktop.Xdotool([.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "mouseup", "1"]);

    public void Press(SKPointI at) => desktop.Xdotool([.. MoveTo(at), "mousedown", "1"]);

    public void Release() => desktop.Xdotool("mouseup", "1");

    public void ScrollDown(SKPointI at) => desktop.Xdotool([.. MoveTo(at), "click", "5"]);

    public void Type(string text) => desktop.Xdotool("type", text);

    /// <param name="keys">Such as "Return" or "ctrl+v".</param>
    public void Strike(params string[] keys) => desktop.Xdotool(["key", .. keys]);

    public void Resize(int width, int height) =>
        desktop.Xdotool("windowsize", id, $"{width}", $"{height}", "windowmove", id, "0", "0");

    public void Minimise() => desktop.Xdotool("windowminimize", id);

    public void Restore() => desktop.Xdotool("windowactivate", "--sync", id);

    public void Close() => Strike("alt+F4");

    /// <summary>Waits for a picture that passes the check. The last one taken is kept in artifacts/pictures.</summary>
    public void WaitForPicture(string name, Action<SKBitmap> check)
    {
        string folder = Path.GetFullPath("../../../pictures", AppContext.BaseDirectory);
        Directory.CreateDirectory(folder);
        var where = area;
        Exception? failure = null;
        Eventually.True(Passes, () => $"{failure}");

        bool Passes()
        {
            using var picture = desktop.Photograph(where);
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
            return (failure = Record.Exception(() => check(picture))) is null;
        }
    }

    static int[] Numbers(string[] assignments, params string[] names) =>
        [
            .. names.Select(name =>
                int.Parse(assignments.First(line => line.StartsWith(name + "="))[(name.Length + 1)..])
            ),
        ];

    string[] MoveTo(SKPointI point) => ["mousemove", "--window", id, $"{point.X}", $"{point.Y}"];
}
