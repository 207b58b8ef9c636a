using System.Runtime.InteropServices;

namespace Tobrin.Desktop;

/// <summary>The C library's allocator, which the graphics driver draws on.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver allocates and frees megabytes in each frame. Left to itself, glibc hands them back to the
    /// kernel every time, and faulting them in again takes a third of the frame.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
