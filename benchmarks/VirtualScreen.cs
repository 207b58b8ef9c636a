using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tobrin.Benchmarks;

/// <summary>Looks at Xvfb's screen through the window dump that it keeps up to date.</summary>
sealed class VirtualScreen : IDisposable
{
    const int BytesPerPaletteEntry = 12;

    /// <summary>More than a bare desktop or an undrawn window has in one row.</summary>
    const int ColoursOfAPicture = 30;

    readonly SafeFileHandle dump;
    readonly byte[] row;
    readonly long middleRowOffset;

    public VirtualScreen(string dumpPath)
    {
        dump = File.OpenHandle(dumpPath, share: FileShare.ReadWrite);
        byte[] header = new byte[100];
        RandomAccess.Read(dump, header, 0);
        var (headerBytes, height, rowBytes, paletteEntries) = (Field(0), Field(5), Field(12), Field(19));
        row = new byte[rowBytes];
        middleRowOffset = headerBytes + paletteEntries * BytesPerPaletteEntry + height / 2 * rowBytes;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * sizeof(int)));
    }

    public bool showsPicture
    {
        get
        {
            RandomAccess.Read(dump, row, middleRowOffset);
            return MemoryMarshal.Cast<byte, int>(row).ToArray().Distinct().Count() > ColoursOfAPicture;
        }
    }

    public void Dispose() => dump.Dispose();
}
