using System.Text;

namespace Engine;

/// <summary>
/// Replaces files so that a kill, a full disk or an error leaves the old content or the new, whole. A link in the
/// place of the file or its draft is replaced itself, never written through.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";
        // Whatever stands under the draft's name was left by a kill or put there: it is removed, not opened.
        File.Delete(draft);
        var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }
}
