using System.Runtime.InteropServices;

namespace Tobrin.Desktop;

/// <summary>
/// Xlib's own handler of X errors prints the failed request and ends the process. While a trap is open, errors are
/// noted instead, so that a display which refuses the window or its OpenGL context can be told to the player in a
/// sentence. Closing the trap gives the handling back to whatever had it before.
/// </summary>
sealed unsafe partial class X11ErrorTrap : IDisposable
{
    const string Xlib = "libX11.so.6";

    static X11ErrorTrap? open;

    readonly delegate* unmanaged<nint, ErrorEvent*, int> previous;
    string? caught;

    X11ErrorTrap() => previous = XSetErrorHandler(&Catch);

    /// <summary>A trap on a desktop that SDL reaches through Xlib; none elsewhere, where no X error can end the process.</summary>
    public static X11ErrorTrap? OpenFor(string? videoDriver) => videoDriver == "x11" ? open = new X11ErrorTrap() : null;

    /// <summary>Waits for the server's answer to every request sent so far, and answers its first error, if any.</summary>
    /// <param name="display">Xlib's connection, or none when nothing was made on it that could still fail.</param>
    public string? TakeError(nint display)
    {
        if (display != 0)
            XSync(display, 0);
        return caught;
    }

    public void Dispose()
    {
        XSetErrorHandler(previous);
        open = null;
    }

    [UnmanagedCallersOnly]
    static int Catch(nint display, ErrorEvent* error)
    {
        if (open is not { } trap)
            return 0;
        if (trap.caught is null)
        {
            byte* text = stackalloc byte[128];
            XGetErrorText(display, error->errorCode, text, 128);
            string name = Marshal.PtrToStringUTF8((nint)text) ?? "";
            trap.caught = $"{name.Split(' ')[0]} from X request {error->requestCode}.{error->minorCode}";
        }
        return 0;
    }

    /// <summary>The head of Xlib's XErrorEvent, as far as the codes, on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceId;
        public nuint serial;
        public byte errorCode;
        public byte requestCode;
        public byte minorCode;
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler
    );

    [LibraryImport(Xlib)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    private static partial int XGetErrorText(nint display, int code, byte* text, int length);
}
