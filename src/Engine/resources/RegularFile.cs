using System.Formats.Tar;
using System.Text;

namespace Engine;

/// <summary>
/// Reads files that anyone may have replaced. A link is read as the file it leads to, as any program's open does, but a
/// pipe or a device is never opened, at the path or behind a link, since opening one can wait for ever.
/// </summary>
public static class RegularFile
{
    /// <summary>Whether a file of data stands at the path, or at the end of the links that lead from it.</summary>
    public static bool Is(string path) => TryTarget(path) is { } target && IsItself(target);

    /// <summary>Whether a file of data stands at the path itself: no link, folder, pipe or device.</summary>
    public static bool IsItself(string path)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists || entry.LinkTarget is not null)
            return false;
        // Pipes and devices give their size as nothing, so only an empty file needs a closer look.
        return entry.Length > 0 || !IsPipeOrDevice(path);
    }

    /// <summary>Whether anything stands at the path; a link that leads nowhere is no file, as for an open.</summary>
    public static bool Exists(string path)
    {
        try
        {
            return Target(path) is { } target && Path.Exists(target);
        }
        catch (IOException)
        {
            // Links in a loop: something stands there, and reading it fails.
            return true;
        }
    }

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <exception cref="IOException">No file of data stands there, or behind its links.</exception>
    public static FileStream OpenRead(string path)
    {
        // What was looked at is what is opened, even when the link is changed meanwhile.
        string? target = TryTarget(path);
        return target is not null && IsItself(target) ? File.OpenRead(target) : throw NoRegularFile(path);
    }

    /// <summary>
    /// The app's own text files hold a few KB. One beyond this was not written by it, and even one with nothing on the
    /// disk can be as large as memory, so it is refused unread.
    /// </summary>
    public const int MostTextBytes = 1 << 20;

    /// <summary>Decodes as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <exception cref="IOException">No file of data stands there, or one too large.</exception>
    public static string ReadAllText(string path)
    {
        using var file = OpenRead(path);
        if (file.Length > MostTextBytes)
            throw new IOException($"{path} is larger than {MostTextBytes / 1024} KB");
        // Only the bytes that were measured are read: a file that grows meanwhile is taken as it was.
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return text.ReadToEnd();
    }

    static IOException NoRegularFile(string path) => new($"{path} is not a regular file");

    /// <summary>The path itself, or where its links end.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    static string? Target(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
            return path;
        return entry.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
    }

    static string? TryTarget(string path)
    {
        try
        {
            return Target(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Asks the operating system for the kind of entry without opening it, which the platform tells only in the header
    /// of a tar archive. Of all kinds, only a regular file is opened for the archive.
    /// </summary>
    static bool IsPipeOrDevice(string path)
    {
        using var archive = new MemoryStream();
        try
        {
            using (var writer = new TarWriter(archive, TarEntryFormat.Ustar, leaveOpen: true))
                writer.WriteEntry(path, "entry");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A socket, or a file held by another process or out of reach: opening either fails at once.
            return false;
        }
        archive.Position = 0;
        return new TarReader(archive).GetNextEntry()?.EntryType
            is TarEntryType.Fifo
                or TarEntryType.CharacterDevice
                or TarEntryType.BlockDevice;
    }
}
